namespace Kilnpoint.SelfCrossPromo;

/// <summary>One game of the catalogue, as the descriptor lists it.</summary>
public sealed class AppItem
{
    public string AppTitle = "";
    public string IconUrl = "";
    public string Id = "";
}
