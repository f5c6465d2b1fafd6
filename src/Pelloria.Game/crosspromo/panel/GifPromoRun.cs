namespace Kilnpoint.SelfCrossPromo;

/// <summary>The rotating panel's lists and pick, shared by its loader and its displays for the run.</summary>
internal sealed class GifPromoRun
{
    public List<GifImagesList> ImagesList = new();
    public List<string>? VideoLinks;
    public int RandomNumberofApps = -99;
    public bool IsFirstTime;
    public bool IsLooding;
}
