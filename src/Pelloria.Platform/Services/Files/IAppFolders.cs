namespace Pelloria.Platform.Services.Files;

/// <summary>The application's folders.</summary>
public interface IAppFolders
{
    /// <summary>Persistent data folder (exists).</summary>
    string PersistentData { get; }

    /// <summary>Temporary folder (exists).</summary>
    string Temporary { get; }
}
