namespace Pelloria.Desktop;

/// <summary>The local date and time of the machine, for windowed play.</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
