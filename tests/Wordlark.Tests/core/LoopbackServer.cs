using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wordlark.Tests.Core;

/// <summary>A real HTTP server on this machine, which can be down, answer with an error or keep its answers back.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private HttpListener? _listener;

    public string Url { get; } = $"http://127.0.0.1:{FreePort()}/";

    /// <summary>The status for a request with that body.</summary>
    public Func<string, Task<int>> Status { get; set; } = _ => Task.FromResult(200);

    public string Answer { get; set; } = "";

    /// <summary>The requests that were answered with success.</summary>
    public ConcurrentQueue<(string Path, string? ContentType, string Body)> Accepted { get; } = [];

    public void Start()
    {
        var listener = _listener = new HttpListener { Prefixes = { Url } };
        listener.Start();
        Task.Run(async () =>
        {
            while (listener.IsListening)
                _ = Reply(await listener.GetContextAsync());
        });
    }

    public void Dispose() => _listener?.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Reply(HttpListenerContext context)
    {
        using var reader = new StreamReader(context.Request.InputStream);
        var body = await reader.ReadToEndAsync();
        context.Response.StatusCode = await Status(body);
        if (context.Response.StatusCode == 200)
            Accepted.Enqueue((context.Request.RawUrl ?? "", context.Request.ContentType, body));
        context.Response.Close(Encoding.UTF8.GetBytes(Answer), willBlock: true);
    }
}
