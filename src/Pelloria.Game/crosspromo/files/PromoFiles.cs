using System.Text;
using Pelloria.Platform.Services;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>The promo caches on disk: written whole, so a failed write leaves the old file as it
/// was, and read only through the checked opener. Safe on a worker: problems go to the note given.</summary>
public static class PromoFiles
{
    /// <summary>Replaces the file with the bytes; false (and a note) when the disk refuses.</summary>
    public static bool WriteWhole(Action<string> note, string path, byte[] bytes)
    {
        try
        {
            new AtomicFile(path).Write(s => s.Write(bytes));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            note($"cross-promo: could not write {Path.GetFileName(path)}: {e.Message}");
            return false;
        }
    }

    /// <summary>A cached descriptor's text, or null when it is missing or not a plain file of a
    /// descriptor's size (such a file is set aside).</summary>
    public static string? ReadText(string path, Action<string> note) =>
        CheckedFile.Read(path, PromoRequests.DescriptorMaxBytes, note) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void Delete(Action<string> note, string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            note($"cross-promo: could not delete {Path.GetFileName(path)}: {e.Message}");
        }
    }
}
