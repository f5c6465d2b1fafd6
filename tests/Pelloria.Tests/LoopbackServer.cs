using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelloria.Tests;

/// <summary>
/// A real HTTP server on the loopback address for tests of the network code: each path answers
/// with a canned status, headers and body, optionally after a delay or a byte at a time. Requests
/// are counted.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, Answer> answers = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource stop = new();
    private readonly List<string> requested = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Root => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public IReadOnlyList<string> Requested { get { lock (requested) return requested.ToArray(); } }

    public string Url(string path) => Root + path;

    /// <summary>Serves the body at the path; headers are "Name: value" lines.</summary>
    public void Serve(string path, byte[] body, int status = 200, TimeSpan? delay = null, params string[] headers)
    {
        lock (answers) answers[path] = new Answer(status, body, delay ?? TimeSpan.Zero, headers);
    }

    /// <summary>Serves the body at the path one byte per interval, under its whole declared length;
    /// it ends by itself after the last byte.</summary>
    public void Drip(string path, byte[] body, TimeSpan interval)
    {
        lock (answers) answers[path] = new Answer(200, body, TimeSpan.Zero, [], interval);
    }

    public void Serve(string path, string body, int status = 200, TimeSpan? delay = null, params string[] headers) =>
        Serve(path, Encoding.UTF8.GetBytes(body), status, delay, headers);

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            _ = Task.Run(() => Reply(client));
        }
    }

    private async Task Reply(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                var first = await reader.ReadLineAsync() ?? "";
                while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
                var path = first.Split(' ').ElementAtOrDefault(1) ?? "/";
                lock (requested) requested.Add(path);
                Answer? answer;
                lock (answers) answers.TryGetValue(path, out answer);
                answer ??= new Answer(404, "not here"u8.ToArray(), TimeSpan.Zero, []);
                if (answer.Delay > TimeSpan.Zero) await Task.Delay(answer.Delay, stop.Token);
                var head = new StringBuilder($"HTTP/1.1 {answer.Status} X\r\nContent-Length: {answer.Body.Length}\r\nConnection: close\r\n");
                foreach (var h in answer.Headers) head.Append(h).Append("\r\n");
                head.Append("\r\n");
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()));
                if (answer.Drip == TimeSpan.Zero) await stream.WriteAsync(answer.Body);
                else
                {
                    for (var i = 0; i < answer.Body.Length; i++)
                    {
                        await stream.WriteAsync(answer.Body.AsMemory(i, 1), stop.Token);
                        await Task.Delay(answer.Drip, stop.Token);
                    }
                }
            }
            catch (Exception) { }
        }
    }

    private sealed record Answer(int Status, byte[] Body, TimeSpan Delay, string[] Headers, TimeSpan Drip = default);
}
