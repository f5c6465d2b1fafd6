/*
 * Fetches text or bytes through one HttpClient kept until Dispose, passing each address through
 * Checked first.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Desktop.Services;

/// <summary>HTTP GET with a short time-out, for http and https addresses only.</summary>
public sealed class DesktopHttp : IHttp, IDisposable
{
    private readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>
    /// Since the method is async, a refused address, an HTTP error status or a time-out is thrown
    /// when the task is awaited.
    /// </summary>
    public async Task<string> GetTextAsync(string url) => await client.GetStringAsync(Checked(url)).ConfigureAwait(false);

    public async Task<byte[]> GetBytesAsync(string url) => await client.GetByteArrayAsync(Checked(url)).ConfigureAwait(false);

    public void Dispose() => client.Dispose();

    private static Uri Checked(string url) =>
        WebAddress.IsWeb(url, out var uri) ? uri : throw new ArgumentException("only http and https addresses can be fetched", nameof(url));
}
