using Pelloria.Platform;
using Pelloria.Platform.Services;

namespace Pelloria.Game.Shell.Flow;

/// <summary>Opens web and store pages through the browser service, and only web pages.</summary>
public static class WebPages
{
    /// <summary>Hands an absolute http or https address to the browser service as it is; anything
    /// else (a file, a script, a bare word) is logged and ignored. Returns whether it was handed over.</summary>
    public static bool Open(Engine engine, string? address)
    {
        if (!WebAddress.IsWeb(address))
        {
            engine.Log.Error($"refused to open a page: '{SchemeOf(address)}' is not http or https");
            return false;
        }
        return engine.Services.Browser.Open(address!);
    }

    // Only the scheme goes to the log: the rest of a refused address is not ours to record.
    private static string SchemeOf(string? address)
    {
        var colon = address?.IndexOf(':') ?? -1;
        return colon > 0 ? new string(address![..colon].Where(char.IsAsciiLetterOrDigit).Take(16).ToArray()) : "no scheme";
    }
}
