namespace Wordlark.Core;

/// <summary>Posts event records, queues those that do not arrive, and sends the queue again.</summary>
internal sealed class AnalyticSender
{
    private const int LongestErrorReport = 300;
    private static readonly Dictionary<string, string> Headers = new() { ["Content-Type"] = "application/json" };
    private readonly AnalyticSendQueue _analyticSendQueue = new();
    private readonly List<(string Record, Task<HttpReply> Request)> _posts = [];
    private (int Count, Task<HttpReply> Request)? _resend;

    public void PushToServer(string record, string url)
    {
        _analyticSendQueue.Hold(record);
        _posts.Add((record, Post(url, record)));
    }

    /// <summary>Posts the whole queue, unless it is empty or on its way already.</summary>
    public void CheckEventQueue(string url)
    {
        if (_analyticSendQueue.Count == 0 || _resend != null)
            return;
        Log.Info("SEND MESSAGE OFFLINE");
        _resend = (_analyticSendQueue.Count, Post(url, _analyticSendQueue.GetActualQueue));
    }

    /// <summary>Acts on the answers that have come.</summary>
    public void ReadReplies()
    {
        for (int i; (i = _posts.FindIndex(static post => post.Request.IsCompleted)) >= 0; _posts.RemoveAt(i))
        {
            if (Arrived(_posts[i].Request.Result))
                _analyticSendQueue.Release(_posts[i].Record);
            else
                _analyticSendQueue.AddEventToQueue(_posts[i].Record);
        }

        if (_resend is not (var sentCount, { IsCompleted: true, Result: var reply }))
            return;
        _resend = null;
        if (Arrived(reply))
            _analyticSendQueue.RemoveOldest(sentCount);
        else if (reply.Status != 0)
            ReportHttpError("check_event_queue", reply);
    }

    /// <summary>For when there may be no next frame: acts on the answers that come within the wait.</summary>
    public void ReadRepliesWithin(TimeSpan wait)
    {
        Task.WaitAll([.. _posts.Select(post => post.Request), _resend?.Request ?? Task.CompletedTask], wait);
        ReadReplies();
    }

    private static Task<HttpReply> Post(string url, string body) => Stage.Current.Device.Http.Post(url, body, Headers);

    private static bool Arrived(HttpReply reply)
    {
        Log.Info($"Event send status Code: {reply.Status}");
        if (!reply.IsSuccess)
            Log.Warning(ErrorOf(reply));
        return reply.IsSuccess;
    }

    private static string ErrorOf(HttpReply reply) => reply.Error ?? $"HTTP {reply.Status}";

    private static void ReportHttpError(string method, HttpReply reply) => BugReporter.Report("error_http", new()
    {
        ["method"] = method,
        ["code"] = reply.Status,
        ["error"] = string.Concat(ErrorOf(reply).Take(LongestErrorReport)),
    });
}
