using System.Globalization;
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>
/// Device facts on the desktop: memory from /proc/meminfo; there is no vibration motor, so it is
/// logged. A screen sleep time-out of -1 (never) holds the desktop's screensaver off through the
/// session bus until another value is set or the run ends; any other value leaves the screen to
/// the desktop's own power settings.
/// </summary>
public sealed class DesktopDevice : IDeviceServices
{
    public const int NeverSleep = -1;
    private const int UnknownMemory = 4096;
    private readonly Action<string> log;
    private readonly ScreenSaverInhibitor? screen;
    private int sleepTimeout = 30;

    /// <summary>Screen: the inhibitor a never-sleeping time-out uses; none (headless) keeps the value only.</summary>
    public DesktopDevice(Action<string> log, ScreenSaverInhibitor? screen = null)
    {
        this.log = log;
        this.screen = screen;
        MemoryMegabytes = ReadMemory();
    }

    public int MemoryMegabytes { get; }

    public int ScreenSleepTimeout
    {
        get => sleepTimeout;
        set
        {
            sleepTimeout = value;
            if (value == NeverSleep) screen?.Inhibit("Pelloria Salon", "A child is playing");
            else screen?.UnInhibit();
        }
    }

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
