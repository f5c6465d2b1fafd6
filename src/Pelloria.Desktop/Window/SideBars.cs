using System.Numerics;
using Pelloria.Art;
using Pelloria.Desktop.Window.Rendering;
using Raylib_cs;
using GameTexture = Pelloria.Platform.Drawing.Texture;

namespace Pelloria.Desktop.Window;

/// <summary>
/// The bars beside the game in a wide window, filled with the scene's own backdrop continued.
/// They are painted (on a worker) only when the backdrop or the window's size changes, then
/// drawn each frame as two plain copies. Until new ones are ready the last ones stay (a blink
/// of flat colour at every scene change would be worse than a room changing a moment late).
/// </summary>
public sealed class SideBars : IDisposable
{
    private static readonly Raylib_cs.Color Plain = new(246, 226, 236, 255);
    private Looks? wanted;
    private Looks? shown;
    private Task<(byte[] Left, byte[] Right)>? painting;
    private Looks? paintingFor;
    private Texture2D left;
    private Texture2D right;
    private Raylib_cs.Color fill = Plain;

    private readonly record struct Looks(int TextureId, RectF Shown, int Left, int Right, int Height);

    /// <summary>Called each frame with the frame's draw list: notes the backdrop it starts from and
    /// paints the bars again only if that or their size changed.</summary>
    public void Follow(DrawList list, Letterbox box, (int Width, int Height) window, (int Width, int Height) game, Func<GameTexture, bool> opaque)
    {
        var leftWidth = (int)MathF.Round(box.OffsetX);
        var rightWidth = window.Width - leftWidth - game.Width;
        var backdrop = Backdrop(list, opaque);
        fill = backdrop.Colour is { } colour ? ColorBytes.Of(colour) : Plain;
        wanted = backdrop.Texture is { } texture && leftWidth > 0 && rightWidth > 0
            ? new Looks(texture.Id, backdrop.Shown, leftWidth, rightWidth, window.Height)
            : null;
        if (wanted != null && wanted != shown && wanted != paintingFor) Paint(backdrop.Texture!, wanted.Value);
        if (painting is { IsCompleted: true } done && paintingFor != null) Upload(done.Result, paintingFor.Value);
    }

    /// <summary>Inside BeginDrawing, before the game's frame: the bars, or the plain colour.</summary>
    public void Draw(int windowWidth, int windowHeight)
    {
        Raylib.ClearBackground(fill);
        if (shown is not { } looks || wanted is not { } now || (looks.Left, looks.Right, looks.Height) != (now.Left, now.Right, now.Height)) return;
        // Opaque copies: drawn without blending, the cheapest way to fill the bars.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexture(left, 0, 0, Raylib_cs.Color.White);
        Raylib.DrawTexture(right, windowWidth - looks.Right, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Paint(GameTexture texture, Looks looks)
    {
        paintingFor = looks;
        painting = Task.Run(() =>
        {
            var held = texture.IsPainted;
            var bars = (WideBackdrop.Beside(texture, looks.Shown, looks.Left, looks.Height, left: true),
                WideBackdrop.Beside(texture, looks.Shown, looks.Right, looks.Height, left: false));
            // The GPU has the backdrop already: pixels painted again just for the bars go back at once.
            if (!held) texture.ReleasePixels();
            return bars;
        });
    }

    private void Upload((byte[] Left, byte[] Right) pixels, Looks looks)
    {
        Unload();
        left = Upload(pixels.Left, looks.Left, looks.Height);
        right = Upload(pixels.Right, looks.Right, looks.Height);
        shown = looks;
        painting = null;
        paintingFor = null;
    }

    private static unsafe Texture2D Upload(byte[] pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    /// <summary>What the frame starts from: the last opaque piece covering the screen, as a texture
    /// with the part of it on screen (in UVs), or as a plain colour.</summary>
    private static (GameTexture? Texture, RectF Shown, Platform.Drawing.Color? Colour) Backdrop(DrawList list, Func<GameTexture, bool> opaque)
    {
        if (list.Commands.Count == 0) return (null, default, null);
        var command = list.Commands[CoveredLayers.FirstShown(list, opaque)];
        if (!CoveredLayers.Covers(command, opaque)) return (null, default, null);
        return command switch
        {
            ClearCommand clear => (null, default, clear.Color),
            MeshCommand { Texture: null } plain => (null, default, plain.Tint),
            MeshCommand mesh => (mesh.Texture, OnScreen(mesh.Positions, mesh.Uvs), null),
            _ => (null, default, null),
        };
    }

    // The covering quad's UVs at the screen's edges, read along its diagonal (corners 0 and 2).
    private static RectF OnScreen(Vector2[] p, Vector2[] uv)
    {
        float U(float x) => uv[0].X + (x - p[0].X) / (p[2].X - p[0].X) * (uv[2].X - uv[0].X);
        float V(float y) => uv[0].Y + (y - p[0].Y) / (p[2].Y - p[0].Y) * (uv[2].Y - uv[0].Y);
        var (u0, u1) = (U(0), U(Camera.DesignWidth));
        var (v0, v1) = (V(0), V(Camera.DesignHeight));
        var x = Math.Clamp(MathF.Min(u0, u1), 0f, 1f);
        var y = Math.Clamp(MathF.Min(v0, v1), 0f, 1f);
        return new RectF(x, y, Math.Clamp(MathF.Abs(u1 - u0), 0f, 1f - x), Math.Clamp(MathF.Abs(v1 - v0), 0f, 1f - y));
    }

    private void Unload()
    {
        if (shown == null) return;
        Raylib.UnloadTexture(left);
        Raylib.UnloadTexture(right);
        shown = null;
    }

    public void Dispose() => Unload();
}
