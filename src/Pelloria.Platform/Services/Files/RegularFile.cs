using System.Text;

namespace Pelloria.Platform.Services.Files;

/// <summary>Reads files the game is handed (preferences, settings, scripts) only when they are
/// plain files, and only up to a size, so a FIFO, /dev/zero or a huge file cannot stall the start.</summary>
public static class RegularFile
{
    /// <summary>The whole file. Throws FileNotFoundException or DirectoryNotFoundException when it
    /// is missing, NotRegularFileException for anything but a plain file, IOException when it is
    /// larger than maxBytes (TooLargeFileException) or cannot be read, UnauthorizedAccessException when not allowed.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes = long.MaxValue)
    {
        using var stream = OpenRead(path);
        // A plain file's size is known: one buffer of that size, not a growing copy.
        using var memory = new MemoryStream(stream.CanSeek ? (int)Math.Min(Math.Min(stream.Length, maxBytes) + 1, Array.MaxLength) : 0);
        var buffer = new byte[64 * 1024];
        for (int n; (n = stream.Read(buffer)) > 0;)
        {
            if (memory.Length + n > maxBytes) throw new TooLargeFileException(path, maxBytes);
            memory.Write(buffer, 0, n);
        }
        return memory.ToArray();
    }

    /// <summary>Opens and closes the file with the same checks (throws as ReadAllBytes does).</summary>
    public static void Check(string path)
    {
        using var stream = OpenRead(path);
    }

    /// <summary>The whole file as UTF-8 text, with the same checks.</summary>
    public static string ReadAllText(string path, long maxBytes = long.MaxValue)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        var bom = Encoding.UTF8.Preamble;
        var start = bytes.AsSpan().StartsWith(bom) ? bom.Length : 0;
        return Encoding.UTF8.GetString(bytes, start, bytes.Length - start);
    }

    private static Stream OpenRead(string path)
    {
        if (!Posix.Available) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var handle = Posix.OpenForReading(path);
        try
        {
            if (!Posix.IsRegular(handle, path)) throw new NotRegularFileException(path);
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
