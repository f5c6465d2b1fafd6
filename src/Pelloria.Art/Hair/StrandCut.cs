namespace Pelloria.Art;

/// <summary>
/// The shape of a strand picture: its style, its column (0 standard, 1 slender, 2 broad), the
/// share of the style's breadth its locks take and how far up its root stays fine (0: a full root).
/// </summary>
internal readonly record struct StrandCut(string Style, int Column, float Breadth, float FineRoot)
{
    // The broad cut is fuller hair, not a wider band: its locks stay nearly as fine as the others.
    public static StrandCut Strand(string style, int column) => new(style, column, column switch { 1 => 0.8f, 2 => 1.05f, _ => 1f }, 0f);

    /// <summary>An accent streak: a fine lock, half a strand's breadth, that grows out of her hair from a
    /// fine root instead of starting as a flat band end.</summary>
    public static StrandCut Streak(string style) => new(style, 1, 0.5f, 0.14f);

    public int Width => StrandPainter.Width(Style, Column);
}
