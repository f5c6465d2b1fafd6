/*
 * Checks three rules about folders: which ones FolderCheck accepts for data, that FolderLock
 * admits one holder at a time, and where TemporaryFolder places its folder. The first two work on
 * a real temporary folder, the third on made-up environment values.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

public sealed class DataFolderTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-folder-").FullName;
    private readonly List<string> logged = new();

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// A null problem means the folder is accepted. {file}/below fails because its parent is a
    /// plain file, while /proc/self is a real folder that refuses new files.
    /// </summary>
    [Theory]
    [InlineData("", "name is empty")]
    [InlineData("  ", "name is empty")]
    [InlineData("{file}", "is a file, not a folder")]
    [InlineData("{file}/below", "cannot be made")]
    [InlineData("/proc/self", "does not take files")]
    [InlineData("{dir}/new/deeper", null)]
    [InlineData("{dir}", null)]
    public void A_data_folder_must_be_a_folder_that_takes_files(string given, string? problem)
    {
        var file = Path.Combine(dir, "plain");
        File.WriteAllText(file, "x");
        var path = given.Replace("{file}", file).Replace("{dir}", dir);

        var found = FolderCheck.Problem(path, mustWrite: true, out var full);

        if (problem == null)
        {
            Assert.Null(found);
            Assert.True(Directory.Exists(full));
            // Besides the folder made for {dir}/new/deeper, only the test's own file may remain,
            // so the check must leave no trial file behind.
            Assert.Equal(["plain"], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName).Where(n => n != "new"));
        }
        else Assert.Contains(problem, found);
    }

    [Fact]
    public void A_second_copy_cannot_take_a_folder_held_by_the_first_until_it_lets_go()
    {
        using (var first = FolderLock.TryTake(dir, logged.Add))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(dir, logged.Add));
        }
        // Disposing the first lock releases the folder, so the same call now succeeds. Being
        // refused earlier is not logged.
        using var again = FolderLock.TryTake(dir, logged.Add);
        Assert.NotNull(again);
        Assert.Empty(logged);
    }

    /// <summary>
    /// An absolute XDG_CACHE_HOME is used even when XDG_RUNTIME_DIR is set; a missing or relative
    /// one gives way to .cache in the home folder.
    /// </summary>
    [Theory]
    [InlineData("/run/user/1000", "/cache", "/cache/Pelloria")]
    [InlineData("relative/run", "/home/mia/.c", "/home/mia/.c/Pelloria")]
    [InlineData(null, null, "/home/mia/.cache/Pelloria")]
    [InlineData("", "relative", "/home/mia/.cache/Pelloria")]
    public void The_temporary_folder_is_the_users_own_never_a_fixed_name_in_the_shared_one(string? runtime, string? cache, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = runtime, ["XDG_CACHE_HOME"] = cache };
        Assert.Equal(expected, TemporaryFolder.For("Pelloria", k => environment.GetValueOrDefault(k), "/home/mia"));
    }
}
