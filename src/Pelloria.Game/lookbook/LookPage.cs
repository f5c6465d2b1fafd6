using Pelloria.Platform.Services;

namespace Pelloria.Game.LookBook;

/// <summary>One entry read for a page of the look book: its document's reading and its picture
/// (none when the look has no picture or the picture does not decode).</summary>
public sealed record LookPage(string Id, LookReading Reading, CapturedImage? Picture)
{
    /// <summary>Reads the document without moving anything (that is the main thread's job) and decodes the picture.</summary>
    public static LookPage Load(LookBookStore store, IImageCodec codec, string id)
    {
        try
        {
            var reading = LookDocument.Read(File.ReadAllBytes(store.DocumentPath(id)));
            var path = store.PicturePath(id);
            var picture = reading.Look != null && File.Exists(path) ? codec.Decode(File.ReadAllBytes(path)) : null;
            return new LookPage(id, reading, picture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new LookPage(id, LookReading.Damaged, null);
        }
    }
}
