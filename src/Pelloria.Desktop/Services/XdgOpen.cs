using System.ComponentModel;
using System.Diagnostics;

namespace Pelloria.Desktop.Services;

/// <summary>Hands one address or folder to the desktop's opener, as a single argument and never through a shell.</summary>
public static class XdgOpen
{
    public static bool Start(string target, Action<string> log)
    {
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(target);
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log($"the desktop opener could not be started: {e.Message}");
            return false;
        }
    }
}
