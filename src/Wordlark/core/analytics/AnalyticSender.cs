namespace Wordlark.Core;

/// <summary>Posts event records, queues those that do not arrive, and sends the queue again.</summary>
internal sealed class AnalyticSender
{
    private const int LongestErrorReport = 300;
    private static readonly Dictionary<string, string> Headers = new() { ["Content-Type"] = "application/json" };
    private readonly AnalyticSendQueue _analyticSendQueue = new();
    private readonly OrderedDictionary<string, Task<HttpReply>> _underWay = [];
    private bool _queueIsChecking;

    public Routine PushToServer(string record, string url)
    {
        var request = _underWay[record] = Post(url, record);
        yield return request;
        _underWay.Remove(record);
        if (Arrived(request.Result))
            _analyticSendQueue.Release(record);
        else
            _analyticSendQueue.AddEventToQueue(record);
    }

    public Routine CheckEventQueue(string url)
    {
        if (_analyticSendQueue.Count == 0 || _queueIsChecking)
            yield break;
        _queueIsChecking = true;
        Log.Info("SEND MESSAGE OFFLINE");
        var sentCount = _analyticSendQueue.Count;
        var request = Post(url, _analyticSendQueue.GetActualQueue);
        yield return request;
        if (Arrived(request.Result))
            _analyticSendQueue.RemoveOldest(sentCount);
        else if (request.Result.Status != 0)
            ReportHttpError("check_event_queue", request.Result);
        _queueIsChecking = false;
    }

    /// <summary>For when there may be no next frame: puts on disk every record that is not known to have arrived.</summary>
    public void KeepUnanswered() =>
        _analyticSendQueue.Hold(_underWay.Where(post => !post.Value.IsCompleted || !post.Value.Result.IsSuccess).Select(post => post.Key));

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
