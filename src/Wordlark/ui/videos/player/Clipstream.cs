namespace Wordlark.Ui;

/// <summary>Turns the address of a watch page into a stream for a video player. The request ends with the component.</summary>
public sealed class Clipstream(VideoPlayer videoPlayer) : Component
{
    /// <summary>The address holds no identifier that can be read.</summary>
    public Signal BadURLAction { get; } = new();

    public static string WatchPageOf(string videoId) => WatchPage.Of(Stage.Current.Device.Settings.VideoHost, videoId);

    /// <summary>Starts the video. A failure is logged, and the player then never reports ready.</summary>
    public void SetData(string watchPage)
    {
        if (WatchPage.IsPlain(WatchPage.IdIn(watchPage)))
        {
            Run(Start(watchPage));
            return;
        }
        Log.Warning($"There is no video identifier in {watchPage}");
        BadURLAction.Emit();
    }

    private Routine Start(string watchPage)
    {
        var request = new CancellationTokenSource();
        AtEnd(request.Cancel);
        var stream = Stage.Current.Device.VideoService.Resolve(watchPage, request.Token);
        yield return stream;
        if (stream.IsCompletedSuccessfully)
            videoPlayer.Play(stream.Result);
        else
            Log.Warning($"No stream for {watchPage}: {stream.Exception?.GetBaseException().Message}");
    }
}
