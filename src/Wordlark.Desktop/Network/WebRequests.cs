/*
 * Sends requests from the thread pool and reports the outcome as an HttpReply, whose status is 0
 * when there is no answer to pass on. Get and Post give Send a function that builds the request,
 * and Send follows redirects itself so that it can check each target. Posts are also kept in a
 * list, for which Dispose waits briefly before it drops the client. That list has no lock, so Post
 * and Dispose belong on one thread.
 */
using System.Net;
using System.Text;

namespace Wordlark.Desktop;

/// <summary>
/// Real HTTP, wholly off the main thread. Nothing of it is loaded until the first request.
/// A redirect is followed only where the first address could have been: what went to https, or stayed on this machine,
/// is never sent on in the clear to another.
/// </summary>
public sealed class WebRequests(TimeSpan? patience = null) : IHttp, IDisposable
{
    /// <summary>
    /// A longer body makes the read fail, which Send reports as no reply.
    /// </summary>
    public const int LargestReply = 8 * 1024 * 1024;

    private const int MostRedirects = 5;

    private static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(1);

    private readonly List<Task> _posts = [];
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient(new SocketsHttpHandler
        {
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            AllowAutoRedirect = false,
        })
        {
            // Counts for each hop, not for the whole chain: a first request and five redirects may
            // take 6 × 15 = 90 seconds.
            Timeout = patience ?? UsualPatience,
            MaxResponseContentBufferSize = LargestReply,
        });

    public Task<HttpReply> Get(string url) => Task.Run(() => Send(url, address => new(HttpMethod.Get, address)));

    public Task<HttpReply> Post(string url, string body, IReadOnlyDictionary<string, string> headers)
    {
        // Copied before the work moves to the pool, so the caller may change its dictionary
        // afterwards.
        var copied = headers.ToArray();
        var post = Task.Run(() => Send(url, address => PostOf(address, body, copied)));
        _posts.RemoveAll(earlier => earlier.IsCompleted);
        _posts.Add(post);
        return post;
    }

    /// <summary>Gives what was posted while quitting a moment to arrive.</summary>
    public void Dispose()
    {
        // Send turns failed requests into replies, so a post that failed does not make this throw.
        // Disposing the client then cancels those still under way.
        Task.WaitAll([.. _posts], PatienceAtQuit);
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static HttpRequestMessage PostOf(Uri address, string body, KeyValuePair<string, string>[] headers)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        foreach (var (name, value) in headers)
        {
            // .NET refuses content headers such as Content-Type among the request's own.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                content.Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }

        return request;
    }

    private static HttpReply NoReply(string reason) => new(0, [], reason);

    private async Task<HttpReply> Send(string url, Func<Uri, HttpRequestMessage> requestTo)
    {
        if (WebAddress.Parse(url) is not { } address)
            return NoReply("Not an http(s) address");
        // Judged once, by the first address, and held against each later hop.
        var staysPrivate = WebAddress.IsPrivate(url);
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                // A message can be sent only once, so each hop builds its own.
                using var request = requestTo(address);
                using var response = await _client.Value.SendAsync(request);
                // Error statuses such as 404 are replies too, and so is a redirect that names no
                // location.
                if (response.Headers.Location is not { } location || !IsRedirect(response.StatusCode))
                    return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
                // Most redirects turn a post into a plain fetch, whose success would hide that the body never arrived.
                if (request.Method != HttpMethod.Get && !KeepsMethod(response.StatusCode))
                    return NoReply("Redirected without its body");
                // The count starts at zero, so five redirects are followed and the sixth is
                // refused.
                if (redirects == MostRedirects)
                    return NoReply("Redirected too often");
                // A relative location is resolved against the current address. The exception ends
                // in the catch below, as a reply.
                address = WebAddress.Parse(new Uri(address, location).AbsoluteUri)
                    ?? throw new HttpRequestException("Redirected to something that is not an http(s) address");
                if (staysPrivate && !WebAddress.IsPrivate(address.AbsoluteUri))
                    return NoReply("Redirected to an address that is neither https nor on this machine");
            }
        }
        catch (Exception problem)
        {
            // A timeout arrives here as well, as a cancelled task.
            return NoReply(problem.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) =>
        status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther || KeepsMethod(status);

    /// <summary>
    /// 307 and 308 repeat the request with its method and body.
    /// </summary>
    private static bool KeepsMethod(HttpStatusCode status) =>
        status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
