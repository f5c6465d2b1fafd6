/*
 * Paints a filled box with a centred label and hit-tests points against that same box.
 */
using System.Numerics;
using Pelloria.Platform;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>A rounded button the host draws itself (outside the game's scene).</summary>
public sealed record PanelButton(string Label, RectF Box, Pelloria.Platform.Color Fill)
{
    /// <summary>
    /// A null point matches no pattern here, so it counts as outside.
    /// </summary>
    public bool Contains(Vector2? point) => point is { } p && Box.Contains(p);

    public void Draw(TextDrawer text)
    {
        // Goes first, since the label must land on top of the fill.
        Raylib.DrawRectangleRounded(new Rectangle(Box.X, Box.Y, Box.Width, Box.Height), 0.5f, 16, ColorBytes.Of(Fill));
        text.Draw(Label, Box, 48f, Pelloria.Platform.Color.White, TextAlign.MiddleCenter, Pelloria.Platform.Color.Clear);
    }
}
