using System.Runtime.InteropServices;

namespace Pelloria.Desktop.Window.Native;

/// <summary>Knocks on the X display before the window library does: it crashes the process
/// when the display named is not there, where this only answers no.</summary>
public static class XDisplay
{
    public static bool Reachable()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
