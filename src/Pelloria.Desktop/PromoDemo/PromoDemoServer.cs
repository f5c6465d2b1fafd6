using System.Net;
using System.Net.Sockets;

namespace Pelloria.Desktop.PromoDemo;

/// <summary>A tiny web server on the loopback address that serves a fixed set of files, for
/// trying the promo window and panel without a server of one's own. Nothing outside this
/// machine can reach it.</summary>
public sealed class PromoDemoServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly IReadOnlyDictionary<string, (string Type, byte[] Body)> files;

    // The loop answering requests; the server owns it and sees it end when disposed.
    private readonly Task serving;

    /// <summary>Starts serving; the files are made knowing the address they will be under.</summary>
    public PromoDemoServer(Func<string, IReadOnlyDictionary<string, (string Type, byte[] Body)>> files)
    {
        Root = $"http://127.0.0.1:{FreePort()}/";
        this.files = files(Root);
        listener.Prefixes.Add(Root);
        listener.Start();
        serving = Task.Run(Serve);
    }

    /// <summary>The address the files are under, ending with '/'.</summary>
    public string Root { get; }

    /// <summary>True while the loop answers requests.</summary>
    public bool Serving => !serving.IsCompleted;

    /// <summary>Stops listening and waits (briefly) for the loop to finish its last reply.</summary>
    public void Dispose()
    {
        listener.Close();
        ((IAsyncResult)serving).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(2));
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync().ConfigureAwait(false); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            Reply(context);
        }
    }

    private void Reply(HttpListenerContext context)
    {
        using var response = context.Response;
        try
        {
            if (!files.TryGetValue(context.Request.Url?.AbsolutePath ?? "", out var file))
            {
                response.StatusCode = 404;
                return;
            }
            response.ContentType = file.Type;
            response.ContentLength64 = file.Body.Length;
            response.OutputStream.Write(file.Body);
        }
        catch (Exception e) when (e is HttpListenerException or IOException) { }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
