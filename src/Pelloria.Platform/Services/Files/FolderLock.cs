using Microsoft.Win32.SafeHandles;

namespace Pelloria.Platform.Services.Files;

/// <summary>
/// One copy of the game per data folder: an exclusive lock on a file in it, held for the run.
/// Two copies on one folder would each write their own coins over the other's.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "pelloria.lock";

    private readonly SafeFileHandle? handle;

    private FolderLock(SafeFileHandle? handle) => this.handle = handle;

    /// <summary>Takes the folder's lock; null when another copy holds it. Where the lock file
    /// cannot be made (a read-only folder, where nothing is saved anyway) the run goes on
    /// without one, and says why.</summary>
    public static FolderLock? TryTake(string folder, Action<string> log)
    {
        if (!Posix.Available) return new FolderLock(null);
        var path = Path.Combine(folder, FileName);
        try
        {
            var handle = Posix.TryLock(path);
            return handle == null ? null : new FolderLock(handle);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"the data folder could not be locked ({e.Message}); nothing stops a second copy");
            return new FolderLock(null);
        }
    }

    public void Dispose() => handle?.Dispose();
}
