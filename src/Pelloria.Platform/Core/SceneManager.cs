namespace Pelloria.Platform.Core;

/// <summary>
/// Scenes by name and build index. Every load replaces all loaded scenes except the
/// keep-across-loads objects, and takes effect at the end of the current frame.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private readonly List<(string Name, Action<Scene> Build)> registry = new();
    private readonly List<SceneLoad> pending = new();

    internal SceneManager(Engine engine)
    {
        this.engine = engine;
        Persistent = new Scene(engine, "KeepAcrossLoads", -1);
    }

    /// <summary>The scene that holds objects kept across loads.</summary>
    public Scene Persistent { get; }

    /// <summary>The scene shown now, or null before the first load.</summary>
    public Scene? Active { get; private set; }

    public string ActiveSceneName => Active?.Name ?? "";
    public int SceneCountInBuild => registry.Count;

    /// <summary>Registers a scene builder; the build index is the order of registration.</summary>
    public void Register(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"scene {name} is registered twice");
        registry.Add((name, build));
    }

    public int IndexOf(string name) => registry.FindIndex(r => r.Name == name);

    public string NameAt(int buildIndex) =>
        buildIndex >= 0 && buildIndex < registry.Count ? registry[buildIndex].Name : "";

    /// <summary>Loads a scene by name at the end of this frame.</summary>
    public void Load(string name) => LoadAsync(name);

    public void Load(int buildIndex) => Load(NameAt(buildIndex));

    /// <summary>Starts an asynchronous load; an unknown name is logged and does nothing.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        if (IndexOf(name) < 0)
        {
            engine.Log.Error($"scene '{name}' cannot be loaded: it is not in the build");
            load.Progress = 0f;
            return load;
        }
        pending.Add(load);
        return load;
    }

    public SceneLoad LoadAsync(int buildIndex) => LoadAsync(NameAt(buildIndex));

    /// <summary>Unloading is left to the next load, which replaces every scene anyway.</summary>
    public void UnloadAsync(string name) => engine.Log.Info($"unload of '{name}' left to the next scene load");

    /// <summary>Starting over: drops every waiting load and loads build index 0.</summary>
    internal void ReplacePendingWithFirst()
    {
        pending.Clear();
        Load(0);
    }

    /// <summary>True while the active scene has parts left to build (see <see cref="Scene.BuildLater"/>):
    /// a window keeps the picture before it up until they are built.</summary>
    public bool BuildsLater => Active is { HasLaterParts: true };

    public bool HasPendingLoad => pending.Any(p => p.AllowActivation);

    /// <summary>Applies the first load whose activation is allowed (end of frame), else builds
    /// the next part the active scene left for later.</summary>
    internal void ApplyPending()
    {
        var ready = pending.FirstOrDefault(p => p.AllowActivation);
        if (ready == null)
        {
            BuildLaterPart();
            return;
        }
        pending.Remove(ready);
        Activate(ready.SceneName);
        try
        {
            ready.Complete();
        }
        catch (Exception e)
        {
            engine.Report(ready.SceneName, "SceneLoad.Completed", e);
        }
    }

    private void BuildLaterPart()
    {
        if (Active is not { } scene || !scene.TakeLaterPart(out var part)) return;
        Build(scene, part);
        engine.Lifecycle.SceneBuilt(scene);
    }

    // Callbacks wait while a builder runs, so components are set up whole before they wake.
    private void Build(Scene scene, Action<Scene> build)
    {
        scene.IsBuilding = true;
        try
        {
            build(scene);
        }
        catch (Exception e)
        {
            engine.Log.Error($"scene '{scene.Name}' failed to build: {e}");
            engine.CountError();
        }
        scene.IsBuilding = false;
    }

    private void Activate(string name)
    {
        if (Active != null) engine.Lifecycle.UnloadScene(Active);
        var index = IndexOf(name);
        var scene = new Scene(engine, name, index);
        Active = scene;
        engine.Index.Invalidate();
        Build(scene, registry[index].Build);
        engine.Log.Info($"scene '{name}' loaded");
        engine.Lifecycle.SceneBuilt(scene);
    }
}
