/*
 * Holds the fakes that stand in for a real machine and hands them to the app as one Device. A test
 * sets the properties first, then TestApp calls ToDevice at each start, and again on a restart, so
 * that files, preferences and clock carry over from one run to the next. Afterwards the test reads
 * what the speaker, the log and OpenedUrls gathered.
 */
namespace Wordlark.Testing;

/// <summary>
/// A machine with no window: a manual clock, files in memory, and a record of all that was played, opened and logged.
/// </summary>
public sealed class HeadlessDevice : ISystem
{
    /// <summary>
    /// Made here and not in an initializer, which cannot refer to Time; initializers run first, so
    /// the clock exists by now.
    /// </summary>
    public HeadlessDevice() => Speaker = new(Time);

    public Vector2 ViewSize { get; set; } = new(1280, 720);
    public int Seed { get; set; } = 1;
    public string? Link { get; set; }
    public Settings Settings { get; set; } = new();
    public IHttp Http { get; set; } = new OfflineHttp();
    public IAssets Assets { get; set; } = new AssetFolder(Repository.PackedData);
    public HeadlessVideos Videos { get; } = new();

    /// <summary>When set, these stand in for <see cref="Videos"/>.</summary>
    public IVideoDecoder? VideoDecoder { get; set; }
    public IVideoService? VideoService { get; set; }

    /// <summary>Done within the frame unless a test holds the work back.</summary>
    public IWorker Worker { get; init; } = new PunctualWorker();

    public MemoryFiles Files { get; init; } = new();
    public MemoryPreferences Preferences { get; init; } = new();
    public ManualTime Time { get; } = new();
    public RecordingSpeaker Speaker { get; }
    public RecordingLog Log { get; } = new();
    public List<string> OpenedUrls { get; } = [];

    public string DeviceId => "headless-device";
    public string DeviceModel => "Headless";
    public string Language { get; set; } = "English";
    public string AppVersion => "1.0.0";
    public bool IsNetworkReachable { get; set; } = true;
    public string LocalAddress { get; set; } = "127.0.0.1";

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Reads the properties at the call: a Seed or Link set later reaches the app only through
    /// another call. The fakes themselves are shared, not copied.
    /// </summary>
    public Device ToDevice() => new()
    {
        ViewSize = ViewSize,
        Files = Files,
        Assets = Assets,
        Preferences = Preferences,
        Http = Http,
        Audio = Speaker,
        VideoDecoder = VideoDecoder ?? Videos,
        VideoService = VideoService ?? Videos,
        Worker = Worker,
        System = this,
        Settings = Settings,
        Logger = Log,
        Time = Time,
        Seed = Seed,
        Link = Link,
    };

    private sealed class OfflineHttp : IHttp
    {
        /// <summary>
        /// Answers at once with status 0, no body and an error text, so no frame waits on it.
        /// </summary>
        public Task<HttpReply> Get(string url) => Task.FromResult(new HttpReply(0, [], "no network"));

        public Task<HttpReply> Post(string url, string body, IReadOnlyDictionary<string, string> headers) => Get(url);
    }
}
