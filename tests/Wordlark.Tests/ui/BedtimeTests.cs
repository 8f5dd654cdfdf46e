/*
 * Plays the bedroom scene as a child and a parent would, and checks which activity is offered,
 * what Zure says and wears, and which scene comes next. The constructor starts an app with a child
 * and waits for the lullabies; a test then sets the saved evening data, calls EnterWith to choose
 * the activities and enter the room, and goes on by taps and waiting. Results are read from the
 * cards' states, from the log of spoken clips, from the music and from the saved data. That data
 * is reached through a global instance, so it has to be set before the scene is entered if the
 * scene is to start from it.
 */
using Wordlark.Core;
using Wordlark.Ui;
using static Wordlark.Core.ActivityCardType;
using static Wordlark.Tests.Ui.ToyGames;

namespace Wordlark.Tests.Ui;

public sealed class BedtimeTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly BedtimePlayer _child;

    public BedtimeTests()
    {
        // Lullabies are not there at once after launch, and tests that block or index them need
        // the list filled.
        _child = new(_app);
        _app.WaitUntil(() => Lullabies.Count > 0);
    }

    private static SleepModeData Data => AppSaveData.Instance.SleepMode;

    private static List<Video> Lullabies => AppSaveData.Instance.VideoStorage.GetVideoList(VideoGroup.SleepMode);

    private string Cards => string.Join(' ', _app.Visible<ActivityCard>().Select(card => card.State));

    /// <summary>
    /// The log grows for the whole test and is never cleared, so a later check sees the earlier
    /// lines too.
    /// </summary>
    private string Said => string.Join(' ', _app.Heard.Where(clip => clip.StartsWith("ui/bedtime/", StringComparison.Ordinal))
        .Select(Path.GetFileName));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The last case makes this Next the third one, the turn of a video, and bedtime must still
    /// win.
    /// </summary>
    [Theory]
    [InlineData(Icon.Back, 0)]
    [InlineData(Icon.Restart, 0)]
    [InlineData(Icon.Next, 0)]
    [InlineData(Icon.Next, 2)]
    public void Every_end_button_leads_to_bedtime_once_it_is_due(Icon button, int gamesSinceVideo)
    {
        var game = Card("A");
        _app.OpenMenuOf(game, Card("B"));
        new MainMenuPlayer(_app).Start(game.Scene);
        GeneralApplicationData.CountOfGameBetweenVideo = gamesSinceVideo;
        _app.BeginBedtime();

        Assert.Equal("SleepModeScene", _app.PressAtEnd(button));
        Assert.Equal(["music/dreamy"], _app.Music);
    }

    [Theory]
    [InlineData(Icon.Back)]
    [InlineData(Icon.Next)]
    public void A_menus_video_gives_way_to_bedtime_too(Icon button)
    {
        new MenuVideoWatcher(_app).PlayToTheEnd();
        _app.BeginBedtime();

        Assert.Equal("SleepModeScene", _app.PressAtEnd(button));
        Assert.Equal(["music/dreamy"], _app.Music);
    }

    [Fact]
    public void Zure_names_the_enabled_activities_in_order_and_only_then_offers_the_first()
    {
        EnterWith(ShowerCard, VideoCard);
        _app.Wait(1);
        // The first card is still disabled while the list is being read out, so this early tap
        // must neither start nor complete the shower.
        _app.Tap(_app.Visible<ActivityCard>()[0]);
        Assert.Equal("Disabled Disabled", Cards);

        _app.WaitUntil(() => Cards == "Enabled Disabled");

        Assert.Equal("Yawn ImFeelingSleepy CanYouHelpMe HeresTheList TakeAShower ListenToALullaby", Said);
        Assert.False(Data.CompletedActivityShower);
    }

    [Fact]
    public void After_an_activity_the_next_is_offered_at_once_and_a_tap_counts_once()
    {
        // One activity already done means the evening is under way: no yawn and no list, and the
        // next card is open on entering.
        Data.CompletedActivityBrushYourTeeth = true;
        EnterWith(BrushYourTeeth, PutOnPajamasCard, VideoCard);
        Assert.Equal("Completed Enabled Disabled", Cards);

        // Taps the completed card, the disabled one, the open one twice, then the disabled one
        // again. Only the first tap on card 1 may count: it completes that card at once, and card
        // 2 stays disabled although the one before it is now done.
        foreach (var card in (int[])[0, 2, 1, 1, 2])
            _app.Tap(_app.Visible<ActivityCard>()[card]);

        Assert.Equal("Completed Completed Disabled", Cards);
        _app.WaitForScene(Scenes.PutOnPajamas);
        Assert.Equal("GetDressedInMyPajamas", Said);
    }

    /// <summary>
    /// The outfit starts with mask, shirt and trousers. A shirt that was not chosen falls back to
    /// the day shirt, which keeps the butterfly, while a pyjama shirt drops it. Until the activity
    /// is done the saved choices are ignored, and the unicorn slippers show in none of the cases.
    /// </summary>
    [Theory]
    [InlineData(true, ClothesKind.NotSet, "stars day bear - butterfly")]
    [InlineData(true, ClothesKind.Penguin, "stars penguin bear - -")]
    [InlineData(false, ClothesKind.Penguin, "- day day - butterfly")]
    public void Zure_wears_what_was_chosen_once_tonights_pyjamas_are_done(bool isDone, ClothesKind shirt, string outfit)
    {
        (Data.PajamaMask, Data.PajamaShirt, Data.PajamaPants) = (ClothesKind.Stars, shirt, ClothesKind.Bear);
        (Data.PajamaSlippers, Data.CompletedActivityPutOnPajamas) = (ClothesKind.Unicorn, isDone);

        EnterWith(PutOnPajamasCard, VideoCard);

        Assert.Equal(outfit, _app.Visible<SleepyZure>().Single().Outfit);
    }

    /// <summary>
    /// Only the penguin shirt has a top of its own here; no choice and the stars both give the
    /// plain one.
    /// </summary>
    [Theory]
    [InlineData(ClothesKind.NotSet, "pajamas")]
    [InlineData(ClothesKind.Stars, "pajamas")]
    [InlineData(ClothesKind.Penguin, "pajamas-penguin")]
    public void The_top_he_holds_up_for_the_pyjamas_is_the_one_he_is_dressed_in(ClothesKind shirt, string held)
    {
        Data.PajamaShirt = shirt;
        EnterWith(PutOnPajamasCard);
        _app.WaitUntil(() => Said.EndsWith("GetDressedInMyPajamas", StringComparison.Ordinal));
        _app.Wait(0.5);

        Assert.Equal(held, _app.Visible<SleepyZure>().Single().AttachmentIn("held-right"));
    }

    [Theory]
    [InlineData(ClothesKind.NotSet, "sleep")]
    [InlineData(ClothesKind.Penguin, "sleep-masked")]
    public void With_no_activities_he_goes_straight_to_bed(ClothesKind mask, string clip)
    {
        Data.PajamaMask = mask;
        EnterWith();
        Assert.Empty(_app.Music);

        _child.PlayToTheEnd();

        Assert.Equal("GoodNightSleepTight Yawn", Said);
        Assert.True(_app.Visible<SleepInBedAnimation>().Single().Track.IsPlaying(clip));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_blocked_lullaby_is_never_shown_and_without_any_he_goes_to_bed(int allowed)
    {
        // Blocks the lullabies after the first few allowed: with 0 all are blocked, with 1 only
        // the first is left, so it must be the one chosen.
        Lullabies.Skip(allowed).ToList().ForEach(video => UserSaveData.Instance.UpdateParentsControlContent(video.ID, true));
        EnterWith(VideoCard);

        Assert.Equal(allowed > 0 ? Scenes.SleepModeVideo : Scenes.SleepMode, _child.StartActivity());
        Assert.Equal(allowed > 0 ? Lullabies[0].ID : "", AppSaveData.Instance.ClickedWatchVideo.ID);
    }

    [Fact]
    public void The_screen_time_menu_hushes_the_scene_and_closing_it_starts_the_evening_over()
    {
        EnterWith(ShowerCard);
        _app.OpenScreenTime();
        // What was said so far is kept to show two things: twenty seconds under the menu add
        // nothing, and after closing it the whole introduction is heard again. The shower line
        // then comes twice, once in the list and once more by the time the activity starts.
        var said = Said;
        _app.Wait(20);
        Assert.Equal(said, Said);
        Assert.Empty(_app.Music);

        _app.GoBack();

        Assert.Equal(["music/dreamy"], _app.Music);
        Assert.Equal(Scenes.Shower, _child.StartActivity());
        Assert.Equal($"{said} Yawn ImFeelingSleepy CanYouHelpMe HeresTheList TakeAShower TakeAShower", Said);
    }

    [Fact]
    public void The_gate_hushes_the_scene_and_puts_back_an_activity_that_was_about_to_start()
    {
        EnterWith(ShowerCard);
        _app.Tap(_app.WaitForTouchable<ActivityCard>(card => card.State == ActivityCardState.Enabled, limit: 30));
        // The gate opens after the tap on the card but before the scene has changed, so the start
        // must be called off and the card's completed mark taken back.
        _app.Tap(Icon.Clock);
        var said = Said;
        _app.Wait(20);

        Assert.Equal((Scenes.SleepMode, said), (_app.Stage.SceneInfo, Said));
        Assert.Single(_app.Visible<ParentGate>());
        Assert.False(ShowerCard.IsCompleted);
        Assert.Empty(_app.Music);

        _app.Tap(Icon.Close);
        Assert.Equal(Scenes.Shower, _child.StartActivity());
        Assert.True(ShowerCard.IsCompleted);
    }

    [Fact]
    public void Back_keeps_the_child_in_the_bedroom_behind_the_gate_and_leads_to_the_menu_once_bedtime_is_stopped()
    {
        EnterWith(ShowerCard);
        _app.Tap(Icon.Back);
        _app.Wait(1);
        Assert.Equal(Scenes.SleepMode, _app.Stage.SceneInfo);
        Assert.Single(_app.Visible<ParentGate>());

        _app.Tap(Icon.Close);
        Assert.Equal(Scenes.Shower, _child.StartActivity());

        _app.GoBack();
        _app.WaitForScene(Scenes.SleepMode);
        // Clearing the activation time ends bedtime, after which the same Back button leads to the
        // menu with no gate.
        Data.ActivationTime = null;
        _app.Tap(Icon.Back);
        _app.WaitForScene(Scenes.MainMenu);
    }

    [Fact]
    public void The_finger_shows_an_idle_child_the_card_but_keeps_off_the_parents_screens()
    {
        EnterWith(ShowerCard);
        _app.WaitUntil(IsHinting, limit: 30);

        _app.Tap(Icon.Clock);
        // WaitFor answers false when time runs out, where WaitUntil would fail the test. The
        // finger is looked for twice, over the gate and over the menu behind it.
        Assert.False(_app.WaitFor(IsHinting, limit: 10));
        _app.PassTheGate();
        Assert.False(_app.WaitFor(IsHinting, limit: 10));

        _app.GoBack();
        _app.WaitUntil(IsHinting, limit: 30);

        bool IsHinting() => _app.Visible<TutorialFinger>().Count > 0;
    }

    [Fact]
    public void No_lullaby_starts_under_the_screen_time_menu()
    {
        // With no activities the lullaby is the next thing due, so silence here is owed to the
        // open menu alone.
        EnterWith();
        _app.OpenScreenTime();
        _app.Wait(20);
        Assert.Empty(_app.Music);

        _app.GoBack();
        _child.PlayToTheEnd();
        Assert.StartsWith("music/lullaby", Assert.Single(_app.Music), StringComparison.Ordinal);
    }

    [Fact]
    public void With_no_server_to_take_an_address_the_form_does_not_pass_for_sent()
    {
        EnterWith();
        _app.OpenScreenTime();
        _app.TapTile("ScreenTime.Nap");
        _app.Tap<TextField>();
        _app.Type("ann@example.org");

        _app.TapButton("Feedback.Send");

        _app.WaitUntil(() => _app.Visible<FeatureNotReady>().Count == 1, limit: 1);
    }

    /// <summary>
    /// Goes through all activity types and switches off those not named, so nothing enabled earlier
    /// remains. This must precede Enter, as the room's cards follow from it.
    /// </summary>
    private void EnterWith(params ActivityCardType[] activities)
    {
        foreach (var activity in Enum.GetValues<ActivityCardType>())
            activity.SetEnabled(activities.Contains(activity));
        _child.Enter();
    }
}
