namespace Pelloria.Platform.Core.Clocks;

/// <summary>
/// Frame time of the engine. Game time is real time times <see cref="TimeScale"/>, capped per
/// frame by <see cref="MaxDeltaTime"/> so a stall does not jump the simulation.
/// </summary>
public sealed class GameTime
{
    public const float FixedDeltaTime = 0.02f;
    private readonly IClock clock;

    internal GameTime(IClock clock) => this.clock = clock;

    /// <summary>Game seconds of this frame (0.02 inside a physics step).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDelta;

    /// <summary>Real seconds of this frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the engine started; double so due times stay exact over a long session.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double RealElapsed { get; private set; }

    /// <summary>Scale of game time; 0 freezes game time but not real time.</summary>
    public float TimeScale { get; set; } = 1f;

    // Scales put aside by a pause (a video, a card), so each pause gives back what it found.
    private readonly Stack<float> setAside = new();

    /// <summary>Sets the time scale and keeps the one it replaces for <see cref="PopTimeScale"/>.</summary>
    public void PushTimeScale(float scale)
    {
        setAside.Push(TimeScale);
        TimeScale = scale;
    }

    /// <summary>Gives back the time scale the last <see cref="PushTimeScale"/> replaced; nothing when none was.</summary>
    public void PopTimeScale()
    {
        if (setAside.TryPop(out var scale)) TimeScale = scale;
    }

    /// <summary>Cap of one frame's game time (after the time scale, so a fast scale cannot jump past it either).</summary>
    public float MaxDeltaTime { get; set; } = 1f / 3f;

    public long FrameCount { get; private set; }

    /// <summary>The local date and time from the injected clock.</summary>
    public DateTime Now => clock.Now;

    internal float FrameDelta { get; private set; }
    internal bool InFixedStep { get; set; }

    internal void Advance(float realDelta)
    {
        realDelta = Math.Max(0f, realDelta);
        UnscaledDeltaTime = realDelta;
        RealElapsed += realDelta;
        FrameDelta = Math.Min(realDelta * Math.Max(0f, TimeScale), MaxDeltaTime);
        Elapsed += FrameDelta;
        FrameCount++;
    }
}
