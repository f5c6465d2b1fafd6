namespace Pelloria.Platform.Core;

// Inside the engine's namespace the folder name Physics would hide the class of that name.
using Physics = Pelloria.Platform.Physics.Physics;

/// <summary>
/// The game world: scenes, objects, time, input, routines, tweens and contacts. A host calls
/// <see cref="Update"/>, draws <see cref="Draw"/>, then <see cref="EndFrame"/>, once per frame.
/// </summary>
public sealed class Engine
{
    // Per thread, so engines stepped on different threads (parallel tests) never see each other.
    [ThreadStatic] private static Engine? current;

    private long nextCreation;
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly RunStates runStates = new();
    private readonly DrawListBuilder drawing;

    public Engine(GameServices services, IRandomSource random, IClock clock)
    {
        Services = services;
        Random = random;
        Log = new Log();
        Time = new GameTime(clock);
        Index = new ObjectIndex(this);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Delays = new DelayedCalls(this);
        Tweens = new Tweens(this);
        Physics = new Physics(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard();
        Focus = new KeyboardFocus(this);
        KeyPointer = new KeyPointer(this);
        Audio = new AudioMixer(this);
        Instances = new PublishedInstances(this);
        drawing = new DrawListBuilder(this);
        current = this;
    }

    /// <summary>
    /// The engine last constructed, stepped or made current on this thread; null on a thread that
    /// has none. <see cref="Update"/>, <see cref="Draw"/> and <see cref="EndFrame"/> (where scene
    /// loads build) set it first, so code inside an engine's callbacks always sees its own engine.
    /// Code that pokes an engine from outside its frames calls <see cref="MakeCurrent"/> first.
    /// </summary>
    public static Engine? Current => current;

    public GameServices Services { get; }
    public IRandomSource Random { get; }
    public Log Log { get; }
    public GameTime Time { get; }
    public SceneManager Scenes { get; }
    public Tweens Tweens { get; }
    public Physics Physics { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; }

    /// <summary>The keys' focus among the screen's buttons, applied after the pointer each frame.</summary>
    public KeyboardFocus Focus { get; }

    /// <summary>The virtual pointer the keys and a gamepad carry tools with.</summary>
    public KeyPointer KeyPointer { get; }
    public AudioMixer Audio { get; }
    internal Lifecycle Lifecycle { get; }
    internal ObjectIndex Index { get; }
    internal RoutineRunner Routines { get; }
    internal DelayedCalls Delays { get; }

    /// <summary>Moves on whenever objects, parents, sibling order, active flags, components or tags
    /// change: what was found in the tree (the renderers below an object, say) holds while it stays.</summary>
    public int HierarchyVersion => Index.Version;

    /// <summary>The components the game publishes, one per type, in place of static instance fields.</summary>
    public PublishedInstances Instances { get; }

    /// <summary>This engine's one object of type T, made on first use; scene loads keep it.
    /// For plain per-run state that would otherwise sit in a static field; one that is an
    /// <see cref="IRunState"/> is told this engine as it is made.</summary>
    public T RunState<T>() where T : class, new() => runStates.Get<T>(this);

    /// <summary>Makes this the <see cref="Current"/> engine of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Number of callbacks that raised an unhandled exception.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>The object the last pressed button selected (null when none).</summary>
    public GameObject? SelectedObject { get; set; }

    /// <summary>The camera that maps the pointer: the first enabled camera tagged "MainCamera".</summary>
    public Camera? MainCamera => Index.MainCamera;

    /// <summary>True once the game or a script asked to end the run; the host stops after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the run after the current frame.</summary>
    public void Quit() => QuitRequested = true;

    private bool startOverRequested;

    /// <summary>Begins the run again, as just launched, at the end of this frame: every object kept
    /// across loads goes, the per-run objects are forgotten and the first scene loads.</summary>
    public void StartOver() => startOverRequested = true;

    /// <summary>Creates an object in the active scene (or the keep-across-loads scene before any load).</summary>
    public GameObject CreateObject(string name, Transform? parent = null) =>
        CreateObject(parent?.GameObject.Scene ?? Scenes.Active ?? Scenes.Persistent, name, parent);

    internal GameObject CreateObject(Scene scene, string name, Transform? parent)
    {
        var o = new GameObject(this, parent?.GameObject.Scene ?? scene, name, nextCreation++);
        o.AttachRoot();
        if (parent != null) o.Transform.SetParent(parent);
        return o;
    }

    /// <summary>Every object of the loaded scenes, survivors first, in hierarchy order.</summary>
    public IReadOnlyList<GameObject> AllObjects() => Index.Lend().All;

    /// <summary>First active object with this exact name.</summary>
    public GameObject? Find(string name)
    {
        var active = Index.Active;
        for (var i = 0; i < active.Count; i++)
            if (active[i].Name == name) return active[i];
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        var active = Index.Active;
        for (var i = 0; i < active.Count; i++)
            if (active[i].Tag == tag) return active[i];
        return null;
    }

    public GameObject[] FindAllWithTag(string tag) => Index.Active.Where(o => o.Tag == tag).ToArray();

    /// <summary>First active and enabled component of this type.</summary>
    public T? FindComponent<T>() where T : Component
    {
        var active = Index.Active;
        for (var i = 0; i < active.Count; i++)
        {
            var components = active[i].Components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is T t && t.Enabled && !t.IsDestroyed) return t;
        }
        return null;
    }

