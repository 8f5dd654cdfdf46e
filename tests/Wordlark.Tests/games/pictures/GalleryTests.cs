/*
 * Plays the gallery game through a headless app and checks what a child would see, hear and earn.
 * A test builds its own TestApp, lets a GalleryPlayer enter the scene and drop or tap pictures,
 * and then compares the clips heard, the answers reported, the coins and the frames shown. What
 * must be watched while time passes is gathered by a handler on Ticked, which has to be attached
 * before the play or the wait that it observes. The tests share no state, only the clip names and
 * the small lookups at the end of the class.
 */
using Wordlark.Games.Gallery;
using Wordlark.Tests.Ui;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class GalleryTests
{
    private const string FiveStars = "games/gallery/FiveStarWork", NoNo = "games/gallery/NoNo";
    private const string Goodbye = "games/gallery/SeeYouNextTime", BadAnswer = "sounds/wrong";

    /// <summary>
    /// Each string holds one sign per word, six in all. Guessing turns the signs to minus, yet the
    /// wall and the pay asserted below are the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, "++++++")]
    [InlineData(true, "------")]
    public void A_game_played_well_or_by_guessing_every_wrong_picture_first_fills_the_wall_and_pays_every_frame(
        bool guesses, string reports)
    {
        var device = new HeadlessDevice();
        // The server is built on the device that the app runs on, so that the events of this very
        // app are the ones recorded.
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        var answers = app.RecordReports();
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.Gallery);

        new GalleryPlayer(app) { Guesses = guesses }.PlayToTheEnd();
        // Marks how many clips were heard when the game ended. The check below skips that many, so
        // a word spoken in the ten idle seconds after the end would fail it.
        var heard = app.Heard.Count();
        app.Wait(10);

        Assert.Equal(reports, string.Concat(answers));
        Assert.Equal(6, app.Scene.Descendants<PictureSlot>().Count(slot => slot.IsShown));
        Assert.Equal(6 * app.RewardOf(Scenes.Gallery), app.Child.CoinCount);
        Assert.Equal(1, app.Heard.Count(clip => clip == FiveStars));
        // Thirty wrong sounds over six words come to five wrong pictures a word.
        Assert.Equal(guesses ? 30 : 0, app.Heard.Count(clip => clip == BadAnswer));
        Assert.DoesNotContain(app.Heard.Skip(heard), clip => clip.StartsWith("audio/", StringComparison.Ordinal));
        // The leave event is looked for only after Back is pressed, and there must be exactly one
        // of it.
        app.PressAtEnd(Icon.Back);
        Assert.EndsWith("completed=1", Assert.Single(server.Events("game_leave")));
    }

    [Fact]
    public void Zuvu_says_goodbye_before_the_frames_say_their_words_and_pay_one_by_one_and_then_the_belt_speaks()
    {
        using var app = TestApp.WithNewChild();
        var counts = new List<int>();
        // Notes the coin count only when it differs from the last one noted, so the list is the
        // series of totals. With a reward of 2 it must read 0, 2, 4 and so on to 12; two frames
        // paid within one tick would leave a total out.
        app.Ticked += () =>
        {
            if (counts.Count == 0 || counts[^1] != app.Child.CoinCount)
                counts.Add(app.Child.CoinCount);
        };

        new GalleryPlayer(app).PlayToTheEnd();

        var heard = app.Heard.ToList();
        var reward = app.RewardOf(Scenes.Gallery);
        Assert.Equal(Enumerable.Range(0, 7).Select(coins => coins * reward), counts);
        Assert.True(heard.IndexOf(Goodbye) < heard.IndexOf("sounds/coin"));
        // Counts word clips from the goodbye onwards: one for each of the six frames.
        Assert.Equal(6, heard.Skip(heard.IndexOf(Goodbye)).Count(clip => clip.StartsWith("audio/", StringComparison.Ordinal)));

        var piece = app.WaitForTouchable<ObjectOnPicture>();
        // Counted before the press, because after the end a pressed picture says its word and
        // leaves its twins in sight, while during play it hides them.
        var twins = Pieces(app, piece.Element.Sprite.Name).Count;
        app.Press(app.SpotOn(piece)!.Value);
        Assert.Equal(piece.Element.Word.GetWord.AudioPath(), app.Heard.Last(clip => clip.StartsWith("audio/", StringComparison.Ordinal)));
        Assert.Equal(twins, Pieces(app, piece.Element.Sprite.Name).Count);
        // Letting go away from the frame must not be judged. The whole game was played without a
        // mistake, so a single wrong sound in the list would come from here.
        app.Slide(Aside(app));
        app.Release();
        Assert.DoesNotContain(BadAnswer, app.Heard);
    }

    [Fact]
    public void A_word_is_judged_by_its_first_drop_even_when_it_is_found_after()
    {
        using var app = TestApp.WithNewChild();
        var answers = app.RecordReports();
        var player = new GalleryPlayer(app);
        player.Enter();

        // The wrong drop settles the report for the first word. The right drop that follows fills
        // the frame and pays, but adds no plus, which leaves five signs for the five other words.
        player.Drop(right: false);
        player.Drop(right: true);
        player.PlayToTheEnd();

        Assert.Equal("-+++++", string.Concat(answers));
        Assert.Equal(6 * app.RewardOf(Scenes.Gallery), app.Child.CoinCount);
    }

    [Fact]
    public void A_held_picture_hides_its_twin_and_a_wrong_word_leaves_the_belt_for_the_wave_untouchable()
    {
        using var app = TestApp.WithNewChild();
        var player = new GalleryPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Piece(right: false) is not null);
        var held = player.Piece(right: false)!;
        var picture = held.Element.Sprite.Name;
        // Without a second copy in sight, the check that the twin is hidden would prove nothing.
        app.WaitUntil(() => Pieces(app, picture).Count > 1);

        app.Press(app.SpotOn(held)!.Value);
        // Pieces looks at visible pictures only, so the held one being alone means that its twins
        // are hidden, not removed. They are back after the release.
        Assert.Equal([held], Pieces(app, picture));
        app.Slide(Aside(app));
        app.Release();
        Assert.True(Pieces(app, picture).Count > 1);
        Assert.DoesNotContain(BadAnswer, app.Heard);

        player.Drop(right: false);
        // The dropped picture and its twin are both marked. They are sought among all descendants,
        // since a search of the visible ones would miss them once they have left the belt.
        var dropped = app.Scene.Descendants<ObjectOnPicture>().FindAll(piece => piece.IsFalseChoice);
        Assert.Equal(2, dropped.Count);
        // Three drags with three seconds after each keep the game going for over nine seconds, to
        // show that the marked pictures stay away.
        for (var i = 0; i < 3; i++)
        {
            app.Drag(app.WaitForTouchable<ObjectOnPicture>(piece => !piece.IsFalseChoice), Aside(app));
            app.Wait(3);
            // Another piece may lie at the same position, so a hit there is allowed as long as it
            // does not belong to the dropped piece.
            Assert.All(dropped, piece => Assert.False(app.IsVisible(piece) || app.Stage.Input.TopHit(piece.WorldPosition) is not null
                && app.Stage.Input.TopHit(piece.WorldPosition)!.IsWithin(piece)));
        }
    }

    [Fact]
    public void The_word_is_asked_again_while_nothing_is_touched_and_after_a_touch_only_the_finger_comes_back()
    {
        using var app = TestApp.WithNewChild();
        var player = new GalleryPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Asked is not null && app.LastWordHeard is not null);
        var word = app.LastWordHeard!.AudioPath();
        var start = app.Heard.Count();
        app.Wait(13);
        // The range allows for where in the repeat cycle the thirteen seconds begin.
        Assert.InRange(app.Heard.Skip(start).Count(clip => clip == word), 3, 4);

        app.WaitUntil(() => player.Piece(right: false) is not null);
        app.Drag(player.Piece(right: false)!, Aside(app));
        start = app.Heard.Count();
        // Holds the fingers already in sight at the release. Add returns true only for a new one,
        // so the handler below notes one time for each finger that appears, in seconds since the
        // release.
        var (released, before) = (app.Now, app.Visible<Wordlark.Core.TutorialFinger>().ToHashSet());
        var shown = new List<double>();
        app.Ticked += () => shown.AddRange(app.Visible<Wordlark.Core.TutorialFinger>().Where(before.Add).Select(_ => app.Now - released));
        app.Wait(13);
        Assert.DoesNotContain(word, app.Heard.Skip(start));
        Assert.InRange(shown[0], 4.9, 6);
    }

    [Fact]
    public void A_second_finger_on_the_belt_at_the_right_drop_breaks_nothing()
    {
        using var app = TestApp.WithNewChild();
        var answers = app.RecordReports();
        var player = new GalleryPlayer(app);
        player.Enter();
        // A wrong and a right picture must be on the belt at the same moment, which can take a
        // while, hence the long limit.
        app.WaitUntil(() => player.Piece(right: false) is not null && player.Piece(right: true) is not null, limit: 90);
        var frame = app.Visible<WorkImageSlot>()[0];

        // Finger 1 holds the wrong picture just right of the frame's centre while the default
        // finger drops the right one there. It is let go only afterwards, and that release must
        // not count as an answer: the reports stay all plus.
        app.Press(app.SpotOn(player.Piece(right: false)!)!.Value, finger: 1);
        app.Slide(frame.WorldRect.Centre + new Vector2(0.3f, 0), finger: 1);
        app.Drag(player.Piece(right: true)!, frame);
        app.Release(finger: 1);
        player.PlayToTheEnd();

        Assert.Equal("++++++", string.Concat(answers));
        Assert.DoesNotContain(NoNo, app.Heard);
        Assert.Equal(6, app.Scene.Descendants<PictureSlot>().Count(slot => slot.IsShown));
    }

    [Fact]
    public void A_tapped_picture_flies_into_the_work_frame_and_is_judged_as_a_drop()
    {
        using var app = TestApp.WithNewChild();
        var answers = app.RecordReports();
        var player = new GalleryPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Piece(right: false) is not null && player.Piece(right: true) is not null, limit: 90);

        app.Tap(player.Piece(right: false)!);
        app.Wait(0.5);
        // Equal compares the order too: first the wrong sound, then the spoken no, each once.
        Assert.Equal([BadAnswer, NoNo], app.Heard.Where(clip => clip is NoNo or BadAnswer));
        app.WaitUntil(() => player.Piece(right: true) is not null, limit: 60);
        app.Tap(player.Piece(right: true)!);
        app.Wait(0.5);

        // The right tap adds no second report, as the word was judged by the wrong one. Asked
        // being null shows that the right tap was accepted.
        Assert.Equal("-", string.Concat(answers));
        Assert.Null(player.Asked);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_short_round_fills_as_many_frames_as_it_has_words(int kept)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(kept);
        var answers = app.RecordReports();
        // The expected number is the kept words that have a shadow, which may be fewer than the
        // words kept. With none, the game must still reach its end and pay nothing.
        var words = app.Words.Count(word => word.HasShadow);

        new GalleryPlayer(app).PlayToTheEnd();

        Assert.Equal(words, answers.Count);
        Assert.Equal(words, app.Scene.Descendants<PictureSlot>().Count(slot => slot.IsShown));
        Assert.Equal(words * app.RewardOf(Scenes.Gallery), app.Child.CoinCount);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_end_buttons_come_clear_above_the_filled_wall_at_any_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new GalleryPlayer(app).PlayToTheEnd();
        app.Wait(1);

        var tray = app.Visible<GameOverButtons>().Single().WorldRect;
        var frames = app.Scene.Descendants<PictureSlot>().Where(slot => slot.IsShown).Select(slot => slot.WorldRect).ToList();
        // A fiftieth of the view's height: at a height of 10 the tray must clear the highest frame
        // by more than 0.2.
        var gap = app.Stage.Camera.View.Height / 50;
        Assert.Equal(6, frames.Count);
        var clearance = tray.Bottom - frames.Max(frame => frame.Top);
        Assert.True(clearance > gap, $"The tray clears the frames by {clearance:0.00}, less than {gap:0.00}.");
    }

    [Fact]
    public void The_belt_runs_without_a_seam_every_picture_coming_back_where_the_last_one_was()
    {
        using var app = TestApp.WithNewChild();
        var player = new GalleryPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Asked is not null);
        var view = app.Stage.Camera.View;
        var last = OnScreen(app);

        for (var frame = 0; frame < 40 * app.FramesPerSecond; frame++)
        {
            app.Frame();
            var now = OnScreen(app);
            // Pictures within one unit of the left edge are left out, because one that has just
            // come in has no place in the frame before. The belt moves to the right, so each other
            // picture must be found slightly to the left, by less than 0.1.
            var step = now.Where(piece => piece.X > view.Left + 1).ToList();
            Assert.All(step, piece => Assert.Contains(last, before =>
                before.Picture == piece.Picture && piece.X - before.X is > 0 and < 0.1f));
            // Distances between neighbours, which relies on the list being sorted by X. Places 0,
            // 2, 4 give gaps 2 and 2; a seam would show as one gap that differs by more than 0.01.
            var gaps = now.Zip(now.Skip(1), (left, right) => right.X - left.X).ToList();
            Assert.InRange(gaps.Max() - gaps.Min(), 0, 0.01f);
            last = now;
        }
    }

    /// <summary>A place on the wall, away from the work frame.</summary>
    private static Vector2 Aside(TestApp app) => app.Stage.Camera.View.At(new(0.85f, 0.6f));

    /// <summary>
    /// Finds the copies of one picture that are visible now; hidden twins are not counted.
    /// </summary>
    private static List<ObjectOnPicture> Pieces(TestApp app, string picture) =>
        app.Visible<ObjectOnPicture>(piece => piece.Element.Sprite.Name == picture);

    private static List<(string Picture, float X)> OnScreen(TestApp app) =>
        [.. app.Visible<ObjectOnPicture>().Select(piece => (piece.Element.Sprite.Name, piece.WorldPosition.X)).OrderBy(piece => piece.X)];
}
