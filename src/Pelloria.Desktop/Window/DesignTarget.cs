using System.Numerics;
using Pelloria.Desktop.Window.Rendering;
using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>
/// A render target at the size the game is shown in the window, for the frames that must be
/// kept as a picture: one captured, one a script saves.
/// Drawing keeps the 1080 x 1920 design's coordinates: the target scales them, so a small window
/// pays only for its own pixels, and the frame goes to the window pixel for pixel.
/// </summary>
public sealed class DesignTarget : IDisposable
{
    public const int Width = (int)Camera.DesignWidth;
    public const int Height = (int)Camera.DesignHeight;
    private RenderTexture2D target;
    private bool loaded;

    /// <summary>The target's size in pixels: the game's area of the window.</summary>
    public (int Width, int Height) Size { get; private set; }

    /// <summary>True while the target exists (it is made at the first frame kept and freed when let go).</summary>
    public bool IsLoaded => loaded;

    /// <summary>How the design maps into the target.</summary>
    public DesignView View => DesignView.Filling(Size.Width, Size.Height);

    /// <summary>Makes the target the size the letterbox shows; called before each frame is composed.</summary>
    public void Fit(Letterbox box)
    {
        var size = box.PixelSize;
        if (loaded && size == Size) return;
        if (loaded) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(size.Width, size.Height);
        // Shown one to one, so nearest sampling copies it exactly.
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        Size = size;
        loaded = true;
    }

    /// <summary>Starts drawing into the target in design pixels, with straight-alpha blending that keeps the target opaque.</summary>
    public void Begin()
    {
        Raylib.BeginTextureMode(target);
        View.Begin();
    }

    public void End()
    {
        View.End();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the composed frame into the window at its place in the letterbox, inside BeginDrawing.</summary>
    public void Present(Letterbox box)
    {
        if (!loaded) return;
        // Render targets are stored bottom-up, hence the negative source height.
        var source = new Rectangle(0, 0, Size.Width, -Size.Height);
        var dest = new Rectangle(MathF.Round(box.OffsetX), MathF.Round(box.OffsetY), Size.Width, Size.Height);
        Raylib.DrawTexturePro(target.Texture, source, dest, Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    /// <summary>The composed frame's pixels, rows top to bottom, fully opaque, at the target's size.</summary>
    public unsafe CapturedImage ReadBack()
    {
        // Whatever is still batched belongs to this frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageFlipVertical(ref image);
            var bytes = new byte[Size.Width * Size.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            for (var i = 3; i < bytes.Length; i += 4) bytes[i] = 255;
            return new CapturedImage(Size.Width, Size.Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Frees the target's pixels; the next <see cref="Fit"/> makes it again.</summary>
    public void Dispose()
    {
        if (loaded) Raylib.UnloadRenderTexture(target);
        loaded = false;
    }
}
