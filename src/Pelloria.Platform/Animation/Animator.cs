namespace Pelloria.Platform.Animation;

/// <summary>
/// Plays procedural clips on the children of its object through a small state machine driven
/// by bool parameters and triggers. Clips are offsets from the rest pose (captured when the
/// animator wakes), so scene code can still place the object. Ticked in Update by game time.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly HashSet<string> triggers = new();
    private readonly Dictionary<(string Target, AnimationProperty Property), PropertyBinding?> bindings = new();
    private readonly HashSet<string> warned = new();
    private AnimatorState? current;

    /// <summary>Name of the state entered on wake and on reset; the first added state when null.</summary>
    public string? DefaultState { get; set; }

    /// <summary>Multiplies game time for every state; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state playing now ("" before any state exists).</summary>
    public string CurrentState => current?.Name ?? "";

    /// <summary>Seconds of clip time spent in the current state (wrapping for loops).</summary>
    public float StateTime { get; private set; }

    public IReadOnlyList<AnimatorState> States => states;

    public bool IsInState(string name) => current?.Name == name;

    /// <summary>Adds a state; added after wake, its targets' rest poses are captured now.</summary>
    public AnimatorState AddState(string name, AnimationClip clip, string? next = null)
    {
        if (FindState(name) != null) throw new ArgumentException($"state {name} already exists", nameof(name));
        var state = new AnimatorState(name, clip, next);
        states.Add(state);
        if (IsAwake) BindTracks(state);
        return state;
    }

    /// <summary>Moves to a state when the trigger is set (from any state when from is null).</summary>
    public AnimatorTransition AddTriggerTransition(string trigger, string to, string? from = null)
    {
        var t = new AnimatorTransition(from, to) { Trigger = trigger };
        transitions.Add(t);
        return t;
    }

    /// <summary>Moves to a state while the bool parameter has the value (from any state when from is null).</summary>
    public AnimatorTransition AddBoolTransition(string parameter, bool value, string to, string? from = null)
    {
        var t = new AnimatorTransition(from, to) { Bool = parameter, BoolValue = value };
        transitions.Add(t);
        return t;
    }

    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Jumps to a state now, from its start.</summary>
    public void Play(string state) => Enter(FindState(state) ?? throw new ArgumentException($"no state {state}", nameof(state)));

    /// <summary>Back to the default state, triggers cleared and every animated property at rest.</summary>
    public void ResetToDefault()
    {
        triggers.Clear();
        foreach (var b in bindings.Values) b?.RestoreRest();
        current = null;
        EnterDefault();
    }

    /// <summary>Like <see cref="ResetToDefault"/>, also clearing bools and looking up targets that were missing.</summary>
    public void Rebind()
    {
        bools.Clear();
        foreach (var key in bindings.Where(p => p.Value == null).Select(p => p.Key).ToArray()) bindings.Remove(key);
        warned.Clear();
        ResetToDefault();
    }

    protected internal override void Awake()
    {
        foreach (var s in states) BindTracks(s);
        EnterDefault();
    }

    protected internal override void Update()
    {
        if (current == null && !EnterDefault()) return;
        TakeTransition();
        var state = current!;
        var clip = state.Clip;
        StateTime += Time.DeltaTime * Math.Max(0f, Speed) * Math.Max(0f, state.Speed);
        var duration = clip.Duration;
        if (clip.Loop)
        {
            if (duration > 0f) StateTime %= duration;
            Evaluate(state, StateTime);
        }
        else if (StateTime >= duration)
        {
            Evaluate(state, duration);
            var next = state.Next == null ? null : FindState(state.Next);
            Enter(next ?? DefaultOrFirst()!);
        }
        else Evaluate(state, StateTime);
    }

    private void TakeTransition()
    {
        foreach (var t in transitions)
        {
            if (t.From != null && t.From != current!.Name) continue;
            if (t.Trigger != null && !triggers.Contains(t.Trigger)) continue;
            if (t.Bool != null && GetBool(t.Bool) != t.BoolValue) continue;
            // A bool that keeps holding would restart the state every frame.
            if (t.Trigger == null && t.To == current!.Name) continue;
            var to = FindState(t.To);
            if (to == null)
            {
                Warn($"transition to missing state {t.To}");
                continue;
            }
            if (t.Trigger != null) triggers.Remove(t.Trigger);
            Enter(to);
            return;
        }
    }

    private bool EnterDefault()
    {
        var state = DefaultOrFirst();
        if (state == null) return false;
        Enter(state);
        return true;
    }

    private AnimatorState? DefaultOrFirst() =>
        (DefaultState == null ? null : FindState(DefaultState)) ?? (states.Count > 0 ? states[0] : null);

    private void Enter(AnimatorState state)
    {
        // What the new clip does not animate goes back to rest so poses do not leak between states.
        foreach (var (key, binding) in bindings)
        {
            if (binding == null || Animates(state.Clip, key)) continue;
            // Shown-or-hidden has no neutral value: rest is whatever the scene gave it.
            if (key.Property == AnimationProperty.Active) binding.RestoreRest();
            else binding.Apply(AnimationTrack.Identity(key.Property));
        }
        current = state;
        StateTime = 0f;
        Evaluate(state, 0f);
    }

    // A clip has a handful of tracks: looked through in place, as states change every few seconds.
    private static bool Animates(AnimationClip clip, (string Target, AnimationProperty Property) key)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
            if (tracks[i].Target == key.Target && tracks[i].Property == key.Property) return true;
        return false;
    }

    private void Evaluate(AnimatorState state, float time)
    {
        var tracks = state.Clip.Tracks;
        for (var i = 0; i < tracks.Count; i++) Binding(tracks[i])?.Apply(tracks[i].Evaluate(time));
    }

    private void BindTracks(AnimatorState state)
    {
        foreach (var track in state.Clip.Tracks) Binding(track);
    }

    private PropertyBinding? Binding(AnimationTrack track)
    {
        var key = (track.Target, track.Property);
        if (bindings.TryGetValue(key, out var found)) return found;
        var target = ChildPaths.Resolve(Transform, track.Target);
        PropertyBinding? binding = null;
        if (target == null) Warn($"no child {track.Target}");
        else
        {
            binding = new PropertyBinding(target, track.Property);
            if (track.Property == AnimationProperty.Alpha && !binding.HasRenderer) Warn($"{track.Target} has no sprite renderer to fade");
        }
        bindings[key] = binding;
        return binding;
    }

    private AnimatorState? FindState(string name)
    {
        foreach (var state in states)
            if (state.Name == name) return state;
        return null;
    }

    private void Warn(string message)
    {
        if (warned.Add(message)) Log.Info($"animator on {Name}: {message}");
    }
}
