using Pelloria.Game.Shell.Flow;
using Pelloria.Platform;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// Cached promo pictures read back as sprites. A file is decoded again only when it changed on
/// disk, so a panel that rotates through three pictures all day makes three textures, not one
/// every turn. Kept per run, in the engine.
/// </summary>
public sealed class PromoPictures
{
    private readonly Dictionary<string, (DateTime Written, long Length, Sprite? Sprite)> known = new(StringComparer.Ordinal);

    public static PromoPictures Running => RunState.Of<PromoPictures>();

    /// <summary>The sprite the decoder makes of the file, or the one it made before if the file has
    /// not changed since; null when there is no file or it is not a picture.</summary>
    public Sprite? Load(string path, Func<string, Sprite?> decode)
    {
        FileInfo file;
        try
        {
            file = new FileInfo(path);
            if (!file.Exists) return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        if (known.TryGetValue(path, out var seen) && seen.Written == file.LastWriteTimeUtc && seen.Length == file.Length) return seen.Sprite;
        var sprite = decode(path);
        known[path] = (file.LastWriteTimeUtc, file.Length, sprite);
        return sprite;
    }
}
