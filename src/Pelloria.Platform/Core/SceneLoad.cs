namespace Pelloria.Platform.Core;

/// <summary>
/// A pending asynchronous scene load. Progress runs to 0.9 while activation is held; the
/// scene replaces the loaded scenes at the end of the frame in which activation is allowed.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>When false the scene is loaded but not shown until it becomes true.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>0 to 0.9 while loading or held, 1 once active.</summary>
    public float Progress { get; internal set; } = 0.9f;
    public bool IsDone { get; internal set; }

    /// <summary>Called when the scene has been activated.</summary>
    public event Action? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke();
    }
}