    /// <summary>Enabled components of this type on active objects, in hierarchy order.</summary>
    public IEnumerable<T> AllActive<T>() where T : Component
    {
        foreach (var o in Index.Lend().Active)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t && t.Enabled && !t.IsDestroyed) yield return t;
        }
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy(GameObject? target)
    {
        if (target == null || target.IsDestroyed || target.DestroyRequested) return;
        target.DestroyRequested = true;
        destroyQueue.Add(target);
    }

    public void Destroy(Component? target)
    {
        if (target == null || target.IsDestroyed) return;
        componentDestroyQueue.Add(target);
    }

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public void KeepAcrossLoads(GameObject target)
    {
        if (target.Transform.Parent != null)
        {
            Log.Error($"{target.Name} cannot be kept across loads: it is not a root object");
            return;
        }
        if (target.Scene.IsBuilding) target.Scene.KeptWhileBuilding.Add(target);
        target.DetachRoot();
        foreach (var o in target.SelfAndDescendants()) o.Scene = Scenes.Persistent;
        target.AttachRoot();
        Index.Invalidate();
    }

    /// <summary>Runs one frame up to drawing: time, starts, pointer, physics, updates,
    /// routines, delayed calls, tweens, late updates.</summary>
    public void Update(float realDelta, InputFrame input)
    {
        current = this;
        Time.Advance(realDelta);
        input = KeyPointer.Apply(input, Time.UnscaledDeltaTime);
        Keyboard.Apply(input);
        Pointer.Apply(input);
        Lifecycle.RunStarts();
        // The pointer is routed first, so the physics steps already see what the interface took.
        Pointer.Dispatch();
        Physics.Advance(Time.FrameDelta);
        Focus.Apply(input);
        foreach (var c in Lifecycle.Snapshot(FrameCallback.Update))
            if (c.IsStarted && c.IsActiveAndEnabled) Call(c, FrameCallback.Update);
        Routines.ResumeFrame();
        Delays.Run();
        Tweens.Tick();
        foreach (var c in Lifecycle.Snapshot(FrameCallback.LateUpdate))
            if (c.IsStarted && c.IsActiveAndEnabled) Call(c, FrameCallback.LateUpdate);
        Audio.Tick();
    }

    /// <summary>The drawing model of the current state, for the host: the same list each frame,
    /// built again, so it is good until the next call.</summary>
    public DrawList Draw()
    {
        current = this;
        return drawing.Build();
    }

    /// <summary>What one camera sees of the world, without the UI or the focus ring: a picture of
    /// the scene for keeping, drawn by the host wherever it is asked to.</summary>
    public DrawList DrawWorld(Camera camera)
    {
        current = this;
        return drawing.BuildWorld(camera);
    }

    /// <summary>After drawing: end-of-frame routines, destroys, then any scene load.</summary>
    public void EndFrame()
    {
        current = this;
        Routines.ResumeEndOfFrame();
        ApplyDestroys();
        if (startOverRequested) BeginAgain();
        Scenes.ApplyPending();
        ApplyDestroys();
    }

    /// <summary>Update, optional draw, end of frame; returns the draw list if asked for.</summary>
    public DrawList? Step(float realDelta, InputFrame input, bool draw)
    {
        Update(realDelta, input);
        var list = draw ? Draw() : null;
        EndFrame();
        return list;
    }

    internal void FixedStep()
    {
        foreach (var c in Lifecycle.Snapshot(FrameCallback.FixedUpdate))
            if (c.IsStarted && c.IsActiveAndEnabled) Call(c, FrameCallback.FixedUpdate);
    }

    /// <summary>Runs one callback; an exception is logged with its object and counted.</summary>
    public void Guard(Component c, string callback, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(c, callback, e);
        }
    }

    // The per-frame callbacks without a delegate per call: they run for every component every frame.
    private void Call(Component c, FrameCallback kind)
    {
        try
        {
            switch (kind)
            {
                case FrameCallback.Update: c.Update(); break;
                case FrameCallback.FixedUpdate: c.FixedUpdate(); break;
                default: c.LateUpdate(); break;
            }
        }
        catch (Exception e)
        {
            Report(c, kind.ToString(), e);
        }
    }

    /// <summary>Logs and counts an exception that game code caught inside an operation of the component.</summary>
    public void ReportError(Component source, string what, Exception e) => Report(source, what, e);

    /// <summary>Logs and counts an exception that a callback of the component raised.</summary>
    internal void Report(Component c, string callback, Exception e) =>
        Report(c.IsAttached ? c.GameObject.Name : "?", c.GetType().Name + "." + callback, e);

    /// <summary>Logs and counts an exception raised by engine-run code outside a component.</summary>
    internal void Report(string where, string callback, Exception e)
    {
        ErrorCount++;
        Log.Error($"exception in {where}/{callback}: {e}");
    }

    internal void CountError() => ErrorCount++;

    private void BeginAgain()
    {
        startOverRequested = false;
        foreach (var root in Scenes.Persistent.Roots.ToArray()) Destroy(root);
        ApplyDestroys();
        runStates.Clear();
        Scenes.ReplacePendingWithFirst();
    }

    private void ApplyDestroys()
    {
        while (componentDestroyQueue.Count > 0 || destroyQueue.Count > 0)
        {
            var comps = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in comps) Lifecycle.DestroyComponent(c);
            var objs = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in objs)
                if (!o.IsDestroyed) Lifecycle.Destroy(o);
        }
    }
}
