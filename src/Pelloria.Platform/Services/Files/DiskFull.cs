namespace Pelloria.Platform.Services.Files;

/// <summary>Tells a write refused for want of room (no space left, or over the user's quota) from other failures.</summary>
public static class DiskFull
{
    private const int NoSpace = 28;
    private const int OverQuota = 122;

    /// <summary>A failure of this kind, as the system reports it (its error number).</summary>
    public static IOException Failure(string path) => new($"{path}: No space left on device", NoSpace);

    public static bool Is(Exception e) => e is IOException && (e.HResult is NoSpace or OverQuota || (e.HResult & 0xFFFF) == 0x70);
}
