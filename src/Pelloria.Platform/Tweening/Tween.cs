using System.Numerics;

namespace Pelloria.Platform.Tweening;

/// <summary>
/// One running animation of a value, made by <see cref="Tweens"/>. Settings are fluent and are
/// meant to be chained right after creation, before the tween's first frame. The value at a
/// moment depends only on the tween's own elapsed time: the start value is read when the tween
/// actually starts (after its delay), and every frame writes the value for the time reached.
/// A tween that ended (completed, killed, or its target destroyed) never comes back; a stale
/// reference to it stays harmless.
/// </summary>
public sealed class Tween
{
    private readonly Tweens owner;
    private readonly Func<Vector3> read;
    private readonly Action<Vector3> write;
    private Vector3 requestedEnd;
    private long createdFrame;

    // The end value as used from the start value (a rotation resolves its way round here).
    private readonly Func<Vector3, Vector3, Vector3>? resolveEnd;

    // Blends start and end by eased progress; a straight line when null.
    private readonly Func<Vector3, Vector3, float, Vector3>? mix;
    private Vector3 start;
    private Vector3 end;
    private float durationOrSpeed;
    private double elapsed;
    private bool started;
    private bool ended;
    private bool paused;
    private bool restartDue;
    private bool steppedBeforeRestart;
    private long restartFrame;

    internal Tween(Tweens owner, object target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration,
        long createdFrame, Func<Vector3, Vector3, Vector3>? resolveEnd, Func<Vector3, Vector3, float, Vector3>? mix)
    {
        this.owner = owner;
        Target = target;
        this.read = read;
        this.write = write;
        requestedEnd = end;
        durationOrSpeed = duration;
        this.createdFrame = createdFrame;
        this.resolveEnd = resolveEnd;
        this.mix = mix;
    }

    /// <summary>What the tween animates (a transform, a component, or the object given to
    /// <see cref="Tweens.To"/>); the key of the facility's kill, pause and play.</summary>
    public object Target { get; }

    /// <summary>Seconds of one loop: as given, or for a speed-based tween the distance over the
    /// speed, known once the tween has started (0 before).</summary>
    public float Duration => SpeedBased && !started ? 0f : durationOrSpeed;

    public float Delay { get; private set; }
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; } = LoopType.Restart;
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public bool SpeedBased { get; private set; }
    public bool RealTime { get; private set; }

    /// <summary>True until the tween completes, is killed, or its target is destroyed.</summary>
    public bool IsActive => !ended && Tweens.IsAlive(Target);

    /// <summary>Active and not paused (also while waiting out its delay).</summary>
    public bool IsPlaying => IsActive && !paused;

    internal Action? Completed { get; private set; }

    private bool Endless => Loops < 0;

    /// <summary>Waits this many seconds (of the tween's time) before it starts and reads its start value.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> loops (-1 endless; 0 counts as 1). A yoyo's
    /// forward and backward legs count one loop each.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        Loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Reads the duration given at creation as units per second; the duration
    /// becomes distance over speed when the tween starts.</summary>
    public Tween SetSpeedBased(bool speedBased = true)
    {
        SpeedBased = speedBased;
        return this;
    }

    /// <summary>Runs on real (unscaled) time, so it goes on while the time scale is 0.</summary>
    public Tween SetRealTime(bool realTime = true)
    {
        RealTime = realTime;
        return this;
    }

    /// <summary>Runs once, in the tween phase of the frame, when the last loop ends (never for an
    /// endless tween, a killed one without completing, or one whose target was destroyed).</summary>
    public Tween OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Ends the tween now. With <paramref name="complete"/> it first jumps to its final
    /// value and runs its completion callback (an endless tween only takes its end value).</summary>
    public void Kill(bool complete = false) => owner.KillTween(this, complete);

    /// <summary>
    /// Aims the tween at a new end as a tween made now would run, without making one: in this
    /// frame's tween phase the run so far takes its step where it stands among the tweens, then
    /// the tween starts over (its delay included), from where the target then is, where a tween
    /// made now would stand. So a value chased every step (a strand turning after the finger) moves
    /// as with a fresh tween per aim, the newest writing last. Several aims in one frame's updates
    /// count as the last. Its completion callback waits for a run that is not restarted.
    /// False, changing nothing, when the tween has ended: make a new one then.
    /// </summary>
    public bool Restart(Vector3 newEnd)
    {
        if (!IsActive) return false;
        requestedEnd = newEnd;
        restartDue = true;
        restartFrame = owner.FrameCount;
        owner.Requeue(this);
        return true;
    }

    /// <summary>Holds the tween where it is; its time does not run until <see cref="Play"/>.</summary>
    public void Pause() => paused = true;

    /// <summary>Resumes a paused tween from where it was held.</summary>
    public void Play() => paused = false;

    /// <summary>How many places the tween holds among the running tweens: one more for each
    /// restart until the tween phase reaches the last of them.</summary>
    internal int Places { get; set; } = 1;

    /// <summary>At an earlier place of a restarted tween: the run so far takes its step there, once.</summary>
    internal void StepBeforeRestart(GameTime time)
    {
        if (paused || steppedBeforeRestart) return;
        steppedBeforeRestart = true;
        Advance(time, ends: false);
    }

    /// <summary>Advances by the frame's time and writes the value; true when it just completed.</summary>
    internal bool Step(GameTime time)
    {
        if (paused) return false;
        if (!restartDue) return Advance(time, ends: true);
        restartDue = false;
        if (!steppedBeforeRestart) Advance(time, ends: false);
        steppedBeforeRestart = false;
        elapsed = 0;
        started = false;
        createdFrame = restartFrame;
        return Advance(time, ends: true);
    }

    // One step of the run; the run that is restarted after it only takes its end value.
    private bool Advance(GameTime time, bool ends)
    {
        if (time.FrameCount != createdFrame)
            elapsed += RealTime ? time.UnscaledDeltaTime : time.DeltaTime;
        if (!started)
        {
            if (elapsed < Delay) return false;
            Begin();
        }
        var t = elapsed - Delay;
        if (!Endless && t >= (double)Loops * durationOrSpeed)
        {
            if (!ends)
            {
                Apply(FinalProgress());
                return false;
            }
            Finish();
            return true;
        }
        Apply(ProgressAt(t));
        return false;
    }

    /// <summary>Jumps to the final value and ends; true when the completion callback is due.</summary>
    internal bool Finish()
    {
        if (!started) Begin();
        Apply(FinalProgress());
        ended = true;
        return !Endless;
    }

    internal void End() => ended = true;

    private void Begin()
    {
        started = true;
        start = read();
        end = resolveEnd?.Invoke(start, requestedEnd) ?? requestedEnd;
        if (SpeedBased)
            durationOrSpeed = durationOrSpeed > 0f ? Vector3.Distance(start, end) / durationOrSpeed : 0f;
    }

    // Progress (before easing) at t seconds after the start, within the current loop.
    private float ProgressAt(double t)
    {
        var d = (double)durationOrSpeed;
        if (d <= 0) return 1f;
        var leg = Math.Floor(t / d);
        var local = (float)((t - leg * d) / d);
        var backward = LoopType == LoopType.Yoyo && leg % 2 == 1;
        return backward ? 1f - local : local;
    }

    // A yoyo with an even number of legs ends where it began.
    private float FinalProgress() => LoopType == LoopType.Yoyo && !Endless && Loops % 2 == 0 ? 0f : 1f;

    private void Apply(float progress)
    {
        var k = Easing.Evaluate(Ease, progress);
        write(mix?.Invoke(start, end, k) ?? Vector3.Lerp(start, end, k));
    }
}
