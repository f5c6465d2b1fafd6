namespace Pelloria.Platform.Routines;

/// <summary>Yield to wait the given seconds of real time, whatever the time scale.</summary>
public sealed record WaitRealSeconds(float Seconds);
