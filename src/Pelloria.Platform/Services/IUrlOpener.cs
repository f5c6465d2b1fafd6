namespace Pelloria.Platform.Services;

/// <summary>Opens web and store addresses in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http or https address; anything else is refused (returns false).</summary>
    bool Open(string url);
}
