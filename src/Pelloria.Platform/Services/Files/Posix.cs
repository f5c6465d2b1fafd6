using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pelloria.Platform.Services.Files;

/// <summary>
/// The few system calls .NET does not offer: opening without waiting for a writer (a FIFO would
/// block), asking what kind of file a handle is, and flushing a folder after a rename. Linux
/// only; the layouts used (open flags, statx) are the same on every Linux architecture.
/// </summary>
internal static class Posix
{
    private const int ReadOnly = 0;
    private const int NonBlocking = 0x800;
    private const int Directory = 0x10000;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint StatxType = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int ReadWrite = 2;
    private const int Create = 0x40;
    private const int OwnerReadWrite = 0x180;
    private const int OwnerAll = 0x1C0;
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;
    private const int WouldBlock = 11;
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int AccessDenied = 13;

    public static bool Available => OperatingSystem.IsLinux();

    /// <summary>A read handle that never waits for a writer; throws FileNotFoundException,
    /// UnauthorizedAccessException or IOException naming the path.</summary>
    public static SafeFileHandle OpenForReading(string path)
    {
        var fd = open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (fd < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error switch
            {
                NoSuchFile => new FileNotFoundException(message, path),
                NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
                _ => new IOException(message),
            };
        }
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    /// <summary>True when the open handle is a regular file (not a FIFO, device, socket or folder).</summary>
    public static bool IsRegular(SafeFileHandle handle, string path)
    {
        var buffer = new byte[256];
        var fd = (int)handle.DangerousGetHandle();
        try
        {
            if (statx(fd, "", EmptyPath, StatxType, buffer) != 0) throw Failure(path);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library too old to ask: the handle does not wait for a writer, so reading stays safe.
            return true;
        }
        return (BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(ModeOffset)) & TypeMask) == RegularType;
    }

    /// <summary>Opens (creating it) and locks the file for this process alone; null when another
    /// holder has it. Throws IOException or UnauthorizedAccessException when it cannot be made.</summary>
    public static SafeFileHandle? TryLock(string path)
    {
        var fd = open(path, ReadWrite | Create | CloseOnExec, OwnerReadWrite);
        if (fd < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error is NotPermitted or AccessDenied ? new UnauthorizedAccessException(message) : new IOException(message);
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (flock(fd, LockExclusive | LockNoWait) == 0) return handle;
        var lockError = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (lockError == WouldBlock) return null;
        throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(lockError)}");
    }

    /// <summary>Writes the folder's entries (a rename just made) to the disk.</summary>
    public static void FlushFolder(string folder)
    {
        var fd = open(folder, ReadOnly | Directory | CloseOnExec);
        if (fd < 0) throw Failure(folder);
        try
        {
            if (fsync(fd) != 0) throw Failure(folder);
        }
        finally
        {
            close(fd);
        }
    }

    /// <summary>Makes the folder named by raw bytes (and the folders above it) where missing, and
    /// opens it; -1 when it cannot be opened. The handle stays open for the run.</summary>
    public static int OpenFolderBytes(byte[] path)
    {
        for (var i = 1; i <= path.Length; i++)
        {
            if (i < path.Length && path[i] != (byte)'/') continue;
            mkdir(Terminated(path.AsSpan(0, i)), OwnerAll);
        }
        return open(Terminated(path), ReadOnly | Directory | CloseOnExec);
    }

    private static byte[] Terminated(ReadOnlySpan<byte> path)
    {
        var bytes = new byte[path.Length + 1];
        path.CopyTo(bytes);
        return bytes;
    }

    private static IOException Failure(string path) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int open(byte[] path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkdir(byte[] path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
