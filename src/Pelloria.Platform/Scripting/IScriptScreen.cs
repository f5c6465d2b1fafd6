namespace Pelloria.Platform.Scripting;

/// <summary>What a windowed host offers scripts: saving the last drawn frame.</summary>
public interface IScriptScreen
{
    /// <summary>Called by the runner for "screenshot FILE" before the next frame; saves the frame shown now.</summary>
    void Save(string path);
}
