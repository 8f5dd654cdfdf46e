/*
 * Serves a feed, watch pages, a thumbnail and video streams over plain HTTP on the loopback
 * address. The constructor starts listening and accepts connections in the background, and each
 * one is answered once by Serve, which takes the type and body from Content. Dispose cancels the
 * token that both the accept loop and the stalled answers wait on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wordlark.Testing;

/// <summary>
/// A video service on this machine. The playlist "feed" is an RSS feed, and each video has a watch page with a video element.
/// A video's identifier says how its stream behaves: "whole", "cut", "junk", "stalls", or "local", whose page names a file.
/// The playlist "stalls" never answers either.
/// </summary>
public sealed class VideoServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free one, so Url can be read from the listener only after
    /// Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly byte[] _clip;
    private readonly string[] _videoIds;

    public VideoServer(byte[] clip, params string[] videoIds)
    {
        (_clip, _videoIds) = (clip, videoIds);
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            // Serve is not awaited, so a stalled connection does not hold up the next one.
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
        });
    }

    public string Url { get; }

    private string Feed => $"""
        <?xml version="1.0"?>
        <rss version="2.0" xmlns:itunes="http://www.itunes.com/dtds/podcast-1.0.dtd"><channel><title>Feed</title>
        {string.Concat(_videoIds.Select(Entry))}
        </channel></rss>
        """;

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private string Entry(string id) =>
        $"""<item><title>The {id} one</title><link>{Url}/watch?v={id}</link><itunes:image href="{Url}/thumbnail"/></item>""";

    /// <summary>
    /// "/watch?v=whole" splits into "/watch", "v" and "whole", and its page names /whole.mp4. That
    /// path, like any other not listed, gets the clip.
    /// </summary>
    private (string Type, byte[] Body) Content(string path) => path.Split('?', '=') switch
    {
        ["/playlist", _, "feed"] => ("application/rss+xml", Encoding.UTF8.GetBytes(Feed)),
        ["/watch", _, "local"] => Page("file:///etc/passwd.mp4"),
        ["/watch", _, var id] => Page($"{Url}/{id}.mp4"),
        ["/thumbnail"] => ("image/jpeg", new Texture(481, 361, opaque: true).EncodeJpeg()),
        ["/junk.mp4"] => ("video/mp4", Encoding.UTF8.GetBytes(Feed)),
        _ => ("video/mp4", _clip),
    };

    private static (string, byte[]) Page(string stream) =>
        ("text/html",
            Encoding.UTF8.GetBytes($"""<html><title>Watch</title><body><video src="{stream}"></video></body></html>"""));

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var request = new StreamReader(stream);
        var (path, from) = ((await request.ReadLineAsync())?.Split(' ')[1] ?? "", (int?)null);
        // "Range: bytes=100-" splits into "Range: bytes", "100" and an empty end, so from becomes
        // 100; the end is not used.
        while (await request.ReadLineAsync() is { Length: > 0 } header)
            from = header.Split('=', '-') is ["Range: bytes", var first, _] ? int.Parse(first) : from;
        if (path is "/stalls.mp4" or "/playlist?list=stalls")
            await Task.Delay(Timeout.Infinite, _closing.Token);

        var (type, body) = Content(path);
        var start = from ?? 0;
        var status = from is null
            ? "200 OK"
            : $"206 Partial Content\r\nContent-Range: bytes {start}-{body.Length - 1}/{body.Length}";
        var head = $"HTTP/1.1 {status}\r\nContent-Type: {type}\r\nContent-Length: {body.Length - start}\r\n"
            + "Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        // The head announces everything from start on, but "cut" stops at half of the body. With
        // 1000 bytes and a start of 700 it promises 300 and sends none; Math.Max keeps that range
        // from running backwards.
        await stream.WriteAsync(body.AsMemory(start..Math.Max(start, path == "/cut.mp4" ? body.Length / 2 : body.Length)));
    }
}
