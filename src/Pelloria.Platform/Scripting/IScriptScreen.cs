namespace Pelloria.Platform.Scripting;

/// <summary>What a windowed host offers scripts: saving the last drawn frame, and the size its
/// captured pictures have.</summary>
public interface IScriptScreen
{
    /// <summary>Called by the runner for "screenshot FILE" before the next frame; saves the frame shown now.</summary>
    void Save(string path);

    /// <summary>Pixels of a picture captured now: the game's area of the window.</summary>
    (int Width, int Height) PictureSize { get; }
}
