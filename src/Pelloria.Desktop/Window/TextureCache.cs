using System.Diagnostics;
using Pelloria.Platform;
using Raylib_cs;
using GameTexture = Pelloria.Platform.Texture;

namespace Pelloria.Desktop.Window;

/// <summary>
/// GPU copies of the game's textures, kept for the run, each cut to its painted part. Art a
/// frame needs is painted on worker threads (each on its own surface) and uploaded here on the
/// main thread, a few at a time.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<int, GpuTexture> uploaded = new();
    private readonly Dictionary<int, (GameTexture Texture, Task<Prepared> Pixels)> painting = new();

    public int Count => uploaded.Count;

    /// <summary>
    /// Starts painting every texture the list draws that is not on the GPU yet, and uploads the
    /// painted ones until the budget is spent. True once the whole list can be drawn at once.
    /// </summary>
    public bool Prepare(DrawList list, double budgetMs)
    {
        var missing = false;
        foreach (var command in list.Commands)
        {
            if (command is not MeshCommand { Texture: { } texture } || uploaded.ContainsKey(texture.Id)) continue;
            missing = true;
            if (!painting.ContainsKey(texture.Id)) painting[texture.Id] = (texture, Task.Run(() => Painted(texture)));
        }
        if (!missing) return true;
        var started = Stopwatch.GetTimestamp();
        foreach (var (id, job) in painting.Where(p => p.Value.Pixels.IsCompleted).ToList())
        {
            if (Stopwatch.GetElapsedTime(started).TotalMilliseconds > budgetMs) break;
            Add(job.Texture, job.Pixels.Result);
            painting.Remove(id);
        }
        return list.Commands.All(c => c is not MeshCommand { Texture: { } t } || uploaded.ContainsKey(t.Id));
    }

    /// <summary>True when the texture has no transparent pixel (known once it is uploaded).</summary>
    public bool IsOpaque(GameTexture texture) => uploaded.ContainsKey(texture.Id) && texture.IsOpaque;

    /// <summary>The GPU copy, painting and uploading the texture now if it was not prepared.</summary>
    public GpuTexture Get(GameTexture texture)
    {
        if (uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        if (painting.Remove(texture.Id, out var job)) return Add(texture, job.Pixels.Result);
        return Add(texture, Painted(texture));
    }

    private readonly record struct Prepared(byte[] Pixels, RectI Bounds);

    // Runs on a worker: paints, learns the opacity before the pixels are dropped, bleeds the
    // edges over the whole picture, then keeps only its painted part.
    private static Prepared Painted(GameTexture texture)
    {
        var pixels = texture.Pixels;
        if (texture.IsOpaque) return new Prepared(pixels, new RectI(0, 0, texture.Width, texture.Height));
        // Repaintable art is dropped once uploaded, so its own buffer can take the bleed.
        var bled = texture.CanRepaint ? EdgeBleed.InPlace(pixels, texture.Width, texture.Height)
            : EdgeBleed.Apply(pixels, texture.Width, texture.Height);
        var bounds = PaintedBounds.Of(bled, texture.Width, texture.Height);
        var whole = bounds.Width == texture.Width && bounds.Height == texture.Height;
        return new Prepared(whole ? bled : PaintedBounds.Crop(bled, texture.Width, bounds), bounds);
    }

    private GpuTexture Add(GameTexture texture, Prepared prepared)
    {
        var b = prepared.Bounds;
        var kept = new RectF(b.X / (float)texture.Width, b.Y / (float)texture.Height, b.Width / (float)texture.Width, b.Height / (float)texture.Height);
        var gpu = new GpuTexture(Upload(prepared.Pixels, b.Width, b.Height), kept);
        uploaded[texture.Id] = gpu;
        // The GPU keeps the copy from now on; the painter can repaint if anyone reads them again.
        texture.ReleasePixels();
        return gpu;
    }

    private static unsafe Texture2D Upload(byte[] pixels, int width, int height)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = data,
                Width = width,
                Height = height,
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
        // Painting still running finishes on its own; only GPU copies need freeing.
        foreach (var t in uploaded.Values) Raylib.UnloadTexture(t.Texture);
        uploaded.Clear();
    }
}
