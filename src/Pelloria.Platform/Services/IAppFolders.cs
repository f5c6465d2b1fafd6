namespace Pelloria.Platform.Services;

/// <summary>The application's folders.</summary>
public interface IAppFolders
{
    /// <summary>Persistent data folder (exists).</summary>
    string PersistentData { get; }

    /// <summary>Temporary folder (exists).</summary>
    string Temporary { get; }
}
