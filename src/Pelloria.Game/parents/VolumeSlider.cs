using System.Numerics;
using Pelloria.Game.Shell.Ui;

namespace Pelloria.Game.Parents;

/// <summary>A wide slider for one of the mixer's volumes: press or drag anywhere along it; the level is remembered.</summary>
public sealed class VolumeSlider : Component
{
    private SliderRig? rig;

    public AudioChannel Channel => rig?.Channel ?? default;
    public RectTransform? Track => rig?.Track;
    public Image? Fill => rig?.Fill;
    public RectTransform? Knob => rig?.Knob;
    public Label? Percent => rig?.Percent;

    /// <summary>Takes what the builder made, once, before the slider shows.</summary>
    public void Rig(SliderRig made) => rig = made;

    public float Level { get; private set; } = 1f;

    /// <summary>Shows a level without storing it.</summary>
    public void Show(float level)
    {
        Level = Math.Clamp(level, 0f, 1f);
        if (Fill != null) Fill.FillAmount = Level;
        if (Knob != null && Track != null)
            Knob.AnchoredPosition = new Vector2(Track.AnchoredPosition.X + (Level - 0.5f) * Track.Size.X, Knob.AnchoredPosition.Y);
        if (Percent != null) Percent.Text = $"{MathF.Round(Level * 100f):0} %";
    }

    protected override bool OnPointerDown()
    {
        Follow();
        return true;
    }

    protected override void OnPointerDrag() => Follow();

    // Letting go of the effects slider plays a tap at the new level, so a parent hears it.
    protected override void OnPointerUp()
    {
        if (Channel == AudioChannel.Effects) GameSounds.Click(Engine);
    }

    private void Follow()
    {
        if (Track == null) return;
        var corners = Track.WorldCorners();
        var left = corners[0].X;
        var width = corners[3].X - left;
        if (width <= 0f) return;
        var at = Pointer.UiWorld(Pointer.Position).X;
        Show((at - left) / width);
        ParentPrefs.SetVolume(Engine, Channel, Level);
    }
}
