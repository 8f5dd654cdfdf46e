using Wordlark.Core;
using static Wordlark.Core.RemoteConfigData;

namespace Wordlark.Ui;

/// <summary>Refreshes the catalogue from the playlists, once a run, and then fetches the thumbnails that are missing.</summary>
public sealed class VideoController : Component
{
    /// <summary>How long one playlist may take.</summary>
    public const float TimeoutSeconds = 20;

    private bool _alreadyLoad;

    // Those who asked while a load was under way; they share its outcome, so that one run never fetches twice at once.
    private List<(Action? Complete, Action? Fail)>? _waiting;

    public static VideoController Instance => Stage.Current.Service<VideoController>();

    private static VideoStorage Catalogue => AppSaveData.Instance.VideoStorage;

    /// <summary>
    /// Ends in one of the two calls; at once in the first, when a load has succeeded before, and with the load under way, when
    /// there is one.
    /// </summary>
    public void LoadPlayList(Action? onComplete = null, Action? onFail = null)
    {
        if (_alreadyLoad)
        {
            onComplete?.Invoke();
        }
        else if (_waiting is not null)
        {
            _waiting.Add((onComplete, onFail));
        }
        else if (!CheckInternetConnection.IsConnected())
        {
            onFail?.Invoke();
        }
        else
        {
            _waiting = [(onComplete, onFail)];
            Run(CreatePlaylist());
        }
    }

    private void Finish(bool loaded)
    {
        var waiting = _waiting ?? [];
        _waiting = null;
        foreach (var (complete, fail) in waiting)
            (loaded ? complete : fail)?.Invoke();
    }

    protected override void OnCreate() => RemoteConfigurationManager.ApplyRemoteSettingsAction.Listen(this, () => LoadPlayList());

    /// <summary>
    /// The playlists in the order in which they are fetched. What follows the first depends on whether that was empty.
    /// </summary>
    private static IEnumerable<(string Key, VideoGroup Group)> Playlists(List<ListedVideo> fetched)
    {
        yield return (TvPlaylistIdKey, VideoGroup.TV);
        if (fetched.Count > 0)
        {
            yield return (ParagraphPlaylistIdKey, VideoGroup.Paragraph);
            yield return (AlphabetPlaylistIdKey, VideoGroup.Alphabet);
        }
        else
        {
            yield return (ReserveTvListIdKey, VideoGroup.TV);
        }
        yield return (SleepModePlaylistIdKey, VideoGroup.SleepMode);
        yield return (CartoonsPlaylistIdKey, VideoGroup.Cartoons);
    }

    private static Routine LoadVideoThumbnails()
    {
        foreach (var video in Catalogue.VideoList.ToArray().Where(video => !video.ThumbnailCached && WatchPage.IsPlain(video.ID)))
            yield return Wait.For(ThumbnailCache.DownloadSprite(video));
    }

    private Routine CreatePlaylist()
    {
        var requests = new CancellationTokenSource();
        AtEnd(requests.Cancel);
        List<ListedVideo> fetched = [];
        foreach (var (key, group) in Playlists(fetched))
        {
            if (RemoteConfigurationManager.Instance.GetString(key) is not { Length: > 0 } id)
                continue;
            var request = Stage.Current.Device.VideoService.List(id, requests.Token);
            for (var deadline = Clock.RealTime + TimeoutSeconds; !request.IsCompleted && Clock.RealTime < deadline;)
                yield return Wait.NextFrame;
            if (!request.IsCompletedSuccessfully)
            {
                var reason = request.Exception?.GetBaseException().Message ?? "no answer in time.";
                Log.Warning($"The playlist {id} was not loaded: {reason}");
                requests.Cancel();
                Finish(loaded: false);
                yield break;
            }
            fetched.AddRange(request.Result);
            foreach (var video in request.Result)
                Catalogue.AddVideoToList(video, group);
        }

        Catalogue.CleanOldVideo(fetched);
        Log.Info($"The catalogue holds {Catalogue.VideoList.Count} videos");
        _alreadyLoad = true;
        Run(LoadVideoThumbnails());
        Finish(loaded: true);
    }
}
