namespace Pelloria.Platform.Services.Files;

/// <summary>The file operations the whole-file stores make. Tests pass one that fails where a
/// read-only folder, a full disk or a file in the way would.</summary>
public class FileActions
{
    public static readonly FileActions Real = new();

    public virtual Stream OpenTemporary(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Puts a rename just made in the folder on the disk, so a power cut keeps it.</summary>
    public virtual void FlushFolder(string folder)
    {
        if (Posix.Available) Posix.FlushFolder(folder);
    }
}
