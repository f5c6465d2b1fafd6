using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelloria.Desktop.Window.Native;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Input;

/// <summary>
/// Hears every press and release of the left button as the window system delivers it, ahead of
/// Raylib (which is then told too), so a press and a release between two frames both count.
/// </summary>
internal static unsafe class ButtonEvents
{
    private static PointerRecorder? recorder;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> next;

    /// <summary>Called once on the main thread after the window opens; false when the window
    /// library's callback could not be reached (the reader then polls once a frame).</summary>
    public static bool Listen(PointerRecorder into)
    {
        var set = GlfwInside.Function("glfwSetMouseButtonCallback");
        var window = (nint)Raylib.GetWindowHandle();
        if (set == 0 || window == 0) return false;
        recorder = into;
        var install = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)set;
        next = install(window, &OnButton);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        try
        {
            // Button 0 is the left one; action 1 is a press, 0 a release.
            if (button == 0 && action is 0 or 1) recorder?.Record(action == 1, Raylib.GetMousePosition());
        }
        catch (Exception)
        {
            // Nothing may cross back into native code; a lost event is better than a crash.
        }
        if (next != null) next(window, button, action, mods);
    }
}
