namespace Pelloria.Platform.Ui;

/// <summary>A UI image: a sprite (or a plain colour when none) stretched over the rect, with an
/// optional fill cut.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>0 or 1: which edge the fill grows from.</summary>
    public int FillOrigin { get; set; }

    /// <summary>0 to 1, clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's aspect inside the rect.</summary>
    public bool PreserveAspect { get; set; }
}
