/*
 * Checks that RegularFile reads ordinary files and turns away everything else with a distinct
 * exception. The paths are a FIFO, a device, a folder, a file one byte over its limit and a
 * missing file. Reads that could block or run on without end go through PlainFiles.WithinAMinute.
 */
using System.Text;
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

public sealed class RegularFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("pelloria-plain-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_plain_file_is_read_whole_without_its_byte_order_mark()
    {
        var path = Path.Combine(dir, "a.txt");
        // This encoding puts a byte-order mark in the file, which the text read back must not
        // contain.
        File.WriteAllText(path, "wait 1\n", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal("wait 1\n", RegularFile.ReadAllText(path, 100));
    }

    [Fact]
    public void What_is_not_a_plain_file_is_refused_at_once_and_a_big_one_past_its_limit()
    {
        var fifo = Path.Combine(dir, "fifo");
        PlainFiles.Fifo(fifo);
        var big = Path.Combine(dir, "big");
        File.WriteAllBytes(big, new byte[101]);

        // Opening a FIFO for reading normally blocks until a writer comes, and none does here. The
        // exception is recorded inside the work, so it comes back as a plain value and not wrapped
        // by the task.
        Assert.IsType<NotRegularFileException>(PlainFiles.WithinAMinute(() => Record.Exception(() => RegularFile.ReadAllBytes(fifo))));
        Assert.IsType<NotRegularFileException>(PlainFiles.WithinAMinute(() => Record.Exception(() => RegularFile.ReadAllBytes("/dev/zero"))));
        Assert.IsType<NotRegularFileException>(Record.Exception(() => RegularFile.ReadAllBytes(dir)));
        Assert.Contains("larger than 100 bytes", Assert.IsType<TooLargeFileException>(Record.Exception(() => RegularFile.ReadAllBytes(big, 100))).Message);
        Assert.IsType<FileNotFoundException>(Record.Exception(() => RegularFile.ReadAllBytes(Path.Combine(dir, "none"))));
    }
}
