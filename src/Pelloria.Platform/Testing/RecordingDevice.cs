using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Counts vibrations and keeps their lengths; memory and the sleep time-out are settable.</summary>
public sealed class RecordingDevice : IDeviceServices
{
    private readonly List<int?> lengths = new();

    public int Vibrations => lengths.Count;

    /// <summary>Each vibration's length in milliseconds, null for the device's own buzz.</summary>
    public IReadOnlyList<int?> VibrationLengths => lengths;

    public int MemoryMegabytes { get; set; } = 4096;
    public int ScreenSleepTimeout { get; set; } = 30;

    public void Vibrate() => lengths.Add(null);

    public void Vibrate(int milliseconds) => lengths.Add(milliseconds);
}
