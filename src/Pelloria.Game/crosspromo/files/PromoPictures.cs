using System.Collections;
using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// Cached promo pictures read back as sprites, decoded on a worker and fitted to the size they
/// are shown at. A file is decoded again only when it changed on disk, so a panel that rotates
/// through three pictures all day makes three textures, not one every turn; and a texture's
/// pixels can be read again from its file, so the host may let go of them once uploaded. Kept
/// per run, in the engine.
/// </summary>
public sealed class PromoPictures : IRunState
{
    private PromoWorkers? workers;
    private readonly Dictionary<string, (DateTime Written, long Length, Sprite? Sprite)> known = new(StringComparer.Ordinal);

    void IRunState.Begin(Engine engine) => workers = engine.RunState<PromoWorkers>();

    /// <summary>Yields frames until the file's sprite is ready, then hands it over; null when
    /// there is no file or it is not a picture the panel takes.</summary>
    public IEnumerator Load(string path, IImageCodec codec, Log log, Action<Sprite?> done)
    {
        if (Stamp(path) is not { } stamp)
        {
            done(null);
            yield break;
        }
        if (known.TryGetValue(path, out var seen) && (seen.Written, seen.Length) == stamp)
        {
            done(seen.Sprite);
            yield break;
        }
        var read = PromoRequest<CapturedImage?>.OnWorker(Workers, note => PromoPicture.Read(codec, path, note));
        yield return read.Wait(log);
        var sprite = read.Value is { } image ? SpriteOf(image, path, codec) : null;
        known[path] = (stamp.Written, stamp.Length, sprite);
        done(sprite);
    }

    private PromoWorkers Workers => workers ?? throw new InvalidOperationException("the promo pictures are not one of an engine's run states");

    private static (DateTime Written, long Length)? Stamp(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists ? (file.LastWriteTimeUtc, file.Length) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    // The first painting hands over the pixels already decoded; a later one reads the file again
    // (clear, should it have gone or changed size meanwhile).
    private static Sprite SpriteOf(CapturedImage image, string path, IImageCodec codec)
    {
        byte[]? decoded = image.Rgba;
        var texture = new Texture("SelfCrossPromo", image.Width, image.Height, () => Interlocked.Exchange(ref decoded, null) ?? Repainted(image, path, codec));
        return new Sprite("SelfCrossPromo", texture, new System.Numerics.Vector2(0.5f, 0.5f), SelfCrossPromoUtils.PixelsPerUnit);
    }

    private static byte[] Repainted(CapturedImage shape, string path, IImageCodec codec) =>
        PromoPicture.Read(codec, path, _ => { }) is { } again && again.Width == shape.Width && again.Height == shape.Height
            ? again.Rgba
            : new byte[shape.Width * shape.Height * 4];
}
