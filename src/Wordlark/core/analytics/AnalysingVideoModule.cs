/*
 * Tracks one video at a time in the fields of the service, with an empty name meaning that none is
 * open. Start opens it and sends "video_enter", and Finish sends "video_leave" and clears the
 * name. A pause sends a leave but keeps the name, so that resuming can send an enter for the same
 * video.
 */
namespace Wordlark.Core;

/// <summary>Keeps the record of the video being shown, and turns what the video players report into events.</summary>
public sealed class AnalysingVideoModule : Component
{
    private string _actualVideoName = "";
    private string _flow = AnalyticKeys.GameFlowKey;
    private int _actualCompletedCount;
    /// <summary>
    /// Time from stretches already left, added up by Leave. The running stretch is in
    /// GeneralApplicationData.TimeInScene.
    /// </summary>
    private double _timeInClip;
    private bool _isNext;

    private static AnalysingVideoModule Module => Stage.Current.Service<AnalysingVideoModule>();

    private bool IsOpen => _actualVideoName != "";

    /// <param name="isTv">Whether it was reached from a video menu, rather than from a game.</param>
    public static void StartVideoWithNameAction(string videoName, bool isTv) => Module.Start(videoName, isTv);

    public static void EndVideoWithNameAction(bool isTv, bool isNext) => Module.Finish(isTv, isNext);

    public static void RestartVideoWithNameAction() => Module.Restart();

    /// <summary>Marks the video that starts next as reached by "next".</summary>
    public static void NextVideoAction() => Module._isNext = true;

    public static void VideoCompletedAction()
    {
        if (Module.IsOpen)
            Module._actualCompletedCount++;
    }

    protected override void OnPause(bool paused)
    {
        if (!IsOpen)
            return;
        if (paused)
            Leave(isNext: false);
        else
            Enter(isNext: false, resumed: true);
    }

    private static string FlowOf(bool isTv) => isTv ? AnalyticKeys.VideoFlowKey : AnalyticKeys.GameFlowKey;

    private void Start(string videoName, bool isTv)
    {
        // Starting the open video again changes nothing, and a waiting "next" mark stays set.
        if (videoName == _actualVideoName)
            return;
        (_actualVideoName, _flow) = (videoName, FlowOf(isTv));
        // Has to come before the reset below, which clears the "next" mark that this event
        // reports.
        Enter(_isNext, resumed: false);
        (_actualCompletedCount, _timeInClip, _isNext) = (0, 0, false);
        GeneralApplicationData.TimeInScene = 0;
    }

    private void Finish(bool isTv, bool isNext)
    {
        // Set before leaving, so the event carries the flow given at the end, even if the start
        // gave another.
        _flow = FlowOf(isTv);
        if (IsOpen)
            Leave(isNext);
        _actualVideoName = "";
    }

    private void Restart()
    {
        // The duration covers the stretches before pauses too: 20 already left and 5 running give
        // 25.
        AnalyticManager.Instance.SendMultiparamEvent("video_restart", new()
        {
            ["name"] = _actualVideoName,
            ["duration"] = _timeInClip + GeneralApplicationData.TimeInScene,
            ["completed"] = _actualCompletedCount,
            [AnalyticKeys.FlowKey] = _flow,
        });
        // The completed count is kept; only the collected time starts again.
        _timeInClip = 0;
    }

    private void Enter(bool isNext, bool resumed) => AnalyticManager.Instance.SendMultiparamEvent("video_enter", new()
    {
        ["name"] = _actualVideoName,
        [AnalyticKeys.FlowKey] = _flow,
        [AnalyticKeys.IsNextKey] = isNext,
        ["resumed"] = resumed,
    });

    private void Leave(bool isNext)
    {
        // The total grows for a later restart event, while this event reports just the stretch now
        // ending.
        _timeInClip += GeneralApplicationData.TimeInScene;
        AnalyticManager.Instance.SendMultiparamEvent("video_leave", new()
        {
            ["name"] = _actualVideoName,
            ["duration"] = GeneralApplicationData.TimeInScene,
            ["completed"] = _actualCompletedCount,
            [AnalyticKeys.FlowKey] = _flow,
            [AnalyticKeys.IsNextKey] = isNext,
        });
    }
}
