/*
 * Plays the bedtime scene by tapping whatever Act finds ready, until the app has moved to another
 * scene or Zure sleeps. StartActivity builds on that to tell which of the two happened, and Tour
 * uses it to go through the activities, then through falling asleep with each pajama mask, and
 * last through the screen time settings.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Listens to Zure, and taps the card whose turn it is. The scene ends in an activity, or with Zure asleep.</summary>
public sealed class BedtimePlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.SleepMode;

    public override bool IsAtEnd => App.Stage.SceneInfo != Scene || IsAsleep;

    /// <summary>
    /// Exactly one sleeping animation, and in a looping track; one that still plays a track once
    /// does not count.
    /// </summary>
    public bool IsAsleep => App.Visible<SleepInBedAnimation>() is [{ Track.Current.Loops: true }];

    public override void Enter()
    {
        // Tour enters again for each mask, when bedtime may already be on.
        if (!Bedtime.IsOn)
            App.BeginBedtime();
        base.Enter();
    }

    /// <summary>Plays on into the next activity, and says which scene that is.</summary>
    public SceneInfo StartActivity()
    {
        App.WaitForScene(Scene);
        PlayToTheEnd();
        App.WaitUntil(() => App.Visible<Loader>().Count == 0);
        // Gives Scene itself when Zure fell asleep instead, which is what ends the loop in Tour.
        return App.Stage.SceneInfo ?? Scene;
    }

    public override void Tour()
    {
        foreach (var line in (string[])["Yawn", "BrushMyTeeth", "TakeAShower", "GetDressedInMyPajamas", "ListenToALullaby"])
        {
            App.WaitUntil(() => App.Heard.Contains($"ui/bedtime/{line}"));
            Show(line);
        }

        // Only the pajamas are played through; the video gets a tap, and other activities are left
        // at once by going back.
        while (StartActivity() is var activity && activity != Scene)
        {
            if (activity == Scenes.PutOnPajamas)
                new PajamasPlayer(App).PlayToTheEnd();
            else if (activity == Scenes.SleepModeVideo)
                App.Tap(Vector2.Zero);
            App.GoBack();
            App.WaitForScene(Scene);
            Show("next");
        }

        foreach (var mask in Enum.GetValues<ClothesKind>())
        {
            // Set before Enter, so that the scene is entered with this mask.
            AppSaveData.Instance.SleepMode.PajamaMask = mask;
            Enter();
            PlayToTheEnd();
            Show($"asleep, mask {mask}");
        }

        TourScreenTime();
    }

    protected override void Act()
    {
        // What lies on top goes first: a close button, the last if there are several, then a back
        // button outside the scene's canvas. Back button and card are tapped only when there is
        // exactly one; with two enabled cards it just waits.
        if (App.Touchable<RoundButton>(button => button.Icon == Icon.Close) is [.., var close])
            App.Tap(close);
        else if (App.Touchable<RoundButton>(button => button.Icon == Icon.Back && !button.IsWithin(App.Scene.Canvas)) is [var back])
            App.Tap(back);
        else if (App.Touchable<ActivityCard>(card => card.State == ActivityCardState.Enabled) is [var card])
            App.Tap(card);
        App.Wait(0.5);
    }

    private void TourScreenTime()
    {
        App.OpenScreenTime();
        Show("screen time");
        App.TapTile("ScreenTime.Nap");
        Show("not offered");
        App.Tap(Icon.Close);
        App.TapTile("ScreenTime.Sleep");
        App.TapButton("SleepTimer.Stop");
        App.TurnDialTo(20);
        App.Tap(App.Visible<CheckableButton>()[1]);
        Show("setting the timer");
        App.TapButton("SleepTimer.Start");
        App.Wait(1);
        Show("counting down");
    }

    private void Show(string caption)
    {
        App.Wait(0.8);
        App.Mark(caption);
    }
}
