using System.Diagnostics;
using Raylib_cs;
using GameTexture = Pelloria.Platform.Drawing.Texture;

namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// GPU copies of the game's textures, kept for the run, each cut to its painted part and halved
/// where it is shown at half size or less (every texture, in a window at half the design's size
/// or less): no texture holds many more texels than it is shown with. Art a frame needs is painted on worker threads (each on its own surface) and
/// uploaded here on the main thread, a few at a time (a large one in bands of rows over frames). Copies not drawn for a while can be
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
    // GPU copies painted at half size for being shown small; drawn larger, they are painted again whole.
    private readonly HashSet<int> halfCopies = new();
    // Each texture the list being prepared draws, and whether a half copy shows it well everywhere.
    private readonly Dictionary<int, (GameTexture Texture, bool Half)> wanted = new();
    // Large pictures part of the way up to the GPU, by texture id.
    private readonly Dictionary<int, StripUpload> strips = new();
    // The painted pictures a frame may send up, the one under way first.
    private readonly List<int> sendable = new();

    private bool halved;
    private float windowScale = 1f;

    public int Count => uploaded.Count;

    /// <summary>Bytes of texels on the GPU.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// Called each frame with the target's pixels a design pixel. Growing past half size drops
    /// the halved copies, to be painted again at full size as they are next drawn.
    /// </summary>
    public void Fit(float scale)
    {
        windowScale = scale;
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
        var running = 0;
        foreach (var job in painting.Values)
            if (!job.Pixels.IsCompleted) running++;
        Want(list);
        foreach (var (id, (texture, half)) in wanted)
        {
            if (uploaded.ContainsKey(id))
            {
                if (half || !halfCopies.Contains(id)) continue;
                // Shown larger than its half copy holds: the whole picture takes its place.
                Unload(id);
            }
            missing = true;
            if (painting.ContainsKey(id) || running >= Painters) continue;
            painting[id] = (texture, Task.Run(() => Painted(texture, half)));
            running++;
        }
        if (!missing) return true;
        var started = Stopwatch.GetTimestamp();
        // Plain loops: the first scene's frames would pay for compiling queries over these types.
        sendable.Clear();
        sendable.AddRange(strips.Keys);
        foreach (var (id, job) in painting)
            if (job.Pixels.IsCompleted && !strips.ContainsKey(id)) sendable.Add(id);
        foreach (var id in sendable)
        {
            if (Stopwatch.GetElapsedTime(started).TotalMilliseconds > budgetMs) break;
            var job = painting[id];
            if (!Send(job.Texture, job.Pixels.Result, started, budgetMs)) break;
            painting.Remove(id);
        }
        return wanted.All(w => uploaded.ContainsKey(w.Key) && (w.Value.Half || !halfCopies.Contains(w.Key)));
    }

    // Notes when each texture was drawn and whether every mesh of the list shows it at half size or less.
    private void Want(DrawList list)
    {
        wanted.Clear();
        var now = Stopwatch.GetTimestamp();
        foreach (var command in list.Commands)
        {
            if (command is not MeshCommand { Texture: { } texture } mesh) continue;
            drawn[texture.Id] = now;
            var half = halved || (texture.CanPaintHalf && TexelScale.Of(mesh) * windowScale <= Half);
            wanted[texture.Id] = (texture, half && (!wanted.TryGetValue(texture.Id, out var seen) || seen.Half));
        }
    }

    /// <summary>
    /// Frees the GPU copies that neither the incoming scene's first list nor any list for the
    /// given seconds has drawn; called as a scene comes in, before its art is painted, so what
    /// was left behind makes room for it instead of adding to it.
    /// </summary>
    public void DropIdle(double seconds, DrawList incoming)
    {
        var now = Stopwatch.GetTimestamp();
        foreach (var command in incoming.Commands)
            if (command is MeshCommand { Texture: { } texture })
                drawn[texture.Id] = now;
        foreach (var id in uploaded.Keys.ToList())
        {
            if (drawn.TryGetValue(id, out var last) && Stopwatch.GetElapsedTime(last, now).TotalSeconds < seconds) continue;
            Unload(id);
            drawn.Remove(id);
        }
    }

    private void Unload(int id)
    {
        if (!uploaded.Remove(id, out var gpu)) return;
        Raylib.UnloadTexture(gpu.Texture);
        Bytes -= (long)gpu.Texture.Width * gpu.Texture.Height * 4;
        halfCopies.Remove(id);
    }

    /// <summary>True when the texture has no transparent pixel (known once it is uploaded).</summary>
    public bool IsOpaque(GameTexture texture) => uploaded.ContainsKey(texture.Id) && texture.IsOpaque;

    /// <summary>The GPU copy, painting and uploading the texture now if it was not prepared.</summary>
    public GpuTexture Get(GameTexture texture)
    {
        drawn[texture.Id] = Stopwatch.GetTimestamp();
        if (uploaded.TryGetValue(texture.Id, out var gpu)) return gpu;
        if (strips.Remove(texture.Id, out var strip)) Raylib.UnloadTexture(strip.Texture);
        if (painting.Remove(texture.Id, out var job)) return Add(texture, job.Pixels.Result);
        return Add(texture, Painted(texture, halved));
    }

    /// <summary>Pixels ready for the GPU: <paramref name="Kept"/> is the part of the texture they
    /// show, in its UVs.</summary>
    private sealed record Prepared(byte[] Pixels, int Width, int Height, RectF Kept, bool Half = false);

    // Runs on a worker: paints, learns the opacity before the pixels are dropped, keeps only the
    // painted part, halves it when the window is small, and bleeds the edges.
    private static Prepared Painted(GameTexture texture, bool half)
    {
        if (half && texture.CanPaintHalf) return PaintedHalf(texture);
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
        return new Prepared(bled, cw, ch, new RectF(bounds.X / (float)w, bounds.Y / (float)h, bounds.Width / (float)w, bounds.Height / (float)h), half);
    }

    // Art that paints at half scale is never painted full size for a small window: a quarter of
    // the pixels to paint and to hold. One half texel covers two of the texture's pixels.
    private static Prepared PaintedHalf(GameTexture texture)
    {
        int w = GameTexture.HalfOf(texture.Width), h = GameTexture.HalfOf(texture.Height);
        var pixels = texture.PaintHalf();
        var bounds = texture.IsOpaque ? new RectI(0, 0, w, h) : PaintedBounds.Of(pixels, w, h, ring: 1, align: 1);
        var kept = bounds.Width == w && bounds.Height == h ? pixels : PaintedBounds.Crop(pixels, w, bounds);
        var bled = EdgeBleed.InPlace(kept, bounds.Width, bounds.Height);
        float fw = texture.Width / 2f, fh = texture.Height / 2f;
        return new Prepared(bled, bounds.Width, bounds.Height, new RectF(bounds.X / fw, bounds.Y / fh, bounds.Width / fw, bounds.Height / fh), true);
    }

    // Sends painted pixels up, a large picture band by band while the budget lasts (one band at
    // least); true once the texture is whole on the GPU. The band under way goes on first next time.
    private bool Send(GameTexture texture, Prepared prepared, long started, double budgetMs)
    {
        if (!StripUpload.IsWorthIt(prepared.Width, prepared.Height))
        {
            Add(texture, prepared);
            return true;
        }
        if (!strips.TryGetValue(texture.Id, out var strip)) strips[texture.Id] = strip = StripUpload.Start(prepared.Pixels, prepared.Width, prepared.Height);
        do strip.SendBand();
        while (!strip.IsDone && Stopwatch.GetElapsedTime(started).TotalMilliseconds <= budgetMs);
        if (!strip.IsDone) return false;
        strips.Remove(texture.Id);
        Add(texture, prepared, strip.Texture);
        return true;
    }

    private GpuTexture Add(GameTexture texture, Prepared prepared) =>
        Add(texture, prepared, Upload(prepared.Pixels, prepared.Width, prepared.Height));

    private GpuTexture Add(GameTexture texture, Prepared prepared, Texture2D sent)
    {
        var gpu = new GpuTexture(sent, prepared.Kept);
        Bytes += prepared.Pixels.Length;
        uploaded[texture.Id] = gpu;
        if (prepared.Half) halfCopies.Add(texture.Id);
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
        foreach (var strip in strips.Values) Raylib.UnloadTexture(strip.Texture);
        uploaded.Clear();
        strips.Clear();
        halfCopies.Clear();
        drawn.Clear();
        Bytes = 0;
        // Painting still running finishes on its own, its result unused.
        painting.Clear();
    }

    // Painting still running finishes on its own; only GPU copies need freeing.
    public void Dispose() => Clear();
}
