using Pelloria.Game.Parents;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Shell.Flow;

/// <summary>Opens web and store pages through the browser service: only web pages, and only once a grown-up has passed the gate.</summary>
public static class WebPages
{
    /// <summary>Puts an absolute http or https address to the parental gate, which hands it to the
    /// browser service as it is on the right answer. No address (none configured) opens nothing;
    /// anything else (a file, a script, a bare word) is logged and ignored. Returns whether the
    /// gate was asked.</summary>
    public static bool Open(Engine engine, string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            engine.Log.Info("no page is configured there; nothing to open");
            return false;
        }
        if (!WebAddress.IsWeb(address))
        {
            engine.Log.Error($"refused to open a page: '{SchemeOf(address)}' is not http or https");
            return false;
        }
        ParentalGate.Ask(engine, "a web page", () => engine.Services.Browser.Open(address));
        return true;
    }

    // Only the scheme goes to the log: the rest of a refused address is not ours to record.
    private static string SchemeOf(string? address)
    {
        var colon = address?.IndexOf(':') ?? -1;
        return colon > 0 ? new string(address![..colon].Where(char.IsAsciiLetterOrDigit).Take(16).ToArray()) : "no scheme";
    }
}
