namespace Pelloria.Platform.Services.Network;

/// <summary>Opens web and store addresses in the user's browser, and the game's own folders in the file manager.</summary>
public interface IUrlOpener
{
    /// <summary>Opens an http or https address; anything else is refused (returns false).</summary>
    bool Open(string url);

    /// <summary>Opens a folder in the file manager; returns false when it cannot be made or opened.</summary>
    bool OpenFolder(string path);
}
