using Pelloria.Platform.Services;

namespace Pelloria.Platform.Testing;

/// <summary>Persistent and temporary folders under one root, created on construction.</summary>
public sealed class FakeFolders : IAppFolders
{
    /// <summary>Creates "data" and "temp" under the root (a fresh folder under the system temp when null).</summary>
    public FakeFolders(string? root = null)
    {
        Root = root ?? Path.Combine(Path.GetTempPath(), "pelloria-test-" + Guid.NewGuid().ToString("N"));
        PersistentData = Directory.CreateDirectory(Path.Combine(Root, "data")).FullName;
        Temporary = Directory.CreateDirectory(Path.Combine(Root, "temp")).FullName;
    }

    public string Root { get; }
    public string PersistentData { get; }
    public string Temporary { get; }
}
