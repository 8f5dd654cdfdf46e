/*
 * Plays the river scene, where fish carry letters past ZiZeva and the child catches the one that
 * is called. Some tests let RiverPlayer finish the game and then compare calls, coins and reports;
 * others wait for a right or wrong fish and tap it themselves. Rules that must hold in every frame
 * are hooked to app.Ticked before the play they watch, and either assert there or gather counts
 * and worst values for one assertion at the end. The layout tests repeat this for each sheet
 * shape.
 */
using Wordlark.Core;
using Wordlark.Games.River;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class RiverTests
{
    /// <summary>
    /// Each letter met gives two targets, so three letters make a row of six. The row is called
    /// through twice in order, each target pays once, and a letter's progress still rises only to 1
    /// although it was caught in two forms.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    public void Every_target_is_called_in_order_and_pays_and_each_letter_is_reported_once(int letters, int targets)
    {
        using var app = TestApp.WithNewChild(seed: letters);
        var met = app.MeetLetters(letters);
        var player = Enter(app);
        // Read before play, because Shadows gets shorter as targets are caught.
        var row = player.Shadows;

        player.PlayToTheEnd();

        Assert.Equal(targets, row.Distinct().Count());
        Assert.Equal([.. row, .. row], player.Called);
        Assert.Equal(targets * app.RewardOf(Scenes.River), app.Child.CoinCount);
        Assert.All(met, letter => Assert.Equal((Word.SucceededState, 1), (letter.State, letter.Progress)));
    }

    [Fact]
    public void With_an_empty_round_six_targets_come_from_the_whole_alphabet()
    {
        using var app = TestApp.WithNewChild();
        // Checks the premise first: with no letters met, the controller has no round to give, so
        // the six targets must come from elsewhere.
        Assert.Empty(WordPushController.Instance.GetLetterRound(6, SinglePackRound.Type.PresentationOnly));

        new RiverPlayer(app).PlayToTheEnd();

        Assert.Equal(6 * app.RewardOf(Scenes.River), app.Child.CoinCount);
    }

    [Fact]
    public void When_every_letter_is_a_target_no_fish_carries_one_that_is_not_called_or_found()
    {
        using var app = TestApp.WithNewChild();
        var met = app.MeetLetters(3);
        // Takes every letter that was not met out of the topics. The three left make all six
        // targets, so no other letters remain for the wrong fish.
        foreach (var topic in WordPushController.Instance.StudyManager?.GetRepo.GetParagraphs().Topics() ?? [])
            topic.Words.RemoveAll(word => word.IsLetter && !met.Contains(word));
        var player = Enter(app);
        // The first shadow is the letter being called. The ones behind it are still to come, so no
        // visible fish may carry them; found letters have left the row and are allowed.
        app.Ticked += () =>
            Assert.Empty(app.Visible<LetterObject>().Select(RiverPlayer.FormOn).Intersect(player.Shadows.Skip(1)));

        player.PlayToTheEnd();

        Assert.Equal(6 * app.RewardOf(Scenes.River), app.Child.CoinCount);
    }

    [Fact]
    public void A_wrong_letter_fails_its_own_word_once_and_swims_on_in_its_lane()
    {
        using var app = TestApp.WithNewChild();
        var letters = app.MeetLetters(26);
        var player = Enter(app);
        var fish = player.WaitFor(() => player.Wrong);
        // The last character of the form on the fish is matched with the first of a letter's name
        // to find the word that must fail. The position is noted now, to compare the lane later.
        var (word, place) = (letters.Single(letter => letter.Name[0] == RiverPlayer.FormOn(fish)[^1]), fish.Position);

        app.Tap(fish);
        Assert.Equal([word], letters.Where(letter => letter.State == Word.FailedState));
        // A marker value: if the second tap were reported too, the progress would no longer be 5.
        word.Progress = 5;
        app.Wait(0.2);
        app.Tap(fish);
        app.Wait(1.5);

        Assert.Equal((5, 6), (word.Progress, player.Shadows.Count));
        // Same height means same lane, and 50 further on means it kept swimming. The six shadows
        // above show that no target was used up.
        Assert.Equal(place.Y, fish.Y, 0.01);
        Assert.True(fish.X > place.X + 50);
    }

    [Fact]
    public void A_second_tap_on_a_right_letter_in_flight_is_no_mistake()
    {
        using var app = TestApp.WithNewChild();
        var player = Enter(app);
        var fish = player.WaitFor(() => player.Right);

        app.Tap(fish);
        // Aims at the point where the fish is now, right after the first tap has sent it off.
        app.Tap(fish.WorldPosition);
        app.Wait(1);

        Assert.DoesNotContain("sounds/wrong", app.Heard);
        Assert.Equal((5, true), (player.Shadows.Count, fish.IsDestroyed));
    }

    [Fact]
    public void The_finger_rides_the_first_call_and_one_after_two_misses_in_a_row_and_points_at_any_other_when_the_child_is_idle()
    {
        using var app = TestApp.WithNewChild();
        var player = Enter(app);

        (bool, bool)[] hinted = [Watch(), Watch(), Watch(), Watch(catches: true), Watch()];

        // The first call gets the finger on the fish. The second follows one miss, so it only
        // points. The third and fourth follow two and three misses, so it rides again. The fourth
        // is caught, which resets the count, and the fifth only points.
        Assert.Equal([(true, true), (false, true), (true, true), (true, true), (false, true)], hinted);

        (bool Rides, bool Points) Watch(bool catches = false)
        {
            var fish = player.WaitFor(() => player.Right);
            Assert.Empty(app.Visible<TutorialFinger>());
            app.WaitUntil(() => fish.X > 50);
            // A finger that rides is a descendant of the fish; one that merely points is found
            // elsewhere in the scene.
            var rides = fish.Descendants<TutorialFinger>().Count == 1;
            // Riding counts as pointing too. Otherwise the child stays idle for up to 5 seconds
            // until a finger shows.
            var points = rides || app.WaitFor(() => app.Visible<TutorialFinger>().Count == 1, limit: 5);
            if (catches)
                app.Tap(fish);
            // Caught or missed, the fish must be gone before the next Watch, or that would find
            // the same fish again.
            app.WaitUntil(() => fish.IsDestroyed);
            return (rides, points);
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void No_fish_in_the_water_touches_another_or_swims_over_ZiZeva_at_any_shape_even_when_one_jumps(int width, int height)
    {
        // A fish drawn with its tail and tilted is about 215 wide, wider than the body that takes taps, and open water shows
        // between two fish of a row.
        const float FishAcross = 215 + 40;
        using var app = TestApp.AtShape(width, height);
        var (touching, overHost) = (0, 0);
        app.Ticked += () =>
        {
            var host = app.Visible<Cast.ZiZeva>().Single().WorldRect;
            // A caught fish on its way to the row takes no taps and may cross others, so only
            // those still swimming count.
            var water = app.Visible<LetterObject>(fish => fish.Interactable);
            // Two fish touch when their centres are closer than 255 across and also closer than a
            // fish's height. Each pair is counted from both sides, which does not matter as the
            // sum must be zero.
            touching += water.Sum(one => water.Count(other => one != other
                && Math.Abs(one.X - other.X) < FishAcross && Math.Abs(one.Y - other.Y) < LetterObject.Height));
            overHost += water.Count(fish => fish.WorldRect.Overlaps(host));
        };

        // A wrong letter jumps where it swims; the fish behind it must not swim into it.
        var player = Enter(app);
        for (var wrong = 0; wrong < 3; wrong++)
        {
            app.Tap(player.WaitFor(() => player.Wrong));
            app.Wait(1);
        }
        player.PlayToTheEnd();

        Assert.Equal((0, 0), (touching, overHost));
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_float_hangs_over_open_water_clear_of_the_dock_and_its_bucket_as_ZiZeva_casts_waits_and_lifts_it(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = Enter(app);
        var host = app.Visible<Cast.ZiZeva>().Single();
        // An empty node tied to the float, so that its place can be read in each frame of an
        // animation.
        var bob = host.Follow("float", new Node());
        var backdrop = app.Visible<Backdrop>().Single().WorldRect;
        var dock = app.Visible<Image>(image => image.Picture.Name == "games/river/jetty").Single().WorldRect;
        // The valley's near bank starts 86 of its 720 rows above its foot. The dock's planks, bucket and all, begin 36 of its 144
        // rows from its top, where they reach 49 of its 330 columns in from its left, and widen to 13 columns at its foot. The
        // float is a round of 17 and a stick of 28 of ZiZeva's 475.
        var bank = backdrop.Bottom + (86 * backdrop.Height / 720);
        // The deck lies a quarter of the dock's height below its top. The unit turns world lengths
        // into the scene's own, so that the failure message can be compared with the drawing.
        var (deck, unit) = (dock.Top - (36 * dock.Height / 144), app.Scene.Canvas.Height / app.Stage.Camera.View.Height);
        var (across, up) = (17 * host.WorldRect.Height / 475, 28 * host.WorldRect.Height / 475);
        // The worst of each pose: how far the float reaches over the dock, and how far down into the bank, in the scene's units.
        var worst = new SortedDictionary<string, (float Over, float Down)>();
        app.Ticked += () =>
        {
            // She shrinks away at the end, rod and all.
            if (app.IsGameOver || app.Visible<Cast.ZiZeva>().Count == 0)
                return;
            // Results are kept by the name of the running clip, or idle when none runs, so that a
            // failure names the pose.
            var (at, pose) = (bob.WorldPosition, host.Track.Current is { IsOver: false } entry ? entry.Clip.Name : "idle");
            var foot = at.Y - up;
            // The dock's right edge at the height of the float's foot. At deck level the fraction
            // is 1 and the edge lies 13 + 36 = 49 columns in; halfway down it is 31, and at the
            // foot 13.
            var edge = dock.Left + (dock.Width * (13 + (36 * Math.Clamp((foot - dock.Bottom) / (deck - dock.Bottom), 0, 1))) / 330);
            // Above the deck nothing can be hit, so the lowest value is used and never becomes the
            // worst.
            var over = foot < deck ? at.X + across - edge : float.MinValue;
            var (was, down) = worst.GetValueOrDefault(pose, (float.MinValue, float.MinValue));
            worst[pose] = (Math.Max(was, over * unit), Math.Max(down, (bank - foot) * unit));
        };

        // Wrong taps bring out poses that a faultless game would not show.
        for (var wrong = 0; wrong < 2; wrong++)
        {
            app.Tap(player.WaitFor(() => player.Wrong));
            app.Wait(2);
        }
        player.PlayToTheEnd();

        // Positive numbers mean overlap, so zero or less is clear for both.
        Assert.True(worst.Values.All(pose => pose is { Over: <= 0, Down: <= 0 }),
            string.Join("; ", worst.Select(pose => $"{pose.Key}: {pose.Value.Over:0} over the dock, {pose.Value.Down:0} into the bank")));
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_the_end_ZiZeva_leaves_her_dock_whole_on_the_bank_below_the_row_of_letters_and_clear_of_the_buttons(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new RiverPlayer(app).PlayToTheEnd();
        app.Wait(1.5);
        var view = app.Stage.Camera.View;

        Assert.Empty(app.Visible<Cast.ZiZeva>());
        var dock = app.Visible<Image>(image => image.Picture.Name == "games/river/jetty").Single().WorldRect;
        var row = app.Visible<TopArea>().Single().WorldRect;
        var buttons = app.Visible<GameOverButtons>().Single().WorldRect;
        // One unit of slack around the view, so that rounding at the edge is no failure.
        Assert.True(view.Grown(1).Contains(dock), $"the dock at {dock} in {view}");
        Assert.False(dock.Overlaps(row) || dock.Overlaps(buttons), $"the dock at {dock}, the row at {row}, the buttons at {buttons}");
        Assert.False(row.Overlaps(buttons), $"the row at {row} under the buttons at {buttons}");
    }

    /// <summary>
    /// Returns without a wait: tests that need a fish wait for one themselves, and frame checks see
    /// the scene from its start.
    /// </summary>
    private static RiverPlayer Enter(TestApp app)
    {
        var player = new RiverPlayer(app);
        player.Enter();
        return player;
    }
}
