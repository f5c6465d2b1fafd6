namespace Pelloria.Platform.Animation;

/// <summary>A value of an animation track at a time in seconds from the clip's start.</summary>
public readonly record struct Keyframe(float Time, float Value);
