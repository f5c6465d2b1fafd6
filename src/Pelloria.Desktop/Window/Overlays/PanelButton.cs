using System.Numerics;
using Pelloria.Art;
using Pelloria.Desktop.Window.Rendering;
using Pelloria.Desktop.Window.Text;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Overlays;

/// <summary>A rounded button the host draws itself (outside the game's scene): its painted
/// picture at the left, its word beside it.</summary>
public sealed record PanelButton(string Label, RectF Box, Pelloria.Platform.Drawing.Color Fill, Glyph Picture)
{
    public bool Contains(Vector2? point) => point is { } p && Box.Contains(p);

    public void Draw(TextDrawer text, TextureCache textures)
    {
        Raylib.DrawRectangleRounded(new Rectangle(Box.X, Box.Y, Box.Width, Box.Height), 0.5f, 16, ColorBytes.Of(Fill));
        var side = Box.Height * 0.8f;
        var at = new RectF(Box.X + Box.Height * 0.2f, Box.Y + (Box.Height - side) / 2f, side, side);
        DrawPicture(textures, at);
        var word = new RectF(at.XMax, Box.Y, Box.XMax - at.XMax - 12f, Box.Height);
        text.Draw(Label, word, 44f, Pelloria.Platform.Drawing.Color.White, TextAlign.MiddleCenter, Pelloria.Platform.Drawing.Color.Clear);
    }

    // The GPU copy holds only the painted part of the picture: it goes where that part sits.
    private void DrawPicture(TextureCache textures, RectF at)
    {
        var gpu = textures.Get(ArtKit.Shared.Ui.Glyph(Picture).Texture);
        var k = gpu.Kept;
        var dest = new Rectangle(at.X + k.X * at.Width, at.Y + k.Y * at.Height, k.Width * at.Width, k.Height * at.Height);
        var source = new Rectangle(0, 0, gpu.Texture.Width, gpu.Texture.Height);
        Raylib.DrawTexturePro(gpu.Texture, source, dest, Vector2.Zero, 0f, Raylib_cs.Color.White);
    }
}
