using System.Numerics;

namespace Pelloria.Platform.Tweening;

/// <summary>
/// The engine's tween facility (<see cref="Engine.Tweens"/>, also <see cref="Component.Tweens"/>).
/// Every operation returns a <see cref="Tween"/> that starts on its own and is advanced once per
/// frame in the tween phase (after the routines and delayed calls, before the late updates),
/// on game time unless set to real time. A tween created during a frame's earlier phases
/// starts in that frame's tween phase and advances from the next frame on. A tween whose target
/// is destroyed ends silently. Tweens on one target run side by side; the later one writes last.
/// </summary>
public sealed class Tweens
{
    private readonly Engine engine;
    private readonly List<Tween> running = new();

    // Stands in the places a restarted tween has left; ended, so the phase's clean-up drops it.
    private readonly Tween left;

    internal Tweens(Engine engine)
    {
        this.engine = engine;
        left = new Tween(this, this, () => default, _ => { }, default, 0f, 0, null, null);
        left.End();
    }

    /// <summary>The frame now, as a tween made now records it.</summary>
    internal long FrameCount => engine.Time.FrameCount;

    /// <summary>Number of active tweens.</summary>
    public int Count => running.Where(t => t.IsActive).Distinct().Count();

    /// <summary>Moves the world position.</summary>
    public Tween Move(Transform target, Vector3 end, float duration) =>
        Add(target, () => target.Position, v => target.Position = v, end, duration);

    public Tween LocalMove(Transform target, Vector3 end, float duration) =>
        Add(target, () => target.LocalPosition, v => target.LocalPosition = v, end, duration);

    /// <summary>Moves one local axis; the other two stay free for other tweens or code.</summary>
    public Tween LocalMoveX(Transform target, float end, float duration) =>
        Add(target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, duration);

    public Tween LocalMoveY(Transform target, float end, float duration) =>
        Add(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration);

    public Tween LocalMoveZ(Transform target, float end, float duration) =>
        Add(target, () => target.LocalPosition.Z, z => target.LocalPosition = target.LocalPosition with { Z = z }, end, duration);

    /// <summary>Moves the local position to <paramref name="end"/> along a straight line while
    /// hopping <paramref name="jumps"/> times up along local y, each hop <paramref name="power"/>
    /// high at its top. The ease shapes the whole path, hops included.</summary>
    public Tween LocalJump(Transform target, Vector3 end, float power, int jumps, float duration)
    {
        var hops = Math.Max(1, jumps);
        return Add(target, () => target.LocalPosition, v => target.LocalPosition = v, end, duration,
            mix: (a, b, k) => Vector3.Lerp(a, b, k) + Vector3.UnitY * (power * Hop(k, hops)));
    }

    public Tween Scale(Transform target, Vector3 end, float duration) =>
        Add(target, () => target.LocalScale, v => target.LocalScale = v, end, duration);

    public Tween Scale(Transform target, float end, float duration) => Scale(target, new Vector3(end), duration);

    /// <summary>Turns the world rotation to the Euler angles (degrees; 2D code sets only z).</summary>
    public Tween Rotate(Transform target, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest) =>
        AddRotation(target, () => Angles.ToEuler(target.Rotation), v => target.Rotation = Angles.FromEuler(v), endEuler, duration, mode);

    public Tween LocalRotate(Transform target, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Shortest) =>
        AddRotation(target, () => target.LocalEulerAngles, v => target.LocalEulerAngles = v, endEuler, duration, mode);

    /// <summary>Fades the alpha of a sprite's colour.</summary>
    public Tween Fade(SpriteRenderer target, float endAlpha, float duration) =>
        Add(target, () => target.Alpha, a => target.Alpha = a, endAlpha, duration);

    /// <summary>Fades the alpha of a UI image's or label's colour.</summary>
    public Tween Fade(Graphic target, float endAlpha, float duration) =>
        Add(target, () => target.Alpha, a => target.Alpha = a, endAlpha, duration);

    public Tween FillAmount(Image target, float end, float duration) =>
        Add(target, () => target.FillAmount, f => target.FillAmount = f, end, duration);

    public Tween AnchoredPosition(RectTransform target, Vector2 end, float duration) =>
        Add(target, () => new Vector3(target.AnchoredPosition, 0f), v => target.AnchoredPosition = new Vector2(v.X, v.Y),
            new Vector3(end, 0f), duration);

    public Tween AnchoredPositionX(RectTransform target, float end, float duration) =>
        Add(target, () => target.AnchoredPosition.X, x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, end, duration);

    public Tween AnchoredPositionY(RectTransform target, float end, float duration) =>
        Add(target, () => target.AnchoredPosition.Y, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, end, duration);

    public Tween OrthographicSize(Camera target, float end, float duration) =>
        Add(target, () => target.OrthographicSize, s => target.OrthographicSize = s, end, duration);

    /// <summary>Tweens any float through a getter and a setter. The tween belongs to
    /// <paramref name="target"/>: it is killed, paused and resumed with it and, when the target
    /// is a scene object, transform or component, ends silently when that is destroyed.</summary>
    public Tween To(object target, Func<float> getter, Action<float> setter, float end, float duration) =>
        Add(target, getter, setter, end, duration);

    /// <summary>Ends every tween of the target: tweens on that very object and, when the target
    /// is a scene object, those on its transform and its components. With
    /// <paramref name="complete"/> each first jumps to its final value and runs its callback.
    /// Returns how many were ended.</summary>
    public int Kill(object target, bool complete = false) => ForEach(target, t => KillTween(t, complete));

    /// <summary>Holds every tween of the target (as for <see cref="Kill(object, bool)"/>) where it is. Returns how many.</summary>
    public int Pause(object target) => ForEach(target, t => t.Pause());

