namespace Pelloria.Platform.Animation;

/// <summary>A state of an <see cref="Animator"/>: a clip, its speed and where a one-shot clip goes at its end.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, string? next)
    {
        Name = name;
        Clip = clip;
        Next = next;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }

    /// <summary>The state a non-looping clip moves to at its end; null means the default state.</summary>
    public string? Next { get; set; }

    /// <summary>Multiplies the animator's speed while in this state.</summary>
    public float Speed { get; set; } = 1f;

    public override string ToString() => Name;
}
