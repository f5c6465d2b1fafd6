using Raylib_cs;
using GameTexture = Pelloria.Platform.Texture;

namespace Pelloria.Desktop.Window;

/// <summary>GPU copies of the game's textures, uploaded on first draw and kept for the run.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<int, Texture2D> uploaded = new();

    public int Count => uploaded.Count;

    /// <summary>The GPU texture id, uploading (and so painting) the texture the first time it is drawn.</summary>
    public uint Get(GameTexture texture)
    {
        if (!uploaded.TryGetValue(texture.Id, out var gpu))
        {
            gpu = Upload(texture);
            uploaded[texture.Id] = gpu;
            // The GPU keeps the copy from now on; the painter can repaint if anyone reads them again.
            texture.ReleasePixels();
        }
        return gpu.Id;
    }

    private static unsafe Texture2D Upload(GameTexture texture)
    {
        var pixels = EdgeBleed.Apply(texture.Pixels, texture.Width, texture.Height);
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
            return gpu;
        }
    }

    public void Dispose()
    {
        foreach (var t in uploaded.Values) Raylib.UnloadTexture(t);
        uploaded.Clear();
    }
}
