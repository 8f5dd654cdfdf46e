/*
 * Picks the video when the scene is built, starts its stream in OnCreate and reports its start,
 * end and restart to AnalysingVideoModule. The two button handlers then lead out of the scene: on
 * to a menu, a game or the next video. The menu flow keeps its place in the static list and index
 * of GeneralApplicationData, which outlive the scene.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Says which video a player scene shows, reports on it, and knows where its buttons lead.</summary>
/// <param name="isGameFlow">
/// Whether it shows the one video that was picked between games or at bedtime, and not those of a menu one after another.
/// </param>
public sealed class VideoPlayerManager(VideoPlayer videoPlayer, bool isGameFlow) : Component
{
    /// <summary>
    /// Read once at construction, so list and index must be set before the scene is made. An index
    /// outside the list gives an empty Video.
    /// </summary>
    private readonly Video _video = isGameFlow
        ? AppSaveData.Instance.ClickedWatchVideo
        : GeneralApplicationData.AllVideoInPlayer.ElementAtOrDefault(GeneralApplicationData.ActualVideoInPlayerIndex) ?? new();

    private static ScreensManager Screens => ScreensManager.Instance;

    public void LeaveButtonPressed()
    {
        // IsLeaving is asked first, so a second press during a change of scene neither reports
        // again nor tries sleep mode.
        if (Screens.IsLeaving || SleepModeController.TryActivateSleepMode())
            return;
        AnalysingVideoModule.EndVideoWithNameAction(isTv: !isGameFlow, isNext: false);
        MuteMenuMusic(false);
        Screens.Load(isGameFlow ? Scenes.MainMenu : GeneralApplicationData.LastVideoMenuScene ?? Scenes.MainMenu);
    }

    public void NextButtonPressed()
    {
        if (Screens.IsLeaving || SleepModeController.TryActivateSleepMode())
            return;
        videoPlayer.Pause();
        AnalysingVideoModule.EndVideoWithNameAction(isTv: !isGameFlow, isNext: true);
        if (isGameFlow)
            GameFlow.PlayNextGame();
        else
            PlayNextVideo();
    }

    public static void RestartButtonPressed()
    {
        if (Screens.IsLeaving || Stage.Current.SceneInfo is not { } scene)
            return;
        AnalysingVideoModule.RestartVideoWithNameAction();
        Screens.Load(scene);
    }

    protected override void OnCreate()
    {
        MuteMenuMusic(true);
        videoPlayer.PrepareCompleted.Listen(this, () =>
            AnalysingVideoModule.StartVideoWithNameAction(_video.Title, isTv: !isGameFlow));
        videoPlayer.Ended.Listen(this, AnalysingVideoModule.VideoCompletedAction);

        var stream = Add(new Clipstream(videoPlayer));
        // Must come before SetData, which emits BadURLAction during the call itself when the
        // identifier is unreadable.
        stream.BadURLAction.Listen(this, BadUrl);
        stream.SetData(Clipstream.WatchPageOf(_video.ID));
    }

    private static void PlayNextVideo()
    {
        AnalysingVideoModule.NextVideoAction();
        // Wraps round: with three videos, index 2 becomes 3 and then 0. The reloaded scene reads
        // the new index.
        if (++GeneralApplicationData.ActualVideoInPlayerIndex >= GeneralApplicationData.AllVideoInPlayer.Count)
            GeneralApplicationData.ActualVideoInPlayerIndex = 0;
        Screens.Load(Scenes.VideoPlayer);
    }

    private void MuteMenuMusic(bool isMute)
    {
        // In the game flow the menu music is left as it is.
        if (!isGameFlow)
            SoundController.Instance.MuteMenuBackgroundAudioSource(isMute);
    }

    private void BadUrl()
    {
        AppSaveData.Instance.VideoStorage.RemoveBadVideo(_video);
        AppSaveData.Instance.ClickedWatchVideo = new();
    }
}
