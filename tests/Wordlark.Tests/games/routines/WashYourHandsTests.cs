/*
 * Plays the hand-washing game through WashYourHandsPlayer and checks its steps (wet, soap, rinse,
 * dry), its coins, its hints and the layout of its bar and bubbles. A test enters the game, plays
 * until a stage is reached, makes its own moves there and often plays on to the end, to show that
 * the game can still be finished. IsAt and Stroke turn a stage's name into a condition to wait for
 * and a move to make, so that one theory covers the stages in turn. Zure, Bar and Loops are read
 * from the running app at each use.
 */
using Wordlark.Core;
using Wordlark.Games.WashYourHands;
using Wordlark.Ui;
using ProgressBar = Wordlark.Games.WashYourHands.ProgressBar;

namespace Wordlark.Tests.Games;

public sealed class WashYourHandsTests : IDisposable
{
    private const string Folder = "games/washing/";

    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly WashYourHandsPlayer _player;

    /// <summary>
    /// The game is not entered here, since some tests come by the main menu or open a scene of
    /// their own. PlayToTheEnd is called both before the game has been entered and in the middle of
    /// it.
    /// </summary>
    public WashYourHandsTests() => _player = new(_app);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Looked up in the current scene at each use, so it stays right when the scene changes; Single
    /// throws if there is not exactly one.
    /// </summary>
    private ZureAnimation Zure => _app.Scene.Descendants<ZureAnimation>().Single();

    private IEnumerable<string> Loops => _app.Device.Speaker.Audible.Where(clip => clip.Loops).Select(clip => clip.Name);

    [Fact]
    public void From_the_menu_to_the_buttons_each_step_is_named_as_it_is_done_and_the_bubbles_pay()
    {
        _app.Open(Scenes.MainMenu);
        new MainMenuPlayer(_app).Start(Scenes.WashYourHands);
        List<string> itemsDone = [];
        // The list is replaced on each tick and not added to, so at the end it holds the steps
        // that were complete at the last tick, in the order of the bar.
        _app.Ticked += () => itemsDone = [.. Bar.Items.Where(IsDone).Select(item => item.Step)];
        List<string?> clips = [];
        _app.Ticked += () => clips.Add(Zure.Track.Current?.Clip.Name);

        _player.PlayToTheEnd();

        // The folder's name keeps out what is heard in the main menu, and the test for a voice
        // keeps out the game's own noises.
        Assert.Equal(
            ["LookAtMyHands", "CanYouHelpMe", "Wet", "Soap", "Rinse", "Dry", "ThankYou", "NowMyHands"],
            _app.Heard.Where(clip => clip.StartsWith(Folder, StringComparison.Ordinal) && Voices.Of(AudioClip.Load(clip)) != "")
                .Select(clip => clip[Folder.Length..]));
        Assert.Equal(["wet", "soap", "rinse", "dry"], itemsDone);
        // Only repeats that follow each other are dropped, so "wet, wet, blink-2" becomes "wet,
        // blink-2". Distinct would not do, because "wet" comes back after the soap and must be
        // listed twice.
        Assert.Equal(
            [
                "look-at-my-hands", "can-you-help-me", "transition-start", "blink-1", "wet", "blink-2", "soap-1", "soap-2",
                "wet", "blink-3", "dry", "transition-finish", "now-my-hands", "blink-finish",
            ],
            clips.OfType<string>().Where((clip, i) => i == 0 || clip != clips.OfType<string>().ElementAt(i - 1)));
        // There are five bubbles and each pays the reward of the scene once.
        Assert.Equal(5 * _app.RewardOf(Scenes.WashYourHands), _app.Child.CoinCount);
        Assert.DoesNotContain(Loops, clip => clip.StartsWith(Folder, StringComparison.Ordinal));
    }

    /// <summary>
    /// The cases run from strokes spread over several frames to strokes that take no time; the pay
    /// must be the same for each, so no bubble or step may depend on the frame rate.
    /// </summary>
    [Theory]
    [InlineData(30, 0.3)]
    [InlineData(30, 0)]
    [InlineData(144, 0.03)]
    public void Fast_or_slow_strokes_wash_the_hands_at_any_frame_rate(int framesPerSecond, double stroke)
    {
        _app.FramesPerSecond = framesPerSecond;

        new WashYourHandsPlayer(_app) { StrokeSeconds = stroke }.PlayToTheEnd(limit: 300);

        Assert.True(_app.IsGameOver);
        Assert.Equal(5 * _app.RewardOf(Scenes.WashYourHands), _app.Child.CoinCount);
    }

