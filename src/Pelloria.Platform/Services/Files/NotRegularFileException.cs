namespace Pelloria.Platform.Services.Files;

/// <summary>The path names something that is not a plain file (a FIFO, a device, a folder):
/// reading it could wait for ever or never end, so it is not read.</summary>
public sealed class NotRegularFileException(string path)
    : IOException($"{path} is not a regular file")
{
    public string Path { get; } = path;
}
