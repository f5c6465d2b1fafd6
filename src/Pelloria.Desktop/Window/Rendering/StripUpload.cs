using Raylib_cs;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// A large picture going up to the GPU a band of rows at a time: copying a screen-sized picture
/// at once takes a software renderer tens of milliseconds, a frame's worth or more, while a band
/// fits beside a frame's other work. The texture is drawn only once every band is up.
/// </summary>
internal sealed class StripUpload
{
    /// <summary>Pixels a band carries: about a megabyte.</summary>
    public const int BandPixels = 256 * 1024;
    private readonly byte[] pixels;
    private readonly int rowsPerBand;
    private int nextRow;

    private StripUpload(Texture2D texture, byte[] pixels)
    {
        Texture = texture;
        this.pixels = pixels;
        rowsPerBand = Math.Max(1, BandPixels / texture.Width);
    }

    public Texture2D Texture { get; }

    public bool IsDone => nextRow >= Texture.Height;

    /// <summary>True when a picture this size is better sent in bands than at once.</summary>
    public static bool IsWorthIt(int width, int height) => (long)width * height > 2L * BandPixels;

    /// <summary>Makes the texture, empty, with the filtering every game texture has.</summary>
    public static unsafe StripUpload Start(byte[] pixels, int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new StripUpload(texture, pixels);
    }

    /// <summary>Sends the next band of rows.</summary>
    public unsafe void SendBand()
    {
        if (IsDone) return;
        var rows = Math.Min(rowsPerBand, Texture.Height - nextRow);
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(Texture.Id, 0, nextRow, Texture.Width, rows, PixelFormat.UncompressedR8G8B8A8, data + (long)nextRow * Texture.Width * 4);
        nextRow += rows;
    }
}
