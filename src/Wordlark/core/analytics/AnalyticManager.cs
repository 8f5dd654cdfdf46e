using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>Every analytics event goes through here. With no server in the settings, nothing is sent or kept.</summary>
public sealed class AnalyticManager : Component
{
    private const string EventPath = "/api/vantle-2/v2/event";
    // A post under way at the quit has most likely reached the server: without its answer, the next run sends it again.
    private static readonly TimeSpan WaitAtQuit = TimeSpan.FromSeconds(2);
    private readonly EventRecords _records = new();
    private readonly AnalyticSender _analyticSender = new();

    public static AnalyticManager Instance => Stage.Current.Service<AnalyticManager>();

    public static bool HasServer => Server != "";

    private static string Server => AppSaveData.Instance.IsDeveloper
        ? Stage.Current.Device.Settings.AnalyticsDevUrl
        : Stage.Current.Device.Settings.AnalyticsUrl;

    public void SendEvent(string name) => SendMultiparamEvent(name, []);

    /// <summary>Sends an event with one property: a text, a number or a flag.</summary>
    public void SendEvent(string name, string parameterName, JsonNode parameter) =>
        SendMultiparamEvent(name, new() { [parameterName] = parameter });

    /// <summary>Sends an event with its properties in the order given: <c>new() { ["name"] = name }</c>.</summary>
    public void SendMultiparamEvent(string name, JsonObject properties)
    {
        if (!HasServer)
            return;
        var url = Server.TrimEnd('/') + EventPath;
        _analyticSender.PushToServer(_records.Build(name, properties), url);
        _analyticSender.CheckEventQueue(url);
    }

    protected override void Update() => _analyticSender.ReadReplies();

    protected override void OnPause(bool paused)
    {
        if (paused)
            _analyticSender.ReadRepliesWithin(TimeSpan.Zero);
    }

    protected override void OnQuit() => _analyticSender.ReadRepliesWithin(WaitAtQuit);
}
