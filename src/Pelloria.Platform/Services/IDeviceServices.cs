namespace Pelloria.Platform.Services;

/// <summary>Vibration, device memory and the screen sleep time-out.</summary>
public interface IDeviceServices
{
    void Vibrate();
    int MemoryMegabytes { get; }

    /// <summary>Screen sleep time-out in seconds; -1 never sleeps.</summary>
    int ScreenSleepTimeout { get; set; }
}
