using Wordlark.Desktop;

namespace Wordlark.Testing;

/// <summary>
/// Videos without a network: the built-in playlists, and whatever a test publishes. They play on the manual clock, and have
/// neither pictures nor thumbnails unless someone is going to look.
/// </summary>
public sealed class HeadlessVideos : IVideoService, IVideoDecoder
{
    public const double IntroSeconds = 4, ClipSeconds = 20;

    private readonly ShippedVideos _shipped = new(Repository.PackedData, new YtDlp(host: "", new WebRequests()));

    /// <summary>
    /// Whether the built-in clips have their thumbnails and are really decoded, each frame waiting for its picture.
    /// </summary>
    public bool ShowPictures { get; set; }

    /// <summary>Online playlists by their identifiers. One that is neither here nor built in fails.</summary>
    public Dictionary<string, Task<IReadOnlyList<ListedVideo>>> Playlists { get; } = [];

    /// <summary>Picture files by their addresses.</summary>
    public Dictionary<string, byte[]> Thumbnails { get; } = [];

    /// <summary>Every playlist identifier, thumbnail address and watch page that was asked for, oldest first.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>While true, no stream delivers anything.</summary>
    public bool IsStalled { get; set; }

    public void Publish(string playlistId, params ListedVideo[] videos) =>
        Playlists[playlistId] = Task.FromResult<IReadOnlyList<ListedVideo>>(videos);

    public Task<IReadOnlyList<ListedVideo>> List(string playlistId, CancellationToken cancel)
    {
        Requests.Add(playlistId);
        return Playlists.GetValueOrDefault(playlistId) ?? Finished(_shipped.List(playlistId, cancel));
    }

    public Task<byte[]> Thumbnail(string address)
    {
        Requests.Add(address);
        return Thumbnails.TryGetValue(address, out var file) ? Task.FromResult(file)
            : ShowPictures && WebAddress.Parse(address) is null ? Finished(_shipped.Thumbnail(address))
            : Task.FromException<byte[]>(new IOException("HTTP 404"));
    }

    public Task<VideoSource> Resolve(string watchPage, CancellationToken cancel)
    {
        Requests.Add(watchPage);
        return ShowPictures ? Finished(_shipped.Resolve(watchPage, cancel)) : Task.FromResult(new VideoSource(watchPage));
    }

    public IVideoPlayback Open(VideoSource source, Vector2 room) => source.IsShipped
        ? new PatientPlayback(new FfmpegDecoder().Open(source, room))
        : new BlankPlayback(this, WatchPage.IdIn(source.Address) == Ui.StartVideoScreen.IntroId ? IntroSeconds : ClipSeconds);

    /// <summary>The manual clock must not run on while another thread works.</summary>
    private static Task<T> Finished<T>(Task<T> task)
    {
        Task.WaitAny(task);
        return task;
    }
}
