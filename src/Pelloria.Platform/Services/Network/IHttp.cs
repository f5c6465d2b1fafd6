namespace Pelloria.Platform.Services.Network;

/// <summary>HTTP GET for text and bytes; failures surface as exceptions of the task (a body over
/// its limit as <see cref="InvalidDataException"/>).</summary>
public interface IHttp
{
    /// <summary>The limit when a caller names none: 4 MiB.</summary>
    const long DefaultMaxBytes = 4L * 1024 * 1024;

    Task<string> GetTextAsync(string url, long maxBytes = DefaultMaxBytes);
    Task<byte[]> GetBytesAsync(string url, long maxBytes = DefaultMaxBytes);
}
