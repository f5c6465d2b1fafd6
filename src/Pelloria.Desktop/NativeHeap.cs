using System.Runtime.InteropServices;

namespace Pelloria.Desktop;

/// <summary>
/// Tunes the C allocator for how the game's art is painted: pictures of several megabytes made
/// on worker threads and freed once uploaded. Left to itself, glibc keeps such blocks in
/// per-thread arenas and raises its threshold for returning them, so the process keeps the
/// memory of every picture it ever painted.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>Called first thing, before any thread is started; does nothing off glibc.</summary>
    public static void ReturnLargeBlocks()
    {
        try
        {
            // Blocks from 256 KiB up are mapped on their own and unmapped when freed.
            _ = mallopt(MmapThreshold, 256 * 1024);
            _ = mallopt(TrimThreshold, 1024 * 1024);
            _ = mallopt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own policy stands.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
