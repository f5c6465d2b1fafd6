using System.Globalization;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>Device facts on the desktop: memory from /proc/meminfo; there is no vibration motor, so it is logged.</summary>
public sealed class DesktopDevice : IDeviceServices
{
    private const int UnknownMemory = 4096;
    private readonly Action<string> log;

    public DesktopDevice(Action<string> log)
    {
        this.log = log;
        MemoryMegabytes = ReadMemory();
    }

    public int MemoryMegabytes { get; }

    /// <summary>Kept only: the desktop's own power settings decide when the screen sleeps.</summary>
    public int ScreenSleepTimeout { get; set; } = 30;

    public void Vibrate() => log("vibrate");

    public void Vibrate(int milliseconds) => log($"vibrate {milliseconds} ms");

    private static int ReadMemory()
    {
        try
        {
            var line = File.ReadLines("/proc/meminfo").FirstOrDefault(l => l.StartsWith("MemTotal:", StringComparison.Ordinal));
            var number = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(1);
            return long.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var kb) ? (int)(kb / 1024) : UnknownMemory;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return UnknownMemory;
        }
    }
}
