namespace Pelloria.Platform.Routines;

/// <summary>Yield to wait the given seconds of game time (scaled; frozen at time scale 0). The
/// seconds are read as the routine yields, so a routine that waits again and again may keep one
/// and give it new seconds before each wait, rather than making one each time.</summary>
public sealed record WaitSeconds(float Seconds)
{
    public float Seconds { get; set; } = Seconds;
}
