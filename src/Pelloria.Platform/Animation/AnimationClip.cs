namespace Pelloria.Platform.Animation;

/// <summary>A small procedural clip: tracks over a duration, played once or looped.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = new();
    private float? duration;

    public AnimationClip(string name, bool loop = false)
    {
        Name = name;
        Loop = loop;
    }

    public string Name { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>Length in seconds; the last key of any track unless set.</summary>
    public float Duration
    {
        get => duration ?? LastKey();
        set => duration = Math.Max(0f, value);
    }

    // Asked every frame by the animators: a loop rather than a query, which would allocate each time.
    private float LastKey()
    {
        var last = 0f;
        foreach (var track in tracks) last = Math.Max(last, track.EndTime);
        return last;
    }

    /// <summary>Adds a track; keys are (time, value) pairs. Returns the clip for chaining.</summary>
    public AnimationClip Track(string target, AnimationProperty property, params (float Time, float Value)[] keys)
    {
        tracks.Add(new AnimationTrack(target, property, keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray()));
        return this;
    }

    public AnimationClip Track(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public override string ToString() => Name;
}
