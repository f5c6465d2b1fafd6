using Pelloria.Desktop.Services;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop;

/// <summary>What must hold before a run touches anything: a usable data folder, held by this copy alone.</summary>
public static class StartCheck
{
    public const int BadFolder = 2;
    public const int NoDisplay = 3;
    public const int AlreadyRunning = 4;

    /// <summary>Null with the folder and its lock, or the exit code after saying why on stderr.</summary>
    public static int? DataFolder(string? dataDir, out string folder, out FolderLock? held)
    {
        held = null;
        var problem = FolderCheck.Problem(dataDir ?? DesktopFolders.DefaultData(), mustWrite: dataDir != null, out folder);
        if (problem != null)
        {
            Console.Error.WriteLine($"pelloria: data folder: {problem}");
            return BadFolder;
        }
        held = FolderLock.TryTake(folder, Console.Error.WriteLine);
        if (held != null) return null;
        Console.Error.WriteLine($"pelloria: the game is already running on {folder}; this copy leaves it alone");
        return AlreadyRunning;
    }
}
