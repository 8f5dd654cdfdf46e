using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// The evening: Zure lists what is to be done, each activity leads to its scene and back, and then he goes to bed.
/// It gives way to the menu only when bedtime is over or the parent has stopped it.
/// </summary>
public sealed class SleepModeController(
    SleepyZure zure, ActivitiesMenu activitiesMenu, Node evening, SleepInBedAnimation sleeper, Node night) : Component
{
    private static SleepModeData Data => AppSaveData.Instance.SleepMode;

    private static SoundController Sound => SoundController.Instance;

    // The activity whose card was tapped, while Zure acts it out before its scene starts.
    private ActivityCardType? _pending;
    private bool _isHushed;

    /// <summary>Every way out of a scene asks this first. When it says true, it is loading the bedtime scene.</summary>
    public static bool TryActivateSleepMode()
    {
        if (Stage.Current.SceneInfo == Scenes.SleepMode || !Bedtime.IsOn)
            return false;
        StartScene(Scenes.SleepMode);
        return true;
    }

    protected override void OnCreate()
    {
        TimeManagerMenuScreen.OnOpen.Listen(this, Hush);
        TimeManagerMenuScreen.OnClose.Listen(this, Resume);
        activitiesMenu.OnActivityClick.Listen(this, activity =>
        {
            _pending = activity;
            zure.ActivityAnimation(activity, () => BeginUnlessCancelled(activity));
        });
    }

    /// <summary>
    /// The parent's way to the screen-time menu. The evening waits behind the gate as it does behind the menu, and an
    /// activity that was about to start is put back on its card.
    /// </summary>
    public void ShowScreenTimeArea()
    {
        Hush();
        ScreensManager.Instance.ShowScreenTimeArea();
        Run(ResumeWhenUncovered());
    }

    /// <summary>
    /// The back button. Bedtime gives way to the menu only once it is over, so while it runs the way out is the grown-ups'
    /// one, into the screen-time menu, where it can be stopped.
    /// </summary>
    public void Leave()
    {
        if (Bedtime.IsOn)
            ShowScreenTimeArea();
        else
            Stage.Current.Load(Scenes.MainMenu);
    }

    protected override void OnStart()
    {
        Sound.KillMenuBackground();
        ShowWhatIsNext();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && !Bedtime.IsOn)
            BackToSmartMenu();
    }

    private static void StartScene(SceneInfo scene)
    {
        Sound.KillGameBackground();
        GeneralApplicationData.LastActualGameSceneName = scene.Name;
        ScreensManager.Instance.Load(scene);
    }

    private static void BackToSmartMenu()
    {
        Sound.KillGameBackground();
        Sound.PlaySoundOneShot(MenuElementSoundStorage.Instance.GetSoundByType(MenuSoundType.CloseAndNext), isGlobal: true);
        Stage.Current.Load(Scenes.MainMenu);
    }

    private static void PutOnPajama(Rig wearer) => Data.ChosenPajamas().ForEach(garment => garment.PutOn(wearer));

    private static bool TryPickLullaby()
    {
        var lullabies = AppSaveData.Instance.VideoStorage.GetVideoList(VideoGroup.SleepMode).Allowed();
        if (lullabies.Count > 0)
            AppSaveData.Instance.ClickedWatchVideo = Rng.Pick(lullabies);
        return lullabies.Count > 0;
    }

    private void ShowWhatIsNext()
    {
        night.Active = Data.IsAllActivitiesCompleted();
        evening.Active = !night.Active;
        if (night.Active)
            SleepInBed();
        else
            OfferActivities();
    }

    private void OfferActivities()
    {
        BedtimeSounds.Table.PlayMusic(BedtimeSound.BackgroundMusic);
        activitiesMenu.Reload();
        if (Data is { EnableActivityPutOnPajamas: true, CompletedActivityPutOnPajamas: true })
            PutOnPajama(zure);
        var activities = Data.GetEnabledActivities();
        if (!activities.ContainsValue(true))
            zure.ImFeelingSleepyAnimation(activities.Keys);
    }

    private void SleepInBed()
    {
        Sound.KillGameBackground();
        PutOnPajama(sleeper);
        sleeper.GoodNightAnimation();
        AnalyticManager.Instance.SendEvent("sleep_mode_lock_screen");
    }

    private void BeginUnlessCancelled(ActivityCardType activity)
    {
        if (_pending != activity)
            return;
        _pending = null;
        Begin(activity);
    }

    private Routine ResumeWhenUncovered()
    {
        do
            yield return Wait.NextFrame;
        while (ScreensManager.Instance.Covers(activitiesMenu));
        Resume();
    }

    private void Begin(ActivityCardType activity)
    {
        AnalyticManager.Instance.SendMultiparamEvent("game_enter", new()
        {
            ["name"] = activity.Scene.Name,
            [AnalyticKeys.IsNextKey] = false,
            ["resumed"] = false,
            ["sleep_mode"] = true,
        });
        if (activity != ActivityCardType.VideoCard || TryPickLullaby())
            StartScene(activity.Scene);
        else
            ShowWhatIsNext();
    }

    private void Hush()
    {
        _isHushed = true;
        if (_pending is { } activity)
            activity.SetCompleted(false);
        _pending = null;
        zure.StopAnimation();
        sleeper.Track.Stop();
        Sound.KillGameBackground();
        Sound.StopActivePhrase();
    }

    private void Resume()
    {
        if (!_isHushed)
            return;
        _isHushed = false;
        if (Bedtime.IsOn)
            ShowWhatIsNext();
        else
            BackToSmartMenu();
    }
}
