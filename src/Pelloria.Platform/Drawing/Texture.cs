namespace Pelloria.Platform.Drawing;

/// <summary>
/// An RGBA image (straight alpha, rows top to bottom). The size is known up front; the pixels
/// are painted on first read, so art that is never drawn costs nothing.
/// </summary>
public sealed class Texture
{
    private static int nextId;
    private readonly Func<byte[]>? painter;
    private readonly Func<byte[]>? halfPainter;
    private byte[]? pixels;
    private int opacity;
    private PaintedShape? shape;
    private OpaqueCore? core;

    /// <param name="halfPainter">Paints the picture at half scale, <see cref="HalfOf"/> the width by
    /// half the height, for a window that shows it halved; none when only the full size can be painted.</param>
    public Texture(string name, int width, int height, Func<byte[]> painter, Func<byte[]>? halfPainter = null)
    {
        Name = name;
        Width = width;
        Height = height;
        this.painter = painter;
        this.halfPainter = halfPainter;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>Half a length in pixels, rounded up: the size of a picture painted at half scale.</summary>
    public static int HalfOf(int length) => (length + 1) / 2;

    public Texture(string name, int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException("pixel buffer does not match the size", nameof(pixels));
        Name = name;
        Width = width;
        Height = height;
        this.pixels = pixels;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>True once the pixels exist (painted or given).</summary>
    public bool IsPainted => pixels != null;

    /// <summary>True when the pixels can be painted again, so a host may drop them once uploaded.</summary>
    public bool CanRepaint => painter != null;

    /// <summary>True when the picture can be painted at half size without painting it full size first.</summary>
    public bool CanPaintHalf => halfPainter != null;

    /// <summary>
    /// The picture painted now at half scale, <see cref="HalfOf"/> the size; not kept. Tells the
    /// opacity and the painted shape too, so a host that only ever shows the half never paints the full picture.
    /// </summary>
    public byte[] PaintHalf()
    {
        if (halfPainter == null) throw new InvalidOperationException($"{Name} has no half-size painter");
        var half = halfPainter();
        if (half.Length != HalfOf(Width) * HalfOf(Height) * 4)
            throw new InvalidOperationException($"half-size painter for {Name} returned a buffer of the wrong size");
        if (opacity == 0) opacity = AllOpaque(half) ? 1 : 2;
        // Learnt from the half picture: asking later would paint the whole picture on the main thread and keep it.
        shape ??= opacity == 1 ? PaintedShape.Whole : PaintedShape.Of(half, HalfOf(Width), HalfOf(Height), ring: 1);
        // A half texel is two of the picture's: two of them keep a filtered sample of the half copy opaque.
        core ??= opacity == 1 ? OpaqueCore.Whole : OpaqueCore.Of(half, HalfOf(Width), HalfOf(Height), ring: 2);
        return half;
    }

    /// <summary>True when every pixel is fully opaque, so a host may draw it without blending.
    /// Known from the first read on; a host asks before it drops the pixels.</summary>
    public bool IsOpaque
    {
        get
        {
            // 0 unknown, 1 opaque, 2 not; racing readers compute the same answer.
            if (opacity == 0) opacity = AllOpaque(Pixels) ? 1 : 2;
            return opacity == 1;
        }
    }

    /// <summary>The painted part band by band, with two clear texels kept around it (enough for a copy
    /// held at half size); the whole picture when it is opaque. Known from the first read on, like
    /// <see cref="IsOpaque"/>.</summary>
    public PaintedShape Shape
    {
        get
        {
            if (shape == null) Learn();
            return shape!;
        }
    }

    /// <summary>The fully opaque part band by band, learnt with <see cref="Shape"/>; null until then,
    /// so asking never paints. Once it is known, so is the shape.</summary>
    public OpaqueCore? KnownCore => core;

    // The core keeps three texels inside the paint: enough for a filtered sample of a copy held
    // at full or half size to stay opaque.
    private void Learn()
    {
        var opaque = IsOpaque;
        var rgba = opaque ? null : Pixels;
        shape ??= opaque ? PaintedShape.Whole : PaintedShape.Of(rgba!, Width, Height, ring: 2);
        // Last: a known core tells the shape is known too.
        core ??= opaque ? OpaqueCore.Whole : OpaqueCore.Of(rgba!, Width, Height, ring: 3);
    }

    /// <summary>The painted shape if it has been learnt, without painting anything to learn it.</summary>
    public PaintedShape? KnownShape => shape;

    private static bool AllOpaque(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    /// <summary>Drops painted pixels (the host keeps its own copy on the GPU); they are painted
    /// again if read later. Textures made from given pixels keep them.</summary>
    public void ReleasePixels()
    {
        if (painter != null) pixels = null;
    }

    /// <summary>The pixels, painting them now if they were not yet painted.</summary>
    public byte[] Pixels
    {
        get
        {
            if (pixels is { } known) return known;
            var painted = painter!();
            if (painted.Length != Width * Height * 4)
                throw new InvalidOperationException($"painter for {Name} returned a buffer of the wrong size");
            // Shared art is read by engines on several threads: the first painting wins, so all
            // readers get one buffer.
            return Interlocked.CompareExchange(ref pixels, painted, null) ?? painted;
        }
    }
}
