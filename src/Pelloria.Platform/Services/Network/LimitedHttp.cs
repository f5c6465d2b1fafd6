using System.Net;
using System.Text;

namespace Pelloria.Platform.Services.Network;

/// <summary>
/// The real HTTP client, careful with what a server sends: http and https only, at most a few
/// redirects and never to another kind of address, a time limit on every request that covers
/// the redirects and the whole body (a server that drips its bytes ends at the limit too), and a
/// body read up to its limit and dropped beyond it.
/// </summary>
public sealed class LimitedHttp : IHttp, IDisposable
{
    public const int MaxRedirects = 3;
    private readonly HttpClient client;
    private readonly TimeSpan timeout;

    public LimitedHttp(TimeSpan? timeout = null)
    {
        this.timeout = timeout ?? TimeSpan.FromSeconds(10);
        // Redirects are followed by hand, so each hop is checked before it is asked.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, AutomaticDecompression = DecompressionMethods.All };
        // The client's own limit ends at the headers; the request's deadline below covers the body.
        client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    public async Task<string> GetTextAsync(string url, long maxBytes = IHttp.DefaultMaxBytes) =>
        Encoding.UTF8.GetString(await GetBytesAsync(url, maxBytes).ConfigureAwait(false));

    public async Task<byte[]> GetBytesAsync(string url, long maxBytes = IHttp.DefaultMaxBytes)
    {
        var uri = Checked(url);
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await Fetch(uri, maxBytes, deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            var seconds = timeout.TotalSeconds.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
            throw new TaskCanceledException($"the request took longer than {seconds} s", new TimeoutException($"no whole answer from {uri.Host} within {seconds} s"));
        }
    }

    private async Task<byte[]> Fetch(Uri uri, long maxBytes, CancellationToken deadline)
    {
        for (var hop = 0; ; hop++)
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline).ConfigureAwait(false);
            if (IsRedirect(response.StatusCode))
            {
                if (hop >= MaxRedirects) throw new HttpRequestException($"more than {MaxRedirects} redirects");
                var next = response.Headers.Location ?? throw new HttpRequestException("a redirect without a location");
                uri = Checked(new Uri(uri, next).ToString());
                continue;
            }
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > maxBytes) throw TooLarge(maxBytes);
            return await ReadCapped(response.Content, maxBytes, deadline).ConfigureAwait(false);
        }
    }

    public void Dispose() => client.Dispose();

    private static async Task<byte[]> ReadCapped(HttpContent content, long maxBytes, CancellationToken deadline)
    {
        await using var stream = await content.ReadAsStreamAsync(deadline).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, deadline).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBytes) throw TooLarge(maxBytes);
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }

    private static bool IsRedirect(HttpStatusCode code) => (int)code is 301 or 302 or 303 or 307 or 308;

    private static InvalidDataException TooLarge(long maxBytes) => new($"the body is larger than {maxBytes} bytes");

    private static Uri Checked(string url) =>
        WebAddress.IsWeb(url, out var uri) ? uri : throw new HttpRequestException("only http and https addresses can be fetched");
}
