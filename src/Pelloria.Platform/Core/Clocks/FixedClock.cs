namespace Pelloria.Platform.Core.Clocks;

/// <summary>A clock whose date and time only move when told to (tests, headless runs).</summary>
public sealed class FixedClock : IClock
{
    public FixedClock(DateTime start) => Now = start;

    public DateTime Now { get; set; }
}
