using Pelloria.Platform.Hosting;
using Raylib_cs;

namespace Pelloria.Desktop.Window.Native;

/// <summary>The screens' work areas (the part panels and docks leave free), in pixels.</summary>
internal static unsafe class WorkAreas
{
    // Without the window library's work area, a screen's lowest tenth is left for panels.
    private const float PanelAllowance = 0.9f;

    /// <summary>Every monitor's work area, in monitor order; called once the window exists.</summary>
    public static List<WindowRect> All()
    {
        var areas = new List<WindowRect>();
        var getMonitors = GlfwInside.Function("glfwGetMonitors");
        var getWork = GlfwInside.Function("glfwGetMonitorWorkarea");
        if (getMonitors != 0 && getWork != 0)
        {
            int count;
            var monitors = ((delegate* unmanaged[Cdecl]<int*, nint*>)getMonitors)(&count);
            for (var i = 0; monitors != null && i < count; i++)
            {
                int x, y, w, h;
                ((delegate* unmanaged[Cdecl]<nint, int*, int*, int*, int*, void>)getWork)(monitors[i], &x, &y, &w, &h);
                if (w > 0 && h > 0) areas.Add(new WindowRect(x, y, w, h));
            }
        }
        if (areas.Count > 0) return areas;
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            var (w, h) = (Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
            if (w > 0 && h > 0) areas.Add(new WindowRect((int)at.X, (int)at.Y, w, (int)(h * PanelAllowance)));
        }
        return areas;
    }
}
