using Pelloria.Platform;
using Pelloria.Platform.Services;
using Raylib_cs;

namespace Pelloria.Desktop.Window;

/// <summary>
/// The 1080 x 1920 render target every frame is composed in. Drawing at design size and then
/// scaling the result into the window keeps captures and screenshots exact at any window size.
/// </summary>
public sealed class DesignTarget : IDisposable
{
    public const int Width = (int)Camera.DesignWidth;
    public const int Height = (int)Camera.DesignHeight;
    private const int GlOne = 1;
    private RenderTexture2D target;

    public DesignTarget()
    {
        target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>Starts drawing into the target with straight-alpha blending that keeps the target opaque.</summary>
    public void Begin()
    {
        Raylib.BeginTextureMode(target);
        // Colour blends by the source alpha; the target's own alpha adds up towards 1, so the
        // composed frame stays opaque where half-transparent art was drawn over it.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, GlOne, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the composed frame into the window, letterboxed, inside BeginDrawing.</summary>
    public void Present(Letterbox box)
    {
        // Render targets are stored bottom-up, hence the negative source height.
        var source = new Rectangle(0, 0, Width, -Height);
        var dest = new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height);
        Raylib.DrawTexturePro(target.Texture, source, dest, System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    /// <summary>The composed frame's pixels, rows top to bottom, fully opaque.</summary>
    public unsafe CapturedImage ReadBack()
    {
        // Whatever is still batched belongs to this frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageFlipVertical(ref image);
            var bytes = new byte[Width * Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            for (var i = 3; i < bytes.Length; i += 4) bytes[i] = 255;
            return new CapturedImage(Width, Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