    /// <summary>Resumes every tween of the target from where it was held. Returns how many.</summary>
    public int Play(object target) => ForEach(target, t => t.Play());

    /// <summary>True while the target has an active tween, playing or paused.</summary>
    public bool IsTweening(object target) => running.Any(t => t.IsActive && Matches(t.Target, target));

    /// <summary>Steps every tween once; called by the engine once per frame.</summary>
    internal void Tick()
    {
        // Tweens made during this loop (in a completion callback) are appended past n and
        // take their first step next frame.
        for (int i = 0, n = running.Count; i < n; i++)
        {
            var tween = running[i];
            if (!tween.IsActive)
            {
                tween.End();
                continue;
            }
            if (tween.Places > 1)
            {
                LeavePlace(tween, i);
                continue;
            }
            // Guarded inline, without a delegate: this runs for every tween every frame.
            bool completed;
            try
            {
                completed = tween.Step(engine.Time);
            }
            catch (Exception e)
            {
                Report(tween, "step", e);
                tween.End();
                continue;
            }
            if (completed) RunCompleted(tween);
        }
        running.RemoveAll(t => !t.IsActive);
    }

    /// <summary>Gives a restarted tween a place after the others, where a tween made now would be.</summary>
    internal void Requeue(Tween tween)
    {
        running.Add(tween);
        tween.Places++;
    }

    // An earlier place of a restarted tween: its run so far steps here, then the place is given up.
    private void LeavePlace(Tween tween, int place)
    {
        running[place] = left;
        tween.Places--;
        try
        {
            tween.StepBeforeRestart(engine.Time);
        }
        catch (Exception e)
        {
            Report(tween, "step", e);
            tween.End();
        }
    }

    /// <summary>Called by the engine when a component is destroyed: drops its tweens, and
    /// those of its transform when the whole object is going.</summary>
    internal void OwnerDestroyed(Component owner)
    {
        var o = owner.GameObject;
        var objectGoing = IsGoing(o);
        foreach (var t in running)
            if (ReferenceEquals(t.Target, owner) || (objectGoing && ReferenceEquals(t.Target, o.Transform))) t.End();
    }

    internal void KillTween(Tween tween, bool complete)
    {
        if (!tween.IsActive) return;
        if (!complete)
        {
            tween.End();
            return;
        }
        var callback = false;
        if (!Guarded(tween, "complete", () => callback = tween.Finish())) tween.End();
        else if (callback) RunCompleted(tween);
    }

    /// <summary>False once the target (a scene object, transform or component) is destroyed.</summary>
    internal static bool IsAlive(object target) => target switch
    {
        Component c => !c.IsDestroyed && !(c.IsAttached && c.GameObject.IsDestroyed),
        _ => ObjectOf(target) is not { IsDestroyed: true },
    };

    private static GameObject? ObjectOf(object target) => target switch
    {
        GameObject o => o,
        Transform t => t.GameObject,
        Component { IsAttached: true } c => c.GameObject,
        _ => null,
    };

    // A scene object as key also stands for its transform and its components.
    private static bool Matches(object tweenTarget, object key) =>
        ReferenceEquals(tweenTarget, key) || (key is GameObject o && ObjectOf(tweenTarget) == o);

    // Destroy runs the components' OnDestroy before the object is marked, so a destroy in
    // progress shows as a request on the object or a parent, or as its scene unloading.
    private static bool IsGoing(GameObject o)
    {
        if (o.IsDestroyed || o.Scene.IsUnloaded) return true;
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.GameObject.DestroyRequested) return true;
        return false;
    }

    private static float Hop(float k, int hops)
    {
        var x = Math.Clamp(k, 0f, 1f) * hops;
        var f = x - MathF.Floor(x);
        return 4f * f * (1f - f);
    }

    private Tween Add(object target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration,
        Func<Vector3, Vector3, Vector3>? resolveEnd = null, Func<Vector3, Vector3, float, Vector3>? mix = null)
    {
        var tween = new Tween(this, target, read, write, end, duration, engine.Time.FrameCount, resolveEnd, mix);
        running.Add(tween);
        return tween;
    }

    private Tween Add(object target, Func<float> read, Action<float> write, float end, float duration) =>
        Add(target, () => new Vector3(read(), 0f, 0f), v => write(v.X), new Vector3(end, 0f, 0f), duration);

    private Tween AddRotation(Transform target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration, RotateMode mode) =>
        Add(target, read, write, end, duration, resolveEnd: mode == RotateMode.Shortest ? ShortestEnd : null);

    private static Vector3 ShortestEnd(Vector3 from, Vector3 to) => from + new Vector3(
        Angles.DeltaAngle(from.X, to.X), Angles.DeltaAngle(from.Y, to.Y), Angles.DeltaAngle(from.Z, to.Z));

    private int ForEach(object target, Action<Tween> action)
    {
        var hits = running.Where(t => t.IsActive && Matches(t.Target, target)).Distinct().ToArray();
        foreach (var t in hits) action(t);
        return hits.Length;
    }

    private void RunCompleted(Tween tween)
    {
        if (tween.Completed is { } callback) Guarded(tween, "OnComplete", callback);
    }

    // Runs tween code the way the engine guards callbacks: an exception is logged with the
    // object and counted, and the frame goes on. False when it threw.
    private bool Guarded(Tween tween, string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            Report(tween, what, e);
            return false;
        }
    }

    private void Report(Tween tween, string what, Exception e)
    {
        if (tween.Target is Component { IsAttached: true } c) engine.Report(c, "tween " + what, e);
        else engine.Report(ObjectOf(tween.Target)?.Name ?? tween.Target.GetType().Name, "Tween." + what, e);
    }
}
