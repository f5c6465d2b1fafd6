using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Counts vibrations; memory and the sleep time-out are settable.</summary>
public sealed class RecordingDevice : IDeviceServices
{
    public int Vibrations { get; private set; }
    public int MemoryMegabytes { get; set; } = 4096;
    public int ScreenSleepTimeout { get; set; } = 30;

    public void Vibrate() => Vibrations++;
}
