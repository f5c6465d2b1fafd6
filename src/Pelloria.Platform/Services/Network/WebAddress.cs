namespace Pelloria.Platform.Services.Network;

/// <summary>The one test for addresses the game may hand to a browser.</summary>
public static class WebAddress
{
    /// <summary>True for an absolute http or https address: nothing an opener could take for a
    /// file, a script or an option.</summary>
    public static bool IsWeb(string? address, out Uri uri)
    {
        uri = null!;
        return address != null
               && Uri.TryCreate(address, UriKind.Absolute, out uri!)
               && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
    }

    public static bool IsWeb(string? address) => IsWeb(address, out _);
}
