namespace Pelloria.Platform.Drawing.Commands;

/// <summary>Text inside a box (design pixels, X, Y top left), aligned by the host's font metrics.</summary>
public sealed class TextCommand : DrawCommand
{
    private string text = "";
    private RectF box;
    private float fontSize;
    private Color color;
    private TextAlign align;
    private Color outline = Color.Clear;

    public required string Text { get => text; init => text = value; }
    public required RectF Box { get => box; init => box = value; }
    public required float FontSize { get => fontSize; init => fontSize = value; }
    public required Color Color { get => color; init => color = value; }
    public required TextAlign Align { get => align; init => align = value; }
    public Color Outline { get => outline; init => outline = value; }

    /// <summary>Made over for another frame of the frame's list.</summary>
    internal void Reuse(string newText, RectF newBox, float newSize, Color newColor, TextAlign newAlign, Color newOutline)
    {
        text = newText;
        box = newBox;
        fontSize = newSize;
        color = newColor;
        align = newAlign;
        outline = newOutline;
        Reclip(null);
    }
}
