using Tmds.DBus.Protocol;

namespace Pelloria.Desktop.Services;

/// <summary>
/// Keeps the screen awake through the desktop's standard session-bus interface
/// (org.freedesktop.ScreenSaver Inhibit and UnInhibit), in process, over one bus connection
/// held for the run: the desktop also drops the inhibition by itself if the game dies. Without
/// a session bus, or without a screensaver service on it, it logs once and does nothing more.
/// </summary>
public sealed class ScreenSaverInhibitor : IDisposable
{
    private const string Service = "org.freedesktop.ScreenSaver";
    private const string ObjectPath = "/org/freedesktop/ScreenSaver";
    private static readonly TimeSpan CallLimit = TimeSpan.FromSeconds(2);

    private readonly Action<string> log;
    private readonly string? address;
    private DBusConnection? connection;
    private uint? cookie;
    private bool gaveUp;

    /// <summary>Address: the session bus's (DBUS_SESSION_BUS_ADDRESS) unless given.</summary>
    public ScreenSaverInhibitor(Action<string> log, string? address = null)
    {
        this.log = log;
        this.address = address ?? DBusAddress.Session;
    }

    public bool IsInhibiting => cookie != null;

    /// <summary>Asks the screensaver not to start; a second call while inhibiting does nothing.</summary>
    public void Inhibit(string application, string reason)
    {
        if (cookie != null || gaveUp) return;
        if (string.IsNullOrEmpty(address))
        {
            GiveUp("no session bus, so the screen may still sleep");
            return;
        }
        try
        {
            connection ??= Connect(address);
            cookie = Wait(connection.CallMethodAsync(InhibitCall(connection, application, reason), (m, _) => m.GetBodyReader().ReadUInt32(), null));
            log("screen: kept awake (screensaver inhibited)");
        }
        catch (Exception e) when (e is DBusExceptionBase or TimeoutException or IOException
                                      or System.Net.Sockets.SocketException or InvalidOperationException or ArgumentException or NotSupportedException)
        {
            GiveUp($"the screensaver could not be held off ({Short(e)}), so the screen may still sleep");
        }
    }

    /// <summary>Lets the screensaver start again.</summary>
    public void UnInhibit()
    {
        if (cookie is not { } held || connection == null) return;
        cookie = null;
        try
        {
            Wait(connection.CallMethodAsync(UnInhibitCall(connection, held)));
            log("screen: may sleep again (screensaver released)");
        }
        catch (Exception e) when (e is DBusExceptionBase or TimeoutException or IOException
                                      or System.Net.Sockets.SocketException or InvalidOperationException)
        {
            log($"screen: the screensaver could not be released ({Short(e)}); it is when the game ends");
        }
    }

    public void Dispose()
    {
        UnInhibit();
        connection?.Dispose();
        connection = null;
    }

    private static DBusConnection Connect(string address)
    {
        var c = new DBusConnection(address);
        try
        {
            Wait(c.ConnectAsync().AsTask());
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    private static MessageBuffer InhibitCall(DBusConnection c, string application, string reason)
    {
        using var writer = c.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, member: "Inhibit", signature: "ss");
        writer.WriteString(application);
        writer.WriteString(reason);
        return writer.CreateMessage();
    }

    private static MessageBuffer UnInhibitCall(DBusConnection c, uint held)
    {
        using var writer = c.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, member: "UnInhibit", signature: "u");
        writer.WriteUInt32(held);
        return writer.CreateMessage();
    }

    // The bus answers in milliseconds; one that does not must not hold the game up (TimeoutException).
    private static T Wait<T>(Task<T> task) => task.WaitAsync(CallLimit).GetAwaiter().GetResult();

    private static void Wait(Task task) => task.WaitAsync(CallLimit).GetAwaiter().GetResult();

    private void GiveUp(string why)
    {
        gaveUp = true;
        log("screen: " + why);
    }

    private static string Short(Exception e) => e is DBusErrorReplyException reply ? reply.ErrorName : e.GetType().Name;
}
