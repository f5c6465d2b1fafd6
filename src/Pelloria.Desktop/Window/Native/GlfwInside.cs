using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Native;

/// <summary>
/// The window library that Raylib carries inside itself, reached where Raylib has no call for
/// what the game needs: every button event as it comes, and the monitor's work area. Its
/// functions are not exported, so their addresses come from the library's own symbol table,
/// checked against an exported function; where any of that fails the window does without.
/// </summary>
internal static unsafe class GlfwInside
{
    private const string Anchor = "GetWindowHandle";
    private static readonly string[] Wanted =
    {
        Anchor, "glfwSetMouseButtonCallback", "glfwGetMonitors", "glfwGetMonitorWorkarea",
    };

    private static Dictionary<string, nint>? functions;

    /// <summary>The address of an internal function, or 0 when it cannot be found safely.</summary>
    public static nint Function(string name)
    {
        functions ??= Resolve();
        return functions.GetValueOrDefault(name);
    }

    private static Dictionary<string, nint> Resolve()
    {
        var result = new Dictionary<string, nint>();
        try
        {
            var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var anchor = NativeLibrary.GetExport(library, Anchor);
            var path = MappedFile(anchor);
            if (path == null) return result;
            var symbols = ElfSymbols.Read(path, Wanted);
            if (!symbols.TryGetValue(Anchor, out var anchorValue)) return result;
            var bias = anchor - (nint)anchorValue;
            foreach (var (name, value) in symbols)
                if (value != 0) result[name] = bias + (nint)value;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or ArgumentException)
        {
            result.Clear();
        }
        return result;
    }

    // The file mapped at an address, from the process's own memory map.
    private static string? MappedFile(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 6) continue;
            var range = parts[0].Split('-');
            if (range.Length != 2
                || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var from)
                || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var to)) continue;
            if ((ulong)address >= from && (ulong)address < to) return parts[5].Trim();
        }
        return null;
    }
}
