namespace Pelloria.Platform.Drawing.Commands;

/// <summary>Text inside a box (design pixels, X, Y top left), aligned by the host's font metrics.</summary>
public sealed class TextCommand : DrawCommand
{
    public required string Text { get; init; }
    public required RectF Box { get; init; }
    public required float FontSize { get; init; }
    public required Color Color { get; init; }
    public required TextAlign Align { get; init; }
    public Color Outline { get; init; } = Color.Clear;
}
