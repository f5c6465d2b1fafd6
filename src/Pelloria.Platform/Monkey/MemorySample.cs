namespace Pelloria.Platform.Monkey;

/// <summary>The process's memory at one moment: the managed heap's live objects, what the
/// collector holds for the heap, and what the system holds for the whole process.</summary>
public readonly record struct MemorySample(long ManagedBytes, long CommittedBytes, long ResidentBytes)
{
    /// <summary>Read now; cheap enough to take once a second of play.</summary>
    public static MemorySample Now() =>
        new(GC.GetTotalMemory(forceFullCollection: false), GC.GetGCMemoryInfo().TotalCommittedBytes, Environment.WorkingSet);

    public static MemorySample Max(MemorySample a, MemorySample b) =>
        new(Math.Max(a.ManagedBytes, b.ManagedBytes), Math.Max(a.CommittedBytes, b.CommittedBytes), Math.Max(a.ResidentBytes, b.ResidentBytes));

    public override string ToString() => $"managed {Mb(ManagedBytes)} (heap {Mb(CommittedBytes)}), resident {Mb(ResidentBytes)}";

    private static string Mb(long bytes) => $"{bytes / (1024.0 * 1024.0):F1} MB";
}
