/*
 * Runs LimitedHttp against a loopback server and checks both what it hands back and how it fails.
 * Each test first gives the server its answers by path, then fetches through one of two clients
 * that differ only in their time limit. A refused address, status or redirect must surface as
 * HttpRequestException, an oversized body as InvalidDataException, and a passed time limit as a
 * TaskCanceledException.
 */
using Pelloria.Platform.Services;

namespace Pelloria.Tests.Services;

public sealed class LimitedHttpTests : IDisposable
{
    private readonly LoopbackServer server = new();
    // Room enough for a loaded machine; the timing cases use a short limit of their own.
    private readonly LimitedHttp http = new(TimeSpan.FromSeconds(15));
    /// <summary>
    /// Used where the limit itself is under test, so those cases end after about two seconds
    /// instead of fifteen.
    /// </summary>
    private readonly LimitedHttp hurried = new(TimeSpan.FromSeconds(2));

    public void Dispose()
    {
        http.Dispose();
        hurried.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task ABodyComesWholeAndRedirectsAreFollowedOnlyToWebAddresses()
    {
        server.Serve("/doc", "{\"a\":1}");
        server.Serve("/moved", "", 302, null, "Location: /doc");
        server.Serve("/away", "", 302, null, "Location: file:///etc/passwd");

        Assert.Equal("{\"a\":1}", await http.GetTextAsync(server.Url("/doc")));
        Assert.Equal("{\"a\":1}", await http.GetTextAsync(server.Url("/moved")));
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetTextAsync(server.Url("/away")));
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetTextAsync("file:///etc/passwd"));
    }

    [Fact]
    public async Task RefusedAnswersFailTheTask()
    {
        server.Serve("/big", new byte[2000]);
        server.Serve("/loop", "", 301, null, "Location: /loop");

        // The same 2000 byte body is refused at a limit of 1000 and accepted at 2000, so the limit
        // is inclusive.
        await Assert.ThrowsAsync<InvalidDataException>(() => http.GetBytesAsync(server.Url("/big"), maxBytes: 1000));
        Assert.Equal(2000, (await http.GetBytesAsync(server.Url("/big"), maxBytes: 2000)).Length);
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetTextAsync(server.Url("/missing")));
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetTextAsync(server.Url("/loop")));
        // The first request plus one for each redirect allowed; the redirect after that fails the
        // task without another request.
        Assert.Equal(1 + LimitedHttp.MaxRedirects, server.Requested.Count(p => p == "/loop"));
    }

    [Fact]
    public async Task ASlowServerRunsOutOfTime()
    {
        server.Serve("/slow", "late", delay: TimeSpan.FromSeconds(10));
        await Assert.ThrowsAnyAsync<TaskCanceledException>(() => hurried.GetTextAsync(server.Url("/slow")));
    }

    [Fact]
    public async Task ABodyThatDripsEndsAtTheTimeLimitAndSaysSo()
    {
        // Thirty bytes at one a second: the headers come at once, the whole body would take 30 s.
        server.Drip("/drip", new byte[30], TimeSpan.FromSeconds(1));
        // The cause is looked for at the bottom of the exception chain, and its text must name the
        // limit given to this client.
        var failed = await Assert.ThrowsAnyAsync<TaskCanceledException>(() => hurried.GetBytesAsync(server.Url("/drip")));
        Assert.Contains("within 2 s", failed.GetBaseException().Message);
    }
}
