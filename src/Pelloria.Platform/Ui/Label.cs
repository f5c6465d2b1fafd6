namespace Pelloria.Platform.Ui;

/// <summary>A UI text label drawn inside its rect.</summary>
public sealed class Label : Graphic
{
    public Label() => RaycastTarget = false;

    public string Text { get; set; } = "";

    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize { get; set; } = 48f;
    public TextAlign Align { get; set; } = TextAlign.MiddleCenter;
    public bool Bold { get; set; } = true;

    /// <summary>Outline colour drawn around the glyphs; none when transparent.</summary>
    public Color Outline { get; set; } = Color.Clear;
}
