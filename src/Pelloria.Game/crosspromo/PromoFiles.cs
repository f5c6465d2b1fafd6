using Pelloria.Platform;
using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>The promo caches on disk: written whole, so a failed write leaves the old file as it was.</summary>
public static class PromoFiles
{
    /// <summary>Replaces the file with the bytes; false (and a log line) when the disk refuses.</summary>
    public static bool WriteWhole(Log log, string path, byte[] bytes)
    {
        try
        {
            new AtomicFile(path).Write(s => s.Write(bytes));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"cross-promo: could not write {Path.GetFileName(path)}: {e.Message}");
            return false;
        }
    }

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? ReadText(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    public static void Delete(Log log, string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"cross-promo: could not delete {Path.GetFileName(path)}: {e.Message}");
        }
    }
}
