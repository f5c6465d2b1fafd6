using Pelloria.Game.Activity;
using Pelloria.Platform;

namespace Pelloria.Game.FaceSpa;

/// <summary>
/// On the soap's and the brush's contact areas: counts the face targets (tagged "Mask") they
/// pass over into the progress bar; the last one ends the step.
/// </summary>
public sealed class MaskColDetect : Component
{
    public const string SoapCol = "SoapCol";
    public const string BrushCol = "BrushCol";
    public const string MaskTag = "Mask";

    /// <summary>Targets to touch: the number of "Mask" targets on the face.</summary>
    public int TotalCount;
    public int count;
    public float BarVal;

    protected override void OnEnable()
    {
        count = 0;
        BarVal = TargetCount.Share(TotalCount);
    }

    protected override void OnTriggerEnter(Area other)
    {
        if (other.GameObject.Tag != MaskTag) return;
        var spa = Engine.Instances.Get<SPAObj>();
        if (spa == null) return;
        if (Name == SoapCol) Soap(spa, other.GameObject);
        else if (Name == BrushCol) Brush(spa, other.GameObject);
    }

    private void Soap(SPAObj spa, GameObject target)
    {
        if (spa.TowelSound is { IsPlaying: false } rub) rub.Play();
        Count(spa, target);
        if (count != TotalCount) return;
        spa.SoapObj?.SetActive(false);
        if (spa.Shower1 != null) spa.SlideIn(spa.Shower1);
        spa.TowelSound?.Stop();
        ProgressBar.Restart(spa.FillImage, spa.Bar, shown: false);
    }

    private void Brush(SPAObj spa, GameObject target)
    {
        if (spa.ShampooSound is { IsPlaying: false } brush) brush.Play();
        Count(spa, target);
        if (count != TotalCount) return;
        spa.BrushObj?.SetActive(false);
        spa.ShampooSound?.Stop();
        spa.EnableButton(3);
        ProgressBar.Restart(spa.FillImage, spa.Bar, shown: false);
    }

    private void Count(SPAObj spa, GameObject target)
    {
        count++;
        TargetCount.Mark(target, spa.FillImage, BarVal, count);
    }
}
