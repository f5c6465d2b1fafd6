namespace Pelloria.Platform.Services.Files;

/// <summary>A file is larger than the game takes for its kind; reading it stopped at the limit.</summary>
public sealed class TooLargeFileException(string path, long maxBytes)
    : IOException($"{path} is larger than {maxBytes} bytes")
{
    public string Path { get; } = path;
}
