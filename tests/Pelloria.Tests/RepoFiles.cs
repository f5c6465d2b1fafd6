namespace Pelloria.Tests;

/// <summary>Files of the repository the tests read: the scripts, the developers' guide.</summary>
internal static class RepoFiles
{
    /// <summary>The folder holding Pelloria.slnx, found upward from the test binaries.</summary>
    public static string Root()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Pelloria.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }
}