    /// <summary>
    /// The names are those that IsAt and Stroke understand, in the order of play; "backs" and
    /// "sides" are parts of the soaping with moves of their own.
    /// </summary>
    public static TheoryData<string> Stages => ["wet", "soap", "backs", "sides", "rinse", "dry"];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Losing_the_focus_in_the_middle_of_a_stroke_leaves_the_stage_playable(string stage)
    {
        _player.Enter();
        _player.PlayUntil(() => IsAt(stage), limit: 300);
        _app.Wait(1.5);
        var (from, to) = Stroke(stage);
        // The finger is pressed and moved but never released, so the focus is lost while a tool or
        // a paw is still held.
        _app.Press(from);
        _app.Slide(to, 0.5);

        _app.Leave(TimeSpan.FromSeconds(5));
        _app.Wait(0.5);

        Assert.DoesNotContain(Loops, clip => clip.StartsWith(Folder, StringComparison.Ordinal));
        // A tool that stayed in its dragged state could refuse further input; each active one must
        // take it again before play goes on.
        Assert.All(_app.Visible<DraggableItem>(tool => tool.IsActive), tool => Assert.True(tool.TakesInput));
        _player.PlayToTheEnd(limit: 300);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_child_who_waits_is_shown_the_move_by_the_finger_which_goes_at_a_touch(string stage)
    {
        _player.Enter();
        _player.PlayUntil(() => IsAt(stage), limit: 300);
        _app.Wait(0.5);
        // Half a second into the stage it is too early for a hint. This also makes sure that the
        // finger awaited next is a new one and not left over from an earlier stage.
        Assert.Empty(_app.Visible<TutorialFinger>());

        _app.WaitUntil(() => _app.Visible<TutorialFinger>().Count > 0, limit: Hints.Seconds + 2);
        // A touch near the right edge, at nine tenths of the width and half the height, is enough
        // to send the finger away, and one frame later it must be gone.
        _app.Press(_app.Stage.Camera.View.At(new(0.9f, 0.5f)));
        _app.Release();
        _app.Frame();
        Assert.Empty(_app.Visible<TutorialFinger>());
        _player.PlayToTheEnd(limit: 300);
    }

    [Fact]
    public void A_tap_on_a_paw_while_the_backs_are_soaped_slides_it_over_the_other_as_a_drag_does()
    {
        _player.Enter();
        _player.PlayUntil(() => IsAt("backs"), limit: 300);
        _app.Wait(1);
        // Picked while the patches are live and kept, so that the checks below look at these same
        // two sets, whatever has become of them after the taps.
        var backs = _app.Scene.Descendants<Patches<Foam>>().FindAll(patches => patches.IsLive);

        foreach (var hand in _player.Hands)
        {
            _app.Tap(hand);
            _app.Wait(1.5);
        }

        Assert.Equal(2, backs.Count);
        Assert.All(backs, patches => Assert.True(patches.IsComplete));
        _app.WaitUntil(() => _player.IsRubbingTime, limit: 5);
    }

    [Fact]
    public void Every_step_of_the_bar_shows_a_picture_with_more_than_one_colour_in_every_look()
    {
        _player.Enter();
        foreach (var item in Bar.Items)
        {
            foreach (var look in (string[])["-off", "", "-done"])
            {
                // The middle of the tile (counted from its foot), where its picture is: not one flat patch of colour, as white stripes on white are.
                var tile = Snapshot.Of(new Image($"{Folder}steps/{item.Step}{look}", 92), 92, 92);
                // Takes 32 by 32 pixels, rounds each channel to eighths so that soft edges do not
                // count as new colours, and sorts the sizes of the groups with the largest last.
                // Of the 1024 pixels the largest group may hold 921 at most, so at least 103 must
                // differ from it.
                var colours = (from x in Enumerable.Range(30, 32) from y in Enumerable.Range(40, 32) select tile[x, y])
                    .GroupBy(colour => (MathF.Round(colour.R * 8), MathF.Round(colour.G * 8), MathF.Round(colour.B * 8)))
                    .Select(same => same.Count()).Order().ToList();
                Assert.True(colours[^1] < 0.9f * colours.Sum(), $"{item.Step}{look} is one colour in the middle");
            }
        }
    }

    [Fact]
    public void The_soap_lathers_the_palms_and_only_the_soap_does()
    {
        _player.Enter();
        _player.PlayUntil(() => _player.OfferedSoap is not null);
        _app.Wait(1.5);
        var (left, right) = (_player.Hands[0], _player.Hands[1]);
        // The bare patches whose hand shows its front. The list is kept so that the same patches
        // can be counted again after each drag.
        var palms = _player.BareFoam.FindAll(foam => foam.Closest<Hand>()?.View == HandView.Front);
        // First a stroke from paw to paw without the soap: as many of the palms' patches must be
        // bare afterwards as before.
        _app.Press(right.WorldPosition);
        _app.Slide(left.WorldPosition, 0.5);
        _app.Release();
        Assert.Equal(palms.Count, _player.BareFoam.Count(palms.Contains));

        _app.Press(_player.OfferedSoap!.WorldPosition);
        // The soap jumps to the left paw in no time and is held there for a second, so foam on the
        // right one could not come from passing over it.
        _app.Slide(left.WorldPosition, 0);
        _app.Wait(1);
        _app.Release();
        _app.Wait(1);

        var foamed = palms.FindAll(foam => foam.IsFoamingComplete);
        // Needed because the check that follows would pass on an empty list.
        Assert.NotEmpty(foamed);
        Assert.All(foamed, foam => Assert.Same(left, foam.Closest<Hand>()));
        // Only the left palm has been soaped, so the step is not over: the soap stays on offer and
        // Zure is still in the first soaping clip.
        Assert.True(_player.OfferedSoap.IsActive);
        Assert.Equal("soap-1", Zure.Track.Current?.Clip.Name);
    }

    [Fact]
    public void Only_rubbing_up_and_down_runs_the_clock_and_the_scrubbing_stops_soon_after_the_finger()
    {
        _player.Enter();
        _player.PlayUntil(() => _player.IsRubbingTime);
        _app.Wait(2);
        var timer = _app.Visible<ProgressTimer>().Single();
        var middle = _app.Stage.Camera.Position;
        var progress = 0f;
        // Keeps the last value the timer has reported; it stays at 0 as long as the timer reports
        // nothing.
        timer.OnProgress.Listen(_app.Scene, value => progress = value);

        _app.Press(middle);
        // Two seconds of holding still, then ten sideways strokes of 0.2 seconds, must leave the
        // clock where it was.
        _app.Wait(2);
        for (var stroke = 0; stroke < 10; stroke++)
            _app.Slide(middle + new Vector2(stroke % 2 == 0 ? 3 : -3, 0), 0.2);
        Assert.Equal(0, progress);

        // Ten strokes of 0.2 seconds are 2 seconds of rubbing, which must bring the clock to about
        // a fifth; the whole would take some ten seconds.
        for (var stroke = 0; stroke < 10; stroke++)
            _app.Slide(middle + new Vector2(0, stroke % 2 == 0 ? 2 : -2), 0.2);
        Assert.InRange(progress, 0.15f, 0.25f);
        Assert.Contains(Folder + "ScrubHands", Loops);

        _app.Release();
        // The scrubbing outlasts the finger a little: it still sounds 0.1 seconds after the
        // release and must be gone by 0.3.
        _app.Wait(0.1);
        Assert.Contains(Folder + "ScrubHands", Loops);
        _app.Wait(0.2);
        Assert.DoesNotContain(Folder + "ScrubHands", Loops);
        var stopped = progress;
        _app.Wait(2);
        Assert.Equal(stopped, progress);
    }

    [Fact]
    public void The_rinsing_lather_ignores_the_water_of_the_wet_stage()
    {
        _player.Enter();
        _player.PlayUntil(() => _player.ShowerHead is not null);
        // Collected before any water runs, so that the very same foam can be looked at once the
        // rinsing has come.
        var rinsable = _app.Scene.Descendants<WashableFoam>();
        _app.Press(_player.Hands[0].WorldPosition);
        _app.Wait(3);
        _app.Release();

        // The shower head alone does not tell the wet stage from the rinsing; the lather does, as
        // it is there only once the hands have been soaped.
        _player.PlayUntil(() => _player.Lather.Count > 0);

        Assert.Equal(10, rinsable.Count);
        Assert.All(rinsable, foam => Assert.False(foam.IsWashingComplete));
    }

    [Fact]
    public void Zure_starts_to_enjoy_the_towel_at_its_first_touch_and_a_dry_hand_shines()
    {
        _player.Enter();
        _player.PlayUntil(() => _player.OfferedTowel is not null);
        _app.Wait(1.5);
        var hand = _player.Hands[0];
        _app.Press(_player.OfferedTowel!.WorldPosition);
        // The towel gets to the hand in no time, so the animation, the wiping sound and the
        // unfolding must all have begun within the 0.1 seconds that follow.
        _app.Slide(hand.WorldPosition, 0);
        _app.Wait(0.1);

        Assert.Equal("dry", Zure.Track.Current?.Clip.Name);
        Assert.Contains(Folder + "TowelWipe", Loops);
        Assert.True(_player.OfferedTowel.IsUnfolded);

        // Eleven strokes of one second each, from side to side by 0.3, keep the towel moving on
        // the one hand until it is dry.
        for (var (second, side) = (0, 1); second < 11; second++, side = -side)
            _app.Slide(hand.WorldPosition + new Vector2(0.3f * side, 0), 1);
        Assert.True(hand.Shine.Active);
        // The finger is still down here, so the wiping stops because the hand is dry and not
        // because the towel was let go.
        Assert.DoesNotContain(Folder + "TowelWipe", Loops);
        _app.Release();
        _app.Wait(1);
        // Wet, soap and rinse are done, but drying is not, as the other hand has had no towel yet;
        // so the towel stays, folded again.
        Assert.Equal(3, Bar.Items.Count(IsDone));
        Assert.True(_player.OfferedTowel.IsActive);
        Assert.False(_player.OfferedTowel.IsUnfolded);
    }

    [Fact]
    public void Without_coin_bubbles_the_buttons_come_after_the_thanks()
    {
        // Opens the game under its usual name but with no bubbles, so its end cannot wait for one
        // to be popped.
        _app.Open(new SceneInfo(Scenes.WashYourHands.Name, () => new WashYourHandsScene(coinBubbles: 0)));

        _player.PlayUntil(() => _app.IsGameOver, limit: 300);

        Assert.Contains(Folder + "NowMyHands", _app.Heard);
        Assert.Equal(0, _app.Child.CoinCount);
    }

    [Fact]
    public void Zure_takes_no_taps_until_he_has_said_thanks_and_then_says_it_again_at_each()
    {
        _player.Enter();
        _app.Wait(1);
        // This tap comes a second into the game, before the thanks, and must not set off the clip
        // named below.
        _app.Tap(Zure.WorldPosition + new Vector2(0, 8));
        Assert.NotEqual("transition-blink-to-now-my-hands", Zure.Track.Current?.Clip.Name);

        _player.PlayToTheEnd();
        _app.Tap(Zure.WorldRect.Centre);
        _app.Wait(2);

        // Once from the game's own ending and once from the tap.
        Assert.Equal(2, _app.Heard.Count(clip => clip == Folder + "NowMyHands"));
    }

    [Fact]
    public void Again_starts_over_from_Zures_request_with_every_step_to_do()
    {
        _player.PlayToTheEnd();

        _app.Tap(Icon.Restart);
        _app.Wait(2);

        Assert.False(_app.IsGameOver);
        Assert.Equal(2, _app.Heard.Count(clip => clip == Folder + "LookAtMyHands"));
        Assert.All(Bar.Items, item => Assert.Equal(ProgressBarItemState.Disabled, item.CurrentState));
        Assert.Equal(ZureAnimation.FaceHalfHeight, _app.Stage.Camera.HalfHeight);
        _player.PlayToTheEnd();
        // The coins of the first round are kept, so two rounds of five bubbles make ten rewards.
        Assert.Equal(10 * _app.RewardOf(Scenes.WashYourHands), _app.Child.CoinCount);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_coin_bubbles_rise_beside_Zures_head_apart_and_whole_in_view_below_the_top_band(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new WashYourHandsPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Visible<BubbleCoin>().Count > 0, limit: 300);
        List<string> wrong = [];
        // Forty looks, 0.1 seconds apart, follow the bubbles for four seconds. What is wrong is
        // gathered and not asserted at once, so that a failure tells when and where.
        for (var tick = 0; tick < 40; tick++, app.Wait(0.1))
        {
            var view = app.Stage.Camera.View;
            // The band's height is in units of the canvas; multiplying by the view's height over
            // the canvas's height turns it into world units, to be taken off the view's top.
            var band = view.Top - Hud.Height * view.Height / app.Scene.Canvas.Size.Y;
            var zure = app.Visible<ZureAnimation>().Single().WorldRect;
            var bubbles = app.Visible<BubbleCoin>().ConvertAll(bubble => bubble.WorldRect);
            foreach (var (i, bubble) in bubbles.Index())
            {
                // Height plays no part here: a bubble has to be wholly to the left or wholly to
                // the right of Zure, even while it is below him.
                if (bubble.Right > zure.Left && bubble.Left < zure.Right)
                    wrong.Add($"{app.Now:F1} s: {bubble} over Zure {zure}");
                // A bubble whose foot is still under the lower edge is on its way in and may be
                // cut; once it is whole above that edge, the other sides and the band count.
                if (bubble.Bottom > view.Bottom && (bubble.Left < view.Left || bubble.Right > view.Right || bubble.Top > band))
                    wrong.Add($"{app.Now:F1} s: {bubble} cut by {view} or over the band at {band}");
                // Bubbles are taken as circles: two that are each 2 wide touch when their centres
                // are 2 apart, and closer is wrong. Skipping the first i + 1 compares each pair
                // once.
                if (bubbles.Skip(i + 1).Any(other => Vector2.Distance(other.Centre, bubble.Centre) < (other.Width + bubble.Width) / 2))
                    wrong.Add($"{app.Now:F1} s: {bubble} on another");
            }
        }

        Assert.Equal(5, app.Touchable<BubbleCoin>().Count);
        Assert.Empty(wrong.Take(5));
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_step_bar_stands_clear_of_the_top_edge_within_the_top_band(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new WashYourHandsPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.ShowerHead is not null, limit: 60);
        app.Wait(1);

        var view = app.Stage.Camera.View;
        var unit = view.Height / app.Scene.Canvas.Size.Y;
        var bar = app.Visible<ProgressBar>().Single().WorldRect;
        // The gap above the bar must be at least 10 units of the canvas and no more than the
        // height of the band.
        Assert.InRange(view.Top - bar.Top, 10 * unit, Hud.Height * unit);
    }

    private ProgressBar Bar => _app.Scene.Descendants<ProgressBar>().Single();

    private static bool IsDone(ProgressBarItem item) => item.CurrentState == ProgressBarItemState.Completed;

    /// <summary>
    /// The shower head serves two stages: without lather it is "wet", with lather "rinse". A name
    /// not listed falls to the last arm, which stands for "dry".
    /// </summary>
    private bool IsAt(string stage) => stage switch
    {
        "wet" => _player.ShowerHead is not null && _player.Lather.Count == 0,
        "soap" => _player.OfferedSoap is not null,
        "backs" => _player.Hands.Exists(hand => hand.IsActive),
        "sides" => _player.IsRubbingTime,
        "rinse" => _player.ShowerHead is not null && _player.Lather.Count > 0,
        _ => _player.OfferedTowel is not null,
    };

    /// <summary>
    /// Gives the start and end of a stroke that does work at the stage. Soap and towel are dragged
    /// from where they lie, so the stage must have been reached first; "wet" and "rinse" take the
    /// last arm, from paw to paw.
    /// </summary>
    private (Vector2 From, Vector2 To) Stroke(string stage)
    {
        var (left, right) = (_player.Hands[0].WorldPosition, _player.Hands[1].WorldPosition);
        return stage switch
        {
            "soap" => (_player.OfferedSoap!.WorldPosition, left),
            "dry" => (_player.OfferedTowel!.WorldPosition, left),
            "backs" => (left, right),
            "sides" => (left, left + new Vector2(0, 3)),
            _ => (left, right),
        };
    }
}
