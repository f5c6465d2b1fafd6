namespace Pelloria.Desktop.Window.Rendering;

/// <summary>
/// Returns the frames' short-lived garbage every few megabytes. Left alone, the runtime lets it
/// pile up to a budget sized to the processor's cache (16 MB and more) before it collects, and
/// the process holds that on top of what the game keeps; collecting the youngest generation of a
/// small heap takes well under a millisecond.
/// </summary>
public sealed class YoungGarbage
{
    private const long Budget = 4L << 20;
    private long collectedAt = GC.GetTotalAllocatedBytes();

    /// <summary>Called once a frame, after it is shown.</summary>
    public void AfterFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - collectedAt < Budget) return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        collectedAt = GC.GetTotalAllocatedBytes();
    }
}
