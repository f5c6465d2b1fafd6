using System.Globalization;
using Pelloria.Platform.Services;

namespace Pelloria.Game.LookBook;

/// <summary>
/// The looks in the data folder's "lookbook" folder: one JSON document and one picture per look,
/// each written whole, named by the moment it was kept so the newest sorts first. A damaged
/// document is set aside into "set-aside", a removed look into "removed"; nothing is deleted.
/// </summary>
public sealed class LookBookStore
{
    public const string FolderName = "lookbook";
    public const string SetAsideFolder = "set-aside";
    public const string RemovedFolder = "removed";
    private const string Prefix = "look-";
    private const string Document = ".json";
    private const string Picture = ".png";

    private readonly FileActions files;

    /// <summary>Tests pass file actions that fail as a full disk would.</summary>
    public LookBookStore(string dataFolder, FileActions? files = null)
    {
        Folder = Path.Combine(dataFolder, FolderName);
        this.files = files ?? FileActions.Real;
    }

    public string Folder { get; }

    /// <summary>Every kept look's name, newest first; only file names are read.</summary>
    public IReadOnlyList<string> Ids()
    {
        if (!Directory.Exists(Folder)) return [];
        return Directory.EnumerateFiles(Folder, Prefix + "*" + Document)
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .OrderDescending(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Keeps the look with its picture (none when no frame could be captured). The picture
    /// goes first and the document last, so a look is there only once both are whole; a write that
    /// fails leaves nothing behind and gives null.</summary>
    public string? Keep(Look look, byte[]? png, DateTime saved)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var id = FreeId(saved);
            if (png != null) new AtomicFile(PicturePath(id), files: files).Write(s => s.Write(png));
            try
            {
                var document = LookDocument.Write(look, saved);
                new AtomicFile(DocumentPath(id), files: files).Write(s => s.Write(document));
            }
            catch
            {
                TryDelete(PicturePath(id));
                throw;
            }
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The look kept under the name; a damaged one is set aside on the way.</summary>
    public LookReading Read(string id)
    {
        var reading = ReadOnly(id);
        if (reading.Look == null && !reading.FromFuture) SetAside(id);
        return reading;
    }

    /// <summary>The look kept under the name, moving nothing (safe on a worker). A document that
    /// is not a plain file, is too big or cannot be read counts as damaged.</summary>
    public LookReading ReadOnly(string id)
    {
        try { return LookDocument.Read(RegularFile.ReadAllBytes(DocumentPath(id), LookDocument.MaxBytes)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return LookReading.Damaged; }
    }

    /// <summary>Moves a damaged look's files into "set-aside", where they stay for a grown-up to look at.</summary>
    public bool SetAside(string id) => MoveAside(id, SetAsideFolder);

    public string PicturePath(string id) => Path.Combine(Folder, id + Picture);

    public string DocumentPath(string id) => Path.Combine(Folder, id + Document);

    /// <summary>Moves the look's files into "removed" (a grown-up's choice); false when they could not be moved.</summary>
    public bool Remove(string id) => MoveAside(id, RemovedFolder);

    /// <summary>Starting over: moves the whole look book to "lookbook.aside-STAMP" beside it, where it
    /// stays. Gives that folder, null when there was no look book; false when it could not be moved.</summary>
    public bool SetAllAside(DateTime now, out string? keptAs)
    {
        keptAs = null;
        if (!Directory.Exists(Folder)) return true;
        try
        {
            var stamp = Folder + ".aside-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var aside = stamp;
            for (var n = 1; Path.Exists(aside); n++) aside = stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
            Directory.Move(Folder, aside);
            keptAs = aside;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private bool MoveAside(string id, string folderName)
    {
        try
        {
            var aside = Directory.CreateDirectory(Path.Combine(Folder, folderName)).FullName;
            foreach (var path in new[] { PicturePath(id), DocumentPath(id) })
                if (File.Exists(path)) files.Move(path, Path.Combine(aside, Path.GetFileName(path)), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Looks kept in the same second are numbered on, so none replaces another.
    private string FreeId(DateTime saved)
    {
        var stamp = Prefix + saved.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var n = 1; ; n++)
        {
            var id = stamp + "-" + n.ToString("D3", CultureInfo.InvariantCulture);
            if (!File.Exists(DocumentPath(id)) && !File.Exists(PicturePath(id))) return id;
        }
    }

    private void TryDelete(string path)
    {
        try { files.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
