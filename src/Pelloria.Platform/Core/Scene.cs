namespace Pelloria.Platform.Core;

/// <summary>A loaded scene: its name, build index and root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();
    private readonly Queue<Action<Scene>> laterParts = new();

    internal Scene(Engine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
    }

    public Engine Engine { get; }
    public string Name { get; }

    /// <summary>Build index, or -1 for the keep-across-loads scene.</summary>
    public int BuildIndex { get; }
    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>True while the scene's builder runs; callbacks wait until it is done.</summary>
    public bool IsBuilding { get; internal set; }
    public bool IsUnloaded { get; internal set; }

    /// <summary>Roots kept across loads while this scene was building; they wake with it.</summary>
    internal List<GameObject> KeptWhileBuilding { get; } = new();

    /// <summary>
    /// Builds a part of the scene at the end of a later frame: one part a frame, from the frame
    /// after the scene comes in, so no single frame does all of a heavy scene's building. A part
    /// builds as the scene's builder does (its objects wake when the part is done); a part left
    /// when the next scene loads is dropped with this one.
    /// </summary>
    public void BuildLater(Action<Scene> part) => laterParts.Enqueue(part);

    internal bool HasLaterParts => laterParts.Count > 0;

    internal bool TakeLaterPart(out Action<Scene> part) => laterParts.TryDequeue(out part!);

    /// <summary>Creates an object in this scene, under the parent if one is given.</summary>
    public GameObject CreateObject(string name, Transform? parent = null) => Engine.CreateObject(this, name, parent);

    /// <summary>Every object of the scene in hierarchy order.</summary>
    public IEnumerable<GameObject> AllObjects() => roots.ToArray().SelectMany(r => r.SelfAndDescendants());

    internal int RootIndexOf(GameObject o) => roots.IndexOf(o);
    internal void AddRoot(GameObject o) { if (!roots.Contains(o)) roots.Add(o); }
    internal void RemoveRoot(GameObject o) => roots.Remove(o);

    public override string ToString() => Name;
}
