using System.Text;
using Pelloria.Platform.Services;

namespace Pelloria.Platform.Hosting;

/// <summary>
/// A --data-dir whose bytes are not UTF-8 reaches the program with those bytes replaced, which
/// names another folder, so the child's progress would not be found. The bytes as given are
/// read back from the process's own command line and the folder is opened by them; the game
/// then reaches it through the open handle's path.
/// </summary>
public static class DataDirBytes
{
    private const char Replaced = '\uFFFD';
    private const string Option = "--data-dir";
    private static readonly UTF8Encoding Strict = new(false, throwOnInvalidBytes: true);

    /// <summary>The folder to use: the parsed text when it is what was given, else a path that
    /// reaches the folder named by the raw bytes (null when that folder cannot be opened).</summary>
    public static string? AsGiven(string parsed, IReadOnlyList<byte[]> arguments)
    {
        if (!parsed.Contains(Replaced) || !Posix.Available) return parsed;
        if (Given(arguments) is not { } bytes || IsText(bytes)) return parsed;
        var fd = Posix.OpenFolderBytes(bytes);
        return fd < 0 ? null : $"/proc/{Environment.ProcessId}/fd/{fd}";
    }

    /// <summary>This process's arguments as the bytes it was started with (none where they cannot be read).</summary>
    public static IReadOnlyList<byte[]> ProcessArguments()
    {
        try
        {
            var all = RegularFile.ReadAllBytes("/proc/self/cmdline", 1 << 20);
            var parts = new List<byte[]>();
            var start = 0;
            for (var i = 0; i < all.Length; i++)
            {
                if (all[i] != 0) continue;
                parts.Add(all[start..i]);
                start = i + 1;
            }
            return parts;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    // The last --data-dir's value, as "--data-dir VALUE" or "--data-dir=VALUE", as the parser takes the last.
    private static byte[]? Given(IReadOnlyList<byte[]> arguments)
    {
        byte[]? found = null;
        var option = Encoding.ASCII.GetBytes(Option);
        var inline = Encoding.ASCII.GetBytes(Option + "=");
        for (var i = 0; i < arguments.Count; i++)
        {
            var a = arguments[i];
            if (a.AsSpan().SequenceEqual(option) && i + 1 < arguments.Count) found = arguments[++i];
            else if (a.AsSpan().StartsWith(inline)) found = a[inline.Length..];
        }
        return found;
    }

    private static bool IsText(byte[] bytes)
    {
        try
        {
            Strict.GetString(bytes);
            return true;
        }
        catch (DecoderFallbackException)
        {
            return false;
        }
    }
}
