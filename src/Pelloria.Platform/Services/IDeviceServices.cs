namespace Pelloria.Platform.Services;

/// <summary>Vibration, device memory and the screen sleep time-out.</summary>
public interface IDeviceServices
{
    /// <summary>The device's own short buzz.</summary>
    void Vibrate();

    /// <summary>A buzz of the given length.</summary>
    void Vibrate(int milliseconds);

    int MemoryMegabytes { get; }

    /// <summary>Screen sleep time-out in seconds; -1 never sleeps.</summary>
    int ScreenSleepTimeout { get; set; }
}
