using Pelloria.Game.Activity;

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

    // The last foam target hides the soap and slides the first shower in.
    private void Soap(SPAObj spa, GameObject target) => Rub(spa, target, spa.TowelSound, spa.SoapObj, () =>
    {
        if (spa.Shower1 != null) spa.SlideIn(spa.Shower1);
    });

    // The last mask target hides the brush and opens the fruit's step.
    private void Brush(SPAObj spa, GameObject target) => Rub(spa, target, spa.ShampooSound, spa.BrushObj, () => spa.EnableButton(3));

    // A target rubbed, with the tool's sound going; the last one puts the tool away and ends the step.
    private void Rub(SPAObj spa, GameObject target, AudioSource? sound, GameObject? tool, Action done)
    {
        if (sound is { IsPlaying: false }) sound.Play();
        Count(spa, target);
        if (count != TotalCount) return;
        tool?.SetActive(false);
        done();
        sound?.Stop();
        ProgressBar.Restart(spa.FillImage, spa.Bar, shown: false);
    }

    private void Count(SPAObj spa, GameObject target)
    {
        count++;
        TargetCount.Mark(target, spa.FillImage, BarVal, count);
    }
}
