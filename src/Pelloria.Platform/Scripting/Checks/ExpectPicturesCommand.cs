using Pelloria.Platform.Services;

namespace Pelloria.Platform.Scripting.Checks;

/// <summary>
/// expect-pictures PATTERN COUNT [WxH]: in a window, COUNT files under the data folder match PATTERN
/// ('*' and '?' within each folder or file name, '/' between them), and each is a picture that
/// decodes at WxH, else at the size the game is shown at. Headless runs draw no frame and write no picture.
/// </summary>
internal sealed class ExpectPicturesCommand(string pattern, int count, (int Width, int Height)? size = null) : ScriptCommand
{
    internal override IEnumerable<InputFrame> Run(ScriptContext c)
    {
        if (c.Headless || c.Screen == null) c.Engine.Log.Info($"expect-pictures skipped (headless): {pattern}");
        else if (Check(c.Engine, size ?? c.Screen.PictureSize) is { } failure) c.Fail(failure);
        return [];
    }

    private string? Check(Engine engine, (int Width, int Height) expected)
    {
        var files = Matching(engine.Services.Folders.PersistentData, pattern.Split('/', StringSplitOptions.RemoveEmptyEntries));
        if (files.Count != count) return $"expected {count} picture(s) matching '{pattern}' but {files.Count} were found";
        foreach (var file in files)
        {
            var bytes = CheckedFile.Read(file, CheckedFile.PictureLimit, engine.Log.Info);
            var image = bytes == null ? null : engine.Services.Codec.Decode(bytes);
            if (image == null) return $"expected '{Path.GetFileName(file)}' to be a picture but it does not decode";
            if ((image.Width, image.Height) != expected)
                return $"expected '{Path.GetFileName(file)}' to be {expected.Width}x{expected.Height} but it is {image.Width}x{image.Height}";
        }
        return null;
    }

    private static List<string> Matching(string root, string[] parts)
    {
        IEnumerable<string> found = [root];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var last = i == parts.Length - 1;
            found = found.Where(Directory.Exists)
                .SelectMany(d => last ? Directory.EnumerateFiles(d, part) : Directory.EnumerateDirectories(d, part))
                .ToList();
        }
        return found.Order(StringComparer.Ordinal).ToList();
    }
}
