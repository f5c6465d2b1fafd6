using Pelloria.Platform.Services;

namespace Pelloria.Platform.Scripting;

/// <summary>Reads a scenario script from a plain file of a sensible size, reporting the way every run does.</summary>
public static class ScriptFile
{
    /// <summary>Scripts are a few hundred lines; anything near this is not one.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    /// <summary>The parsed script, or null after writing "FILE:LINE: message" (or why it could not be read).</summary>
    public static Script? Load(string path, TextWriter output)
    {
        try
        {
            return ScriptParser.Parse(RegularFile.ReadAllText(path, MaxBytes));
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
