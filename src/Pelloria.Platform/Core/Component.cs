using System.Collections;

namespace Pelloria.Platform.Core;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls, in order: Awake when the object
/// is first active, OnEnable, Start before the first Update, then every frame Update, every
/// physics step FixedUpdate, LateUpdate; OnDisable when hidden or disabled; OnDestroy at the end.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => GameObject.Transform;
    public Engine Engine => GameObject.Engine;

    /// <summary>Name of the object carrying this component.</summary>
    public string Name { get => GameObject.Name; set => GameObject.Name = value; }

    public bool IsAwake { get; internal set; }
    public bool IsStarted { get; internal set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>True while OnEnable has run and OnDisable has not.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>Enabled flag; a disabled component gets no frame callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            // Set before it is attached, the flag is simply read when it joins its object.
            if (gameObject == null) return;
            Engine.Index.Invalidate();
            Engine.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, awake and on an active object.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && gameObject != null && gameObject.ActiveInHierarchy;

    public GameTime Time => Engine.Time;
    public Pointer Pointer => Engine.Pointer;

    /// <summary>The pointer as the world sees it: only the presses the interface did not take.</summary>
    public WorldPointer WorldPointer => Engine.Pointer.ForWorld;
    public IRandomSource Random => Engine.Random;
    public GameServices Services => Engine.Services;
    public Log Log => Engine.Log;
    public SceneManager Scenes => Engine.Scenes;
    public Tweens Tweens => Engine.Tweens;

    internal bool IsAttached => gameObject != null;

    /// <summary>Set once the component has been put in a slot of <see cref="Engine.Instances"/>.</summary>
    internal bool IsPublished { get; set; }

    internal void Attach(GameObject owner) => gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Creates an object in the active scene.</summary>
    public GameObject CreateObject(string name, Transform? parent = null) => Engine.CreateObject(name, parent);

    /// <summary>First active object with this name in the loaded scenes.</summary>
    public GameObject? Find(string name) => Engine.Find(name);
    public GameObject? FindWithTag(string tag) => Engine.FindWithTag(tag);

    /// <summary>Destroys an object at the end of the frame.</summary>
    public void Destroy(GameObject target) => Engine.Destroy(target);

    /// <summary>Destroys a component at the end of the frame.</summary>
    public void Destroy(Component target) => Engine.Destroy(target);

    /// <summary>Runs a routine owned by this component; it runs now up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => Engine.Routines.Stop(routine);
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls the operation after the given seconds of game time. The handle cancels it,
    /// lambdas included: CancelInvoke matches by method and target, which a fresh lambda never does.</summary>
    public DelayedCall Invoke(Action action, float seconds) => Engine.Delays.Add(this, action, seconds, -1f);

    /// <summary>Calls the operation after delay, then every rate seconds, until cancelled or destroyed.</summary>
    public DelayedCall InvokeRepeating(Action action, float delay, float rate) => Engine.Delays.Add(this, action, delay, rate);

    public bool IsInvoking(Action action) => Engine.Delays.IsPending(this, action);
    public bool IsInvoking() => Engine.Delays.IsPending(this, null);
    public void CancelInvoke(Action action) => Engine.Delays.Cancel(this, action);
    public void CancelInvoke() => Engine.Delays.Cancel(this, null);

    /// <summary>Called once, when the object is first active (at scene load for scene content).</summary>
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }

    /// <summary>Called before the first Update, after every object of the scene is awake.</summary>
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }

    /// <summary>Called every physics step of 0.02 s of game time.</summary>
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Trigger contacts, delivered to the components of both objects.</summary>
    protected internal virtual void OnTriggerEnter(Area other) { }
    protected internal virtual void OnTriggerStay(Area other) { }
    protected internal virtual void OnTriggerExit(Area other) { }

    /// <summary>The pointer went down over this object. Return true to take the press: it then
    /// stays with this object; otherwise it passes on to what lies beneath (see <see cref="Pointer"/>).</summary>
    protected internal virtual bool OnPointerDown() => false;

    /// <summary>Every frame while the pointer that went down over this object is held.</summary>
    protected internal virtual void OnPointerDrag() { }

    /// <summary>The pointer that went down over this object went up (anywhere).</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>The pointer went up over the object it went down on.</summary>
    protected internal virtual void OnPointerClick() { }
    protected internal virtual void OnPointerEnter() { }

    /// <summary>Every frame while the pointer is over this object.</summary>
    protected internal virtual void OnPointerOver() { }
    protected internal virtual void OnPointerExit() { }

    /// <summary>UI drag events: the pressed pointer moved past the drag threshold, moves, goes up.</summary>
    protected internal virtual void OnBeginDrag(PointerEvent e) { }
    protected internal virtual void OnDrag(PointerEvent e) { }
    protected internal virtual void OnEndDrag(PointerEvent e) { }

    public override string ToString() => gameObject == null ? GetType().Name : $"{gameObject.Name} ({GetType().Name})";
}
