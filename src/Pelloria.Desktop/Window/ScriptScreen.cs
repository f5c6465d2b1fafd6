using Pelloria.Platform.Scripting;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Window;

/// <summary>Saves the frame shown now as a PNG for a script's "screenshot FILE" (at the size the
/// game is shown in the window) and tells the size of captured pictures.</summary>
public sealed class ScriptScreen : IScriptScreen
{
    private readonly GameWindow window;
    private readonly IImageCodec codec;
    private readonly Action<string> log;

    public ScriptScreen(GameWindow window, IImageCodec codec, Action<string> log)
    {
        this.window = window;
        this.codec = codec;
        this.log = log;
    }

    public (int Width, int Height) PictureSize => window.PictureSize;

    public void Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, codec.EncodePng(window.ShownPicture()));
            log($"screenshot saved: {full}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"screenshot {path} could not be saved: {e.Message}");
        }
    }
}
