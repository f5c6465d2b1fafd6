namespace Pelloria.Platform.Routines;

/// <summary>Yield to wait the given seconds of game time (scaled; frozen at time scale 0).</summary>
public sealed record WaitSeconds(float Seconds);
