using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Hosting;

/// <summary>The log's place and cap: the state folder by the desktop's rules, and a file that
/// rotates at its cap keeping one old file.</summary>
public class LogFileTests
{
    [Theory]
    [InlineData("/tmp/state", "/tmp/state")]
    [InlineData("relative/state", "/home/kim/.local/state")]
    [InlineData("", "/home/kim/.local/state")]
    [InlineData(null, "/home/kim/.local/state")]
    public void The_state_folder_is_an_absolute_xdg_state_home_else_the_home_default(string? value, string expected)
    {
        Assert.Equal(expected, XdgFolders.StateHome(name => name == "XDG_STATE_HOME" ? value : null, "/home/kim"));
    }

    [Fact]
    public void The_log_rotates_at_its_cap_into_one_old_file()
    {
        var folder = Directory.CreateTempSubdirectory("pelloria-log-");
        try
        {
            var path = Path.Combine(folder.FullName, "pelloria.log");
            using (var log = new RotatingLogFile(path, cap: 100))
                for (var i = 0; i < 40; i++) log.WriteLine($"line {i:00} of the log");
            var files = Directory.GetFiles(folder.FullName).Select(Path.GetFileName).Order().ToArray();
            Assert.Equal(new[] { "pelloria.log", "pelloria.log.1" }, files);
            Assert.All(files, f => Assert.True(new FileInfo(Path.Combine(folder.FullName, f!)).Length <= 100));
            var current = File.ReadAllLines(path);
            var old = File.ReadAllLines(path + ".1");
            Assert.Equal("line 39 of the log", current[^1]);
            // Nothing is lost between the two files: the old one ends where the current one starts.
            Assert.Equal(int.Parse(current[0][5..7]) - 1, int.Parse(old[^1][5..7]));

            // A file found over its cap at start moves aside before anything is added.
            File.WriteAllText(path, new string('x', 150) + "\n");
            using (var log = new RotatingLogFile(path, cap: 100)) log.WriteLine("fresh");
            Assert.Equal(new[] { "fresh" }, File.ReadAllLines(path));
            Assert.StartsWith("xxx", File.ReadAllText(path + ".1"));
        }
        finally
        {
            folder.Delete(true);
        }
    }

    [Fact]
    public void A_full_disk_loses_log_lines_but_never_ends_the_game_even_at_exit()
    {
        var folder = Directory.CreateTempSubdirectory("pelloria-log-");
        try
        {
            var full = false;
            var log = new RotatingLogFile(Path.Combine(folder.FullName, "pelloria.log"), open: p => new FullDisk(p, () => full));
            log.WriteLine("before");
            full = true;
            log.WriteLine("lost");
            full = false;
            log.WriteLine("after");
            full = true;
            log.WriteLine("lost at the end");
            log.Dispose();
            Assert.Equal(["before", "after"], File.ReadAllLines(Path.Combine(folder.FullName, "pelloria.log")));
        }
        finally
        {
            folder.Delete(true);
        }
    }

    // A file whose writes (and last flush) fail while the disk is full.
    private sealed class FullDisk(string path, Func<bool> full) : FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 4096)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (full()) throw new IOException("No space left on device");
            base.Write(buffer);
            base.Flush();
        }

        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (disposing && full()) throw new IOException("No space left on device");
        }
    }
}
