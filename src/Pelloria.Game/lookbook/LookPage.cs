using Pelloria.Platform.Services;

namespace Pelloria.Game.LookBook;

/// <summary>One entry read for a page of the look book: its document's reading and its picture
/// (none when the look has no picture or the picture does not decode).</summary>
public sealed record LookPage(string Id, LookReading Reading, CapturedImage? Picture)
{
    /// <summary>Reads the document without moving anything (that is the main thread's job) and decodes the picture.</summary>
    public static LookPage Load(LookBookStore store, IImageCodec codec, string id)
    {
        var reading = store.ReadOnly(id);
        return new LookPage(id, reading, reading.Look != null ? Decoded(store.PicturePath(id), codec) : null);
    }

    // A picture that is missing, not a plain file, too big or no picture leaves the look without one.
    private static CapturedImage? Decoded(string path, IImageCodec codec)
    {
        try { return File.Exists(path) ? codec.Decode(RegularFile.ReadAllBytes(path, CheckedFile.PictureLimit)) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
