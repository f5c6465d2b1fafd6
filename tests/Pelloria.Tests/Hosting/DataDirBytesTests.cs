using System.Diagnostics;
using System.Text;
using Pelloria.Platform.Hosting;

namespace Pelloria.Tests.Hosting;

/// <summary>A data folder named by bytes that are not UTF-8 is the folder the parent named, with its progress.</summary>
public sealed class DataDirBytesTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-bytes-").FullName;

    // Names that are not UTF-8 cannot be removed through .NET's own folder listing.
    public void Dispose() => Shell($"rm -rf \"{dir}\"");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_folder_named_by_the_bytes_given_is_the_one_used(bool inline)
    {
        // "caf\xE9" in Latin-1: one byte that is not UTF-8; the folder holds a progress file already.
        var raw = Encoding.UTF8.GetBytes(dir + "/caf").Concat(new byte[] { 0xE9 }).ToArray();
        Shell($"mkdir \"{dir}\"/caf$'\\xe9' && echo 777 > \"{dir}\"/caf$'\\xe9'/progress");
        var replaced = Encoding.UTF8.GetString(raw);
        byte[][] args = inline
            ? [Encoding.UTF8.GetBytes("pelloria"), Encoding.UTF8.GetBytes("--data-dir=").Concat(raw).ToArray()]
            : [Encoding.UTF8.GetBytes("pelloria"), Encoding.UTF8.GetBytes("--data-dir"), raw, Encoding.UTF8.GetBytes("--headless")];

        var folder = DataDirBytes.AsGiven(replaced, args);

        Assert.NotNull(folder);
        Assert.Equal("777\n", File.ReadAllText(Path.Combine(folder, "progress")));
        File.WriteAllText(Path.Combine(folder, "saved"), "x");
        Shell($"test -f \"{dir}\"/caf$'\\xe9'/saved");
        Assert.False(Directory.Exists(replaced));
    }

    [Fact]
    public void Text_given_as_text_is_used_as_it_is_and_a_new_folder_is_made_by_its_bytes()
    {
        var text = Path.Combine(dir, "caf\uFFFD");
        Assert.Equal(text, DataDirBytes.AsGiven(text, [Encoding.UTF8.GetBytes("--data-dir"), Encoding.UTF8.GetBytes(text)]));
        Assert.Equal(dir, DataDirBytes.AsGiven(dir, []));

        var raw = Encoding.UTF8.GetBytes(dir + "/new/x").Concat(new byte[] { 0xFF }).ToArray();
        var made = DataDirBytes.AsGiven(Encoding.UTF8.GetString(raw), [Encoding.UTF8.GetBytes("--data-dir"), raw]);
        Assert.NotNull(made);
        Shell($"test -d \"{dir}\"/new/x$'\\xff'");
    }

    private static void Shell(string command)
    {
        using var run = Process.Start(new ProcessStartInfo("bash", ["-c", command]) { UseShellExecute = false })!;
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }
}
