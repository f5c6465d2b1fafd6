using Pelloria.Platform.Scripting;

namespace Pelloria.Desktop;

/// <summary>Reads a scenario script for a windowed run, reporting the way headless runs do.</summary>
public static class ScriptFile
{
    /// <summary>The parsed script, or null after writing "FILE:LINE: message" (or why it could not be read).</summary>
    public static Script? Load(string path, TextWriter output)
    {
        try
        {
            return ScriptParser.Parse(File.ReadAllText(path));
        }
        catch (ScriptError e)
        {
            output.WriteLine($"{path}:{e.Line}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            output.WriteLine($"{path}: cannot read the script: {e.Message}");
        }
        return null;
    }
}
