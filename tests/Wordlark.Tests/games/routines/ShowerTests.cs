/*
 * Plays the shower game through ShowerPlayer, from the sponge by way of the water and the towel to
 * the hairbrush, and checks sounds, animations, hints and what is left of the mud, foam and drops.
 * The constructor enters the game, so a test starts inside it and uses PlayUntil to reach the
 * stage it is about. Most results are read from the app's record of sounds: Times counts how often
 * a clip was heard, StartOf gives the moment it was played, and Loops lists what is sounding in a
 * loop now.
 */
using Wordlark.Core;
using Wordlark.Games.Shower;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class ShowerTests : IDisposable
{
    private const string Folder = "games/shower/", Star = "sounds/star";

    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly ShowerPlayer _player;

    public ShowerTests()
    {
        _player = new(_app);
        _player.Enter();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The cases differ in how many frames a stroke gets: 0.3 seconds at 30 frames a second is 9
    /// frames, 0.03 at 144 is about 4, and 0 is a jump with no time for frames between its ends.
    /// </summary>
    [Theory]
    [InlineData(30, 0.3)]
    [InlineData(30, 0)]
    [InlineData(144, 0.03)]
    public void Slow_or_fast_strokes_get_Zure_clean_with_each_tool_picked_up_once(int framesPerSecond, double stroke)
    {
        _app.FramesPerSecond = framesPerSecond;
        List<string?> clips = [];
        // Notes the clip on each tick. A tick without a clip would add a null, which stays in the
        // list below and fails the comparison.
        _app.Ticked += () => clips.Add(_player.Zure?.Track.Current?.Clip.Name);

        new ShowerPlayer(_app) { StrokeSeconds = stroke }.PlayToTheEnd();
        _app.Wait(1);

        // Distinct keeps the first appearance of each clip, so this checks the order in which they
        // first come and not their returns. The clips "sponge" and "fluffy" are left out wherever
        // they come.
        Assert.Equal(
            ["dirty", "dirt-to-sponge", "shower", "wet", "towel-to-fluffy", "hairbrush", "hairbrush-to-clean", "clean"],
            clips.Distinct().Except(["sponge", "fluffy"]));
        // Clips for which Voices has no text are dropped, which leaves the spoken lines in the
        // order they were heard.
        Assert.Equal(
            [
                "DirtyAndSmelly", "HelpHimWith", "SoapHimWithTheSponge", "WashSoapAway",
                "WipeZureWithATowel", "NowBrushHisHair", "ZiZevaWellDone",
            ],
            _app.Heard.Where(clip => Voices.Of(AudioClip.Load(clip)) != "").Select(clip => clip[Folder.Length..]));
        // There are four stars but three pick-ups, because the water is worked by pressing on the
        // scene while no tool is on offer.
        Assert.Equal((3, 4), (Times("sounds/pick-up"), Times(Star)));
        Assert.Equal((10, 10), (Times(Folder + "Soaping"), Times(Folder + "Towelling")));
        Assert.Equal(["music/bath"], Loops);
        Assert.True(_app.IsGameOver);
        Assert.Equal(0, _app.Child.CoinCount);
    }

    [Fact]
    public void At_bedtime_it_ends_on_clean_Zure_without_buttons_and_the_finger_shows_the_way_back()
    {
        _app.BeginBedtime();

        _player.PlayToTheEnd();
        _app.WaitUntil(() => _app.Visible<TutorialFinger>().Count > 0, limit: 5);

        Assert.False(_app.IsGameOver);
        Assert.Contains(Folder + "ZiZevaWellDone", _app.Heard);
        Assert.True(_app.Visible<BackRestartNext>().Single().Contains(_app.Visible<TutorialFinger>().Single().WorldPosition));
    }

    [Fact]
    public void An_idle_child_is_reminded_once_by_voice_and_again_and_again_by_the_finger()
    {
        // A set of the finger objects seen on any tick: one finger that stays on view counts once,
        // so more than one entry means that the hint came again.
        HashSet<TutorialFinger> fingers = [];
        _app.Ticked += () => fingers.UnionWith(_app.Visible<TutorialFinger>());

        _app.Wait(25);

        // Both gaps run from start to start, within a tenth of a second. StartOf throws unless its
        // clip was played exactly once, which is what proves the single reminder by voice.
        Assert.Equal(6, StartOf("music/bath") - StartOf(Folder + "DirtyAndSmelly"), 0.1);
        Assert.Equal(3, StartOf(Folder + "PickUpSponge") - StartOf(Folder + "SoapHimWithTheSponge"), 0.1);
        Assert.True(fingers.Count > 1);
    }

    [Fact]
    public void Only_the_offered_tool_moves_and_it_comes_home_with_its_work_kept_when_let_go_or_interrupted()
    {
        var sponge = _app.WaitForTouchable<Sponge>();
        var home = sponge.Position;
        var towel = _app.Visible<Towel>().Single();
        var towelHome = towel.WorldRect;
        // The sponge is the tool on offer, so dragging the towel must neither move it nor sound a
        // pick-up.
        _app.Drag(towel.WorldRect.Centre, _player.Hair);
        Assert.Equal(towelHome, towel.WorldRect);
        Assert.Equal(0, Times("sounds/pick-up"));

        _app.Drag(sponge, _player.Hair);
        _player.TakeTool();
        // Counted in the middle of the work. At least one patch has to be left, or the sponge's
        // stage would be over and there would be nothing to keep through the interruption.
        var mud = _player.Mud.Count;
        _app.Slide(sponge.WorldPosition - new Vector2(1, 0));
        _app.Leave(TimeSpan.FromSeconds(5));
        _app.Wait(0.5);

        Assert.InRange(mud, 1, 9);
        Assert.Equal(mud, _player.Mud.Count);
        Assert.Same(sponge, _player.Offered);
        Assert.Equal((home, 0), (sponge.Position, sponge.Rotation));
    }

    [Fact]
    public void Water_wears_the_top_foam_away_in_four_hits_before_it_reaches_the_foam_below()
    {
        _player.PlayUntil(() => _player.HasShowerHead);
        // The patches within 0.7 of the middle, sorted from low to high, so that the first is the
        // belly and the last is the top, with foam below it for the water to reach.
        var column = _player.Foam.FindAll(patch => Math.Abs(patch.WorldPosition.X) < 0.7f)
            .OrderBy(patch => patch.WorldPosition.Y);
        var (belly, top) = (column.First(), column.Last());
        List<double> hits = [], hitsBelow = [];
        top.OnHit.Listen(_app.Scene, () => hits.Add(_app.Now));
        belly.OnHit.Listen(_app.Scene, () => hitsBelow.Add(_app.Now));

        _app.Press(top.WorldPosition);
        _app.Wait(4);

        Assert.Equal(4, hits.Count);
        // Four hits have three gaps between them, so 0.9 seconds in all is about 0.3 seconds from
        // one hit to the next.
        Assert.Equal(0.9, hits[^1] - hits[0], 0.02);
        // Also fails, by an index out of range, if the water never reaches the lower patch within
        // the four seconds.
        Assert.True(hitsBelow[0] >= hits[^1]);
    }

    [Fact]
    public void The_shower_head_stays_until_a_finger_is_lifted_with_the_foam_all_gone()
    {
        _player.PlayUntil(() => _player.HasShowerHead);
        _app.Press(_player.Hair);
        Assert.Contains(Folder + "Water", Loops);
        _app.Leave(TimeSpan.FromSeconds(5));
        _app.Wait(2);
        Assert.DoesNotContain(Folder + "Water", Loops);

        _app.Press(_player.Hair);
        // Foam is read afresh for each stroke and its first remaining patch is the next goal; the
        // loop ends when none is left, or after 60 strokes so that a stuck game cannot hang the
        // test.
        for (var stroke = 0; stroke < 60 && _player.Foam is [var patch, ..]; stroke++)
            _app.Slide(patch.WorldPosition);
        _app.Wait(2);
        // The foam is gone and its star has been heard, but the finger is still down: the shower
        // head stays and no new tool is offered until the release below.
        Assert.Equal((2, true, null), (Times(Star), _player.HasShowerHead, _player.Offered));

        _app.Release();
        _app.Wait(0.5);
        Assert.IsType<Towel>(_player.Offered);
        Assert.Equal(10, _player.Drops.Count);
    }

    [Fact]
    public void Only_movement_in_the_hair_counts_as_brushing_and_strokes_add_up()
    {
        _player.PlayUntil(() => _player.Offered is Hairbrush);
        _player.TakeTool();
        _player.Brush(4);
        Assert.Contains(Folder + "BrushingMurMur", Loops);

        // The finger rests in the hair without moving, then strokes at a height of -4, outside it.
        // Neither may add to the brushing, and the murmur must have stopped.
        _app.Wait(12);
        Assert.True(_player.Zure?.Track.IsPlaying("fluffy"));
        for (var stroke = 0; stroke < 30; stroke++)
            _app.Slide(new(stroke % 2, -4));
        Assert.Equal(["music/bath"], Loops);

        // Strokes add up across the pause: 4 and 4.5 make 8.5, which is not yet enough for the
        // fourth star, and 2 more make 10.5, which is.
        _player.Brush(4.5);
        Assert.Equal(3, Times(Star));
        _player.Brush(2);
        Assert.Equal(4, Times(Star));
        Assert.Equal(["music/bath"], Loops);
    }

    /// <summary>
    /// Covers only what is audible at the moment of the call, so a loop that has been stopped is no
    /// longer in it.
    /// </summary>
    private IEnumerable<string> Loops => _app.Device.Speaker.Audible.Where(clip => clip.Loops).Select(clip => clip.Name);

    /// <summary>The tools' tray, once it has flown in, keeps clear of the tub, its far rim included, at every shape.</summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_tools_tray_keeps_clear_of_the_tub_at_every_shape(int width, int height)
    {
        // The shape is set when an app is made, so this test drives an app and a player of its own
        // and leaves those of the class alone.
        using var app = TestApp.AtShape(width, height);
        var player = new ShowerPlayer(app);
        player.Enter();
        player.PlayUntil(() => player.Offered is not null);
        app.Wait(1);

        var tray = app.Visible<Toolbar>().Single().WorldRect;
        var tub = app.Visible<Image>(image => image.Picture.Name.StartsWith("games/shower/tub", StringComparison.Ordinal));
        // The tub is drawn as two pictures. Without this count the check below would pass on an
        // empty list, or with one of the two missing.
        Assert.Equal(2, tub.Count);
        Assert.All(tub, part => Assert.True(part.WorldRect.Right < tray.Left, $"at {width}x{height}: {part.Picture.Name} {part.WorldRect} reaches the tray {tray}"));
    }

    private int Times(string clip) => _app.Heard.Count(heard => heard == clip);

    /// <summary>
    /// Single makes this a check as well: a clip that was never played, or was played twice,
    /// throws.
    /// </summary>
    private double StartOf(string clip) => _app.Device.Speaker.Played.Single(played => played.Name == clip).At;
}
