namespace Pelloria.Platform.Services;

/// <summary>HTTP GET for text and bytes; failures surface as exceptions of the task.</summary>
public interface IHttp
{
    Task<string> GetTextAsync(string url);
    Task<byte[]> GetBytesAsync(string url);
}
