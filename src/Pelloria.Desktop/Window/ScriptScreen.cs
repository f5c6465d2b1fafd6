using Pelloria.Platform.Scripting;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Window;

/// <summary>Saves the frame shown now as a PNG for a script's "screenshot FILE".</summary>
public sealed class ScriptScreen : IScriptScreen
{
    private readonly DesignTarget target;
    private readonly IImageCodec codec;
    private readonly Action<string> log;

    public ScriptScreen(DesignTarget target, IImageCodec codec, Action<string> log)
    {
        this.target = target;
        this.codec = codec;
        this.log = log;
    }

    public void Save(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, codec.EncodePng(target.ReadBack()));
            log($"screenshot saved: {full}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"screenshot {path} could not be saved: {e.Message}");
        }
    }
}
