using System.Globalization;

namespace Kilnpoint.SelfCrossPromo;

/// <summary>
/// One cache of promo pictures in the data folder ("PREFIX" + index + extension): at most as many
/// files as a catalogue keeps entries, and at most so many bytes together, so a hostile catalogue
/// can never fill the disk the child's progress is saved on.
/// </summary>
public sealed class PromoCache(string folder, string prefix, string extension)
{
    public const long MaxBytes = 24L * 1024 * 1024;

    private static readonly object Writing = new();

    public string PathOf(int index) => Path.Combine(folder, prefix + index.ToString(CultureInfo.InvariantCulture) + extension);

    /// <summary>Writes picture <paramref name="index"/> if it fits the caps; false (and a note) when it does not or the disk refuses.</summary>
    public bool Store(int index, byte[] bytes, Action<string> note)
    {
        var path = PathOf(index);
        if (index >= CrossPromoDescriptor.MaxEntries)
        {
            note($"cross-promo: {Path.GetFileName(path)} is not cached: only {CrossPromoDescriptor.MaxEntries} pictures are kept");
            return false;
        }
        // The loader and the window may fetch the same icon at once: one write at a time, each
        // whole, and the caps counted with nothing half-written.
        lock (Writing)
        {
            var others = BytesOfOthers(path);
            if (others + bytes.Length > MaxBytes)
            {
                note($"cross-promo: {Path.GetFileName(path)} is not cached: the cache holds {others} bytes of at most {MaxBytes}");
                return false;
            }
            return PromoFiles.WriteWhole(note, path, bytes);
        }
    }

    /// <summary>Removes, on a worker, the files no catalogue can reach any more (left by an
    /// earlier build that kept every entry of a long list).</summary>
    public void RemoveBeyondCapOnWorker(PromoWorkers workers) => workers.Run(() =>
    {
        foreach (var file in Files())
            if (IndexOf(file) >= CrossPromoDescriptor.MaxEntries) PromoFiles.Delete(_ => { }, file.FullName);
        return true;
    });

    private long BytesOfOthers(string path) =>
        Files().Where(f => f.FullName != path && IndexOf(f) >= 0).Sum(f => f.Length);

    private IEnumerable<FileInfo> Files()
    {
        try { return new DirectoryInfo(folder).EnumerateFiles(prefix + "*" + extension).ToArray(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }

    // The index in a cache file's name; -1 for a name that is not one of the cache's own.
    private long IndexOf(FileInfo file)
    {
        var middle = file.Name[prefix.Length..^extension.Length];
        return middle.Length is > 0 and < 10 && middle.All(char.IsAsciiDigit) ? long.Parse(middle, CultureInfo.InvariantCulture) : -1;
    }
}
