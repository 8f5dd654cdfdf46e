/*
 * Drives WebRequests against a bare TCP listener on the loopback address, so the exact bytes of a
 * request can be read and the reply written by hand. A test starts a request without awaiting it,
 * lets Answer accept the connection and send a canned reply, and then awaits the result. The
 * listener is started in the constructor for each test and released in Dispose. Failures are
 * expected as an HttpReply with status 0 and an error text, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Wordlark.Desktop;

namespace Wordlark.Tests.Desktop;

public sealed class WebRequestsTests : IDisposable
{
    private static readonly Dictionary<string, string> Json = new() { ["Content-Type"] = "application/json" };

    /// <summary>
    /// Port 0 lets the system pick a free port, so Url can be read only while the listener is
    /// started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public WebRequestsTests() => _server.Start();

    private string Url => $"http://{_server.LocalEndpoint}/event";

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_post_carries_its_headers_and_its_body_as_plain_UTF8_and_brings_back_the_status()
    {
        using var web = new WebRequests();
        // Not awaited here: the post can't finish until Answer below has served it.
        var reply = web.Post(Url, """{"a":"ж"}""", Json);

        var request = await Answer("503 Busy\r\nContent-Length: 5", "later", requestEnd: "}");

        Assert.Contains("Content-Type: application/json\r\n", request, StringComparison.Ordinal);
        Assert.EndsWith("\r\n\r\n{\"a\":\"ж\"}", request, StringComparison.Ordinal);
        Assert.Equal((503, "later"), ((await reply).Status, (await reply).Text));
    }

    [Fact]
    public async Task A_post_that_a_redirect_stripped_of_its_body_is_no_success()
    {
        using var web = new WebRequests();
        var reply = web.Post(Url, "{}", Json);

        // One request is served and nothing answers at /sign-in, so no later 200 can turn this
        // into a success.
        await Answer("302 Found\r\nLocation: /sign-in\r\nContent-Length: 0", requestEnd: "}");

        Assert.False((await reply).IsSuccess);
    }

    [Theory]
    [InlineData("POST", "307 Temporary Redirect", "127.0.0.1", true)]
    [InlineData("GET", "302 Found", "127.0.0.1", true)]
    // 0.0.0.0 never leaves the machine, yet passes for an address elsewhere.
    [InlineData("POST", "307 Temporary Redirect", "0.0.0.0", false)]
    [InlineData("GET", "301 Moved Permanently", "0.0.0.0", false)]
    public async Task A_redirect_from_this_machine_is_followed_only_to_an_address_on_it(
        string method, string redirect, string host, bool followed)
    {
        using var elsewhere = new TcpListener(IPAddress.Loopback, 0);
        elsewhere.Start();
        var port = ((IPEndPoint)elsewhere.LocalEndpoint).Port;
        // A GET ends with the blank line after its headers, while a POST must be read on to the
        // brace that closes its JSON.
        var requestEnd = method == "GET" ? "\r\n\r\n" : "}";
        using var web = new WebRequests(TimeSpan.FromSeconds(2));
        var reply = method == "GET" ? web.Get(Url) : web.Post(Url, """{"device_id":"d"}""", Json);

        await Answer($"{redirect}\r\nLocation: http://{host}:{port}/next\r\nContent-Length: 0", requestEnd: requestEnd);
        if (followed)
        {
            var request = await Answer(elsewhere, "200 OK\r\nContent-Length: 0", "", requestEnd);
            Assert.StartsWith($"{method} /next ", request, StringComparison.Ordinal);
        }

        Assert.Equal(followed ? 200 : 0, (await reply).Status);
        // A timeout gives status 0 too, so the error text has to show that the redirect itself was
        // turned down.
        if (!followed)
            Assert.StartsWith("Redirected to an address", (await reply).Error, StringComparison.Ordinal);
        Assert.False(elsewhere.Pending());
    }

    [Fact]
    public async Task A_huge_reply_silence_a_refusal_and_a_local_path_all_come_back_as_no_answer()
    {
        using var patient = new WebRequests();
        using var hasty = new WebRequests(TimeSpan.FromMilliseconds(200));
        // Read before Stop, after which the listener no longer reports the port it was given.
        var url = Url;

        var huge = patient.Get(url);
        // No body follows: the announced length, one byte over the limit, must be enough to refuse
        // the reply.
        await Answer($"200 OK\r\nContent-Length: {WebRequests.LargestReply + 1}");
        // The listener's backlog takes the connection but nobody accepts it, so the request hangs
        // until its 200 ms are over.
        var silence = await hasty.Get(url);
        _server.Stop();

        Assert.Contains("maximum", (await huge).Error, StringComparison.Ordinal);
        HttpReply[] replies = [await huge, silence, await patient.Get(url), await patient.Get("file:///etc/passwd")];
        Assert.All(replies, reply => Assert.Equal(0, reply.Status));
    }

    private Task<string> Answer(string head, string body = "", string requestEnd = "\r\n\r\n") =>
        Answer(_server, head, body, requestEnd);

    /// <summary>
    /// Serves one connection and returns the request as text. The whole buffer is decoded anew
    /// after each read, so a letter split between two reads comes out right in the end. The request
    /// must fit in 4096 bytes, and the token ends a wait for one that doesn't come.
    /// </summary>
    private static async Task<string> Answer(TcpListener server, string head, string body, string requestEnd)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var client = await server.AcceptSocketAsync(patience.Token);
        var (buffer, length) = (new byte[4096], 0);
        while (!Encoding.UTF8.GetString(buffer, 0, length).EndsWith(requestEnd, StringComparison.Ordinal))
            length += await client.ReceiveAsync(buffer.AsMemory(length), patience.Token);
        await client.SendAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n{body}"));
        return Encoding.UTF8.GetString(buffer, 0, length);
    }
}
