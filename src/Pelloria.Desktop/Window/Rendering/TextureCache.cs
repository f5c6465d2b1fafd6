using System.Diagnostics;
using Pelloria.Platform;
using Raylib_cs;
using GameTexture = Pelloria.Platform.Drawing.Texture;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// GPU copies of the game's textures, kept for the run, each cut to its painted part and, in a
/// window at half the design's size or less, halved: no texture holds more texels than it is
/// shown with. Art a frame needs is painted on worker threads (each on its own surface) and
/// uploaded here on the main thread, a few at a time. Copies not drawn for a while can be
/// dropped; they are painted again when next drawn.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const float Half = 0.5f;
    // Pictures painted at once: each holds its full-size pixels until uploaded, so a few
    // workers keep a scene's art from all being in memory together.
    private static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 4, 2, 4);
    private readonly Dictionary<int, GpuTexture> uploaded = new();
    private readonly Dictionary<int, (GameTexture Texture, Task<Prepared> Pixels)> painting = new();
    // When each GPU copy was last drawn (a stopwatch timestamp).
    private readonly Dictionary<int, long> drawn = new();

    private bool halved;

    public int Count => uploaded.Count;

    /// <summary>Bytes of texels on the GPU.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// Called each frame with the target's pixels a design pixel. Growing past half size drops
    /// the halved copies, to be painted again at full size as they are next drawn.
    /// </summary>
    public void Fit(float scale)
    {
        var wanted = scale <= Half;
        if (wanted == halved) return;
        if (halved) Clear();
        halved = wanted;
    }

    /// <summary>
    /// Starts painting every texture the list draws that is not on the GPU yet, and uploads the
    /// painted ones until the budget is spent. True once the whole list can be drawn at once.
    /// </summary>
    public bool Prepare(DrawList list, double budgetMs)
    {
        var missing = false;
        var running = painting.Values.Count(p => !p.Pixels.IsCompleted);
        var now = Stopwatch.GetTimestamp();
        foreach (var command in list.Commands)
        {
            if (command is not MeshCommand { Texture: { } texture }) continue;
            drawn[texture.Id] = now;
            if (uploaded.ContainsKey(texture.Id)) continue;
            missing = true;
            if (painting.ContainsKey(texture.Id) || running >= Painters) continue;
            var half = halved;
            painting[texture.Id] = (texture, Task.Run(() => Painted(texture, half)));
            running++;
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

    /// <summary>
    /// Frees the GPU copies no list has drawn for the given seconds; called as a scene comes in,
    /// after its first list is prepared, so what it shows stays and what was left behind goes.
    /// </summary>
    public void DropIdle(double seconds)
    {
        var now = Stopwatch.GetTimestamp();
        foreach (var (id, gpu) in uploaded.ToList())
        {
            if (drawn.TryGetValue(id, out var last) && Stopwatch.GetElapsedTime(last, now).TotalSeconds < seconds) continue;
            Raylib.UnloadTexture(gpu.Texture);
            Bytes -= (long)gpu.Texture.Width * gpu.Texture.Height * 4;
            uploaded.Remove(id);
            drawn.Remove(id);
        }
    }

    /// <summary>True when the texture has no transparent pixel (known once it is uploaded).</summary>
    public bool IsOpaque(GameTexture texture) => uploaded.ContainsKey(texture.Id) && texture.IsOpaque;

    /// <summary>The GPU copy, painting and uploading the texture now if it was not prepared.</summary>
    public GpuTexture Get(GameTexture texture)
    {
        drawn[texture.Id] = Stopwatch.GetTimestamp();
        if (uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        if (painting.Remove(texture.Id, out var job)) return Add(texture, job.Pixels.Result);
        return Add(texture, Painted(texture, halved));
    }

    /// <summary>Pixels ready for the GPU: <paramref name="Kept"/> is the part of the texture they
    /// show, in its UVs.</summary>
    private readonly record struct Prepared(byte[] Pixels, int Width, int Height, RectF Kept);

    // Runs on a worker: paints, learns the opacity before the pixels are dropped, keeps only the
    // painted part, halves it when the window is small, and bleeds the edges.
    private static Prepared Painted(GameTexture texture, bool half)
    {
        int w = texture.Width, h = texture.Height;
        var pixels = texture.Pixels;
        var opaque = texture.IsOpaque;
        // Sprites are cut to it as they are drawn, long after the pixels are gone.
        _ = texture.Shape;
        if (opaque && !half) return new Prepared(pixels, w, h, new RectF(0, 0, 1, 1));
        // Halving takes 2 x 2 blocks: the cut starts on even pixels and keeps two clear pixels,
        // so the halved picture still ends in a clear ring.
        var bounds = opaque ? new RectI(0, 0, w, h) : PaintedBounds.Of(pixels, w, h, ring: half ? 2 : 1, align: half ? 2 : 1);
        var kept = bounds.Width == w && bounds.Height == h ? pixels : PaintedBounds.Crop(pixels, w, bounds);
        var (cw, ch) = (bounds.Width, bounds.Height);
        if (half)
        {
            (kept, cw, ch) = HalfSize.Of(kept, cw, ch);
            bounds = bounds with { Width = cw * 2, Height = ch * 2 };
        }
        // Repaintable art is dropped once uploaded, so its own buffer can take the bleed.
        var bled = ReferenceEquals(kept, pixels) && !texture.CanRepaint ? EdgeBleed.Apply(kept, cw, ch) : EdgeBleed.InPlace(kept, cw, ch);
        return new Prepared(bled, cw, ch, new RectF(bounds.X / (float)w, bounds.Y / (float)h, bounds.Width / (float)w, bounds.Height / (float)h));
    }

    private GpuTexture Add(GameTexture texture, Prepared prepared)
    {
        var gpu = new GpuTexture(Upload(prepared.Pixels, prepared.Width, prepared.Height), prepared.Kept);
        Bytes += prepared.Pixels.Length;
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

    private void Clear()
    {
        foreach (var t in uploaded.Values) Raylib.UnloadTexture(t.Texture);
        uploaded.Clear();
        drawn.Clear();
        Bytes = 0;
        // Painting still running finishes on its own, its result unused.
        painting.Clear();
    }

    // Painting still running finishes on its own; only GPU copies need freeing.
    public void Dispose() => Clear();
}
