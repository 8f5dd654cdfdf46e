/*
 * Plays the animal spinner through a headless app, with a simulated child who turns three wheels
 * to build the asked animal, and checks what is seen, heard and reported to the server. Except for
 * the plain table of stars, a test creates its own TestApp, enters the game and then either lets
 * AnimalSpinnerPlayer play to the end or taps, drags and waits itself. Tests that handle wheels
 * directly first wait until three exist, because they index and measure them. Observers on Ticked
 * are attached before the play or wait they watch, since they see only the ticks that follow.
 */
using Wordlark.Core;
using Wordlark.Games.Spinner;
using Wordlark.Tests.Ui;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class AnimalSpinnerTests
{
    /// <summary>
    /// The first row plays at the normal pace and builds five animals; the second lets the time run
    /// out with none built. The trip from the main menu to the Back button yields the single
    /// game_leave event, which must carry completed=1 in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 3)]
    [InlineData(true, 0, 0)]
    public void Five_built_animals_earn_three_stars_and_a_time_out_with_none_earns_none_and_both_count_as_completed(
        bool dawdles, int animals, int stars)
    {
        var device = new HeadlessDevice();
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.AnimalSpinner);
        var lit = 0;
        // Keeps the highest number of stars lit and visible in the same tick, so the later check
        // does not depend on the stars still showing when the play ends.
        app.Ticked += () => lit = Math.Max(lit, app.Scene.Descendants<Star>().Count(star => star.IsLit && app.IsVisible(star)));

        new AnimalSpinnerPlayer(app) { Dawdles = dawdles }.PlayToTheEnd(limit: 120);

        Assert.Equal(animals, app.Visible<AnimalButtonInGameOverField>().Count);
        // The shadows of the animals still to build stand under the fence, which would show through them.
        var fenceFoot = app.Stage.Camera.View.Bottom + app.Stage.Camera.View.Height / 4;
        var shadows = app.Visible<Image>(image => image.Silhouette).ConvertAll(image => image.PictureRect.Transformed(image.WorldMatrix));
        // A time-out with nothing built leaves three silhouettes in view, while five built animals
        // leave none.
        Assert.Equal(dawdles ? 3 : 0, shadows.Count);
        Assert.All(shadows, shadow => Assert.True(shadow.Top < fenceFoot, $"A shadow reaches {shadow.Top:0.00}, the fence {fenceFoot:0.00}."));
        Assert.Equal(stars, lit);
        Assert.Empty(app.Visible<Wordlark.Games.Spinner.Timer>());
        // The score is recognised as the only text in the scene that is a single digit, so another
        // one-digit text anywhere would fail this even with a correct score.
        Assert.Equal($"{animals}", Assert.Single(app.Scene.Descendants<Text>(), text => text.Value.Length == 1 && char.IsDigit(text.Value[0])).Value);
        // An animal is announced with one clip or the other, so the two are counted together: five
        // animals must give five announcements.
        Assert.Equal(animals, app.Heard.Count(clip => clip is "games/spinner/ItsA" or "games/spinner/ItsAn"));
        app.PressAtEnd(Icon.Back);
        Assert.EndsWith("completed=1", Assert.Single(server.Events("game_leave")));
    }

    /// <summary>
    /// The forty seconds are tight: a child who turns a wheel every 0.7 s, the shorter way, still earns all three stars,
    /// whatever animals are asked and wherever the wheels start.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_child_turning_a_wheel_every_seven_tenths_of_a_second_builds_four_animals_or_more(int seed)
    {
        using var app = TestApp.WithNewChild(seed);

        // The two parts of the pace add up to the 0.7 seconds between turns.
        new AnimalSpinnerPlayer(app) { Pace = (0.35, 0.35) }.PlayToTheEnd(limit: 150);

        // Four is the fewest animals for which StarsFor gives three stars, so the lower bound is
        // what proves the full reward is within reach.
        Assert.InRange(app.Scene.Descendants<AnimalButtonInGameOverField>().Count, 4, 5);
    }

    /// <summary>
    /// The rows sit on both sides of each step: going from 1 to 2 animals raises the stars from one
    /// to two, going from 3 to 4 raises them from two to three, and 2 and 3, like 4 and 5, share a
    /// result.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    public void Stars_are_one_for_an_animal_two_for_more_and_three_for_more_than_three(int animals, int stars) =>
        Assert.Equal(stars, GameOverController.StarsFor(animals));

    [Fact]
    public void An_idle_child_is_shown_the_wrong_wheel_at_three_seconds_and_again_while_the_match_check_runs_on_its_own_clock()
    {
        using var app = TestApp.WithNewChild();
        var player = new AnimalSpinnerPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Wheels.Count == 3, limit: 5);
        // Time is measured from the moment the third wheel is there, not from Enter, so the wait
        // for the wheels does not count towards the 2.9 to 3.5 seconds before the first hint.
        var start = app.Now;
        var shown = new List<double>();
        app.Ticked += () =>
        {
            var finger = app.Visible<TutorialFinger>().Count > 0;
            if (finger && (shown.Count == 0 || app.Now - shown[^1] > 1.5))
                shown.Add(app.Now - start);
        };

        app.Wait(14);

        Assert.True(shown.Count >= 3, $"hints at {string.Join(", ", shown)}");
        Assert.InRange(shown[0], 2.9, 3.5);
        Assert.InRange(shown[1] - shown[0], 4, 5.5);
    }

    [Fact]
    public void A_tap_turns_a_wheel_a_part_towards_where_it_lands_and_is_heard()
    {
        using var app = TestApp.WithNewChild();
        var player = new AnimalSpinnerPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Wheels.Count == 3, limit: 5);
        var wheel = (BodyPartChanger)player.Wheels[1];
        var (start, count) = (wheel.Current, wheel.Items.Count);
        // Swishes heard before the first tap are counted here, so that only the three made by the
        // taps are checked at the end.
        var swipes = app.Heard.Count(clip => clip == "sounds/swish");

        app.Tap(wheel.WorldRect.At(new(0.5f, 0.1f)));
        app.Wait(0.5);
        Assert.Equal((start + 1) % count, wheel.Current);
        app.Tap(wheel.WorldRect.At(new(0.5f, 0.9f)));
        // This second tap follows with no wait, so the wheel has to count both even though the
        // first turn has had no time to play out.
        app.Tap(wheel.WorldRect.At(new(0.5f, 0.9f)));
        app.Wait(0.5);

        // One step forward and two back leave the wheel one before its start. Adding count before
        // the remainder keeps the index from going negative: start 0 of 5 items gives 4, not -1.
        Assert.Equal((start + count - 1) % count, wheel.Current);
        Assert.Equal(swipes + 3, app.Heard.Count(clip => clip == "sounds/swish"));
    }

    [Fact]
    public void The_wheel_hint_turns_the_wrong_wheel_the_shorter_way_to_the_asked_part()
    {
        var seen = new List<(bool Wanted, bool Shown)>();
        for (var seed = 1; seed <= 6; seed++)
        {
            using var app = TestApp.WithNewChild(seed);
            var player = new AnimalSpinnerPlayer(app);
            player.Enter();
            app.WaitUntil(() => player.Wheels.Count == 3 && player.Asked is not null, limit: 5);
            app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: 5);
            var finger = app.Visible<TutorialFinger>()[0];
            // The finger's place is kept before the wait, because the direction of the hint is
            // read from how its height changes over the next half second.
            var from = finger.WorldPosition;
            app.Wait(0.5);
            // The hint does not say which wheel it means, so the wheel whose centre is nearest to
            // the finger's first position across the screen is taken.
            var wheel = player.Wheels.MinBy(wheel => Math.Abs(wheel.WorldRect.Centre.X - from.X))!;

            seen.Add((player.StepsTo(wheel) > 0, finger.WorldPosition.Y > from.Y));
        }

        Assert.All(seen, hint => Assert.Equal(hint.Wanted, hint.Shown));
        // Both directions must turn up among the six seeds; otherwise a finger that only ever
        // moved one way could pass.
        Assert.Equal(2, seen.Select(hint => hint.Wanted).Distinct().Count());
    }

    [Fact]
    public void Wheels_lined_up_in_the_last_two_seconds_do_not_score_and_the_time_out_comes_first()
    {
        using var app = TestApp.WithNewChild();
        var player = new AnimalSpinnerPlayer(app);
        player.Enter();
        app.WaitUntil(() => player.Wheels.Count == 3 && player.Asked is not null, limit: 5);
        var timer = app.Scene.Descendants<Wordlark.Games.Spinner.Timer>().Single();

        // All but the last step, which the child then holds until the time is nearly up and lets go within the last two seconds.
        var last = LineUpAllButOneStep(player);
        var centre = last.Wheel.WorldRect.Centre;
        // Half of the drag: it runs from 15% of the wheel's height on one side of the centre to
        // 15% on the other, and the sign turns it the way the last step needs.
        var reach = new Vector2(0, last.Wheel.WorldRect.Size.Y * 0.15f * (last.Up ? 1 : -1));
        app.Press(centre - reach);
        app.Slide(centre + reach, 0.2);
        // The finger stays down through this wait, so the last step is not let go until two
        // seconds or less remain. Releasing earlier would test an ordinary win.
        app.WaitUntil(() => timer.TimeLeft <= 2, limit: 60);
        app.Release();
        app.WaitUntil(() => app.IsGameOver, limit: 10);

        // Shows that the drag really completed the animal, unless the wheels are already gone;
        // without it, a drag that failed to turn the wheel would also leave no animal and pass.
        Assert.True(player.IsLinedUp || app.Visible<WrapList>().Count == 0);
        Assert.Empty(app.Scene.Descendants<AnimalButtonInGameOverField>());
        Assert.DoesNotContain(app.Heard, clip => clip is "games/spinner/ItsA" or "games/spinner/ItsAn");
    }

    [Fact]
    public void An_idle_child_at_the_end_field_sees_the_finger_and_is_taken_out_of_the_game()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(Scenes.AnimalSpinner);
        new AnimalSpinnerPlayer(app).PlayToTheEnd(limit: 120);

        // Nothing is touched from here on, so both the finger and the return to the menu come from
        // the game's own idle handling.
        app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: 4);
        app.WaitForScene(Scenes.MainMenu);
    }

    /// <summary>Turns the wheels until one of them is a single step from showing the asked animal and the others show it.</summary>
    private static (WrapList Wheel, bool Up) LineUpAllButOneStep(AnimalSpinnerPlayer player)
    {
        // Needs an asked animal and wheels to turn. With 2, 0 and -1 steps to go, the first wheel
        // is turned up twice, and then the third is returned with Up false. The wheels and their
        // distances are read again on each pass because a turn changes them.
        while (true)
        {
            var wheels = player.Wheels;
            var wrong = wheels.Where(wheel => player.StepsTo(wheel) != 0).ToList();
            if (wrong is [var one] && player.StepsTo(one) is 1 or -1)
                return (one, player.StepsTo(one) > 0);
            // If the wheels already show the animal, the last one is turned away, which leaves a
            // wrong wheel for the next pass to work with.
            if (wrong.Count == 0)
                player.Turn(wheels[^1], up: true);
            else
                player.Turn(wrong[0], up: player.StepsTo(wrong[0]) > 0);
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_sun_and_ZiZeva_stay_clear_of_the_cabinet_and_the_built_animals_are_large_apart_and_in_front_of_the_fence_at_any_shape(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new AnimalSpinnerPlayer(app);
        player.Enter();
        app.Wait(1);
        var view = app.Stage.Camera.View;
        var cabinet = app.Visible<Image>(image => image.Picture.Name == "games/spinner/frame").Single().WorldRect;
        var sun = app.Visible<Image>(image => image.Picture.Name == "games/spinner/sun").Single().WorldRect;
        var host = app.Visible<Cast.ZiZeva>().Single().WorldRect;
        Assert.False(sun.Overlaps(cabinet));
        Assert.False(host.Grown(0.1f).Overlaps(cabinet));
        // The tested point lies 0.3 to the left of ZiZeva's lower left corner, which demands that
        // much room at the side. It is raised by 0.01 so that standing right on the bottom edge of
        // the view is allowed.
        Assert.True(view.Contains(host.Min - new Vector2(0.3f, -0.01f)), "ZiZeva's tail is at the edge");

        player.PlayToTheEnd(limit: 120);

        var field = app.Visible<AnimalButtonInGameOverField>().ConvertAll(animal => animal.WorldRect);
        Assert.Equal(5, field.Count);
        // An animal is drawn a little inside its place, so its place is held to more than the ninth of the height a target needs.
        Assert.All(field, animal => Assert.True(animal.Height > view.Height / 8, $"{animal.Height} high in {view.Height}"));
        Assert.All(field, animal => Assert.True(view.Contains(animal)));
        // An animal overlaps itself, so exactly one match means that it touches no other.
        Assert.All(field, animal => Assert.Single(field, other => other.Overlaps(animal)));
        Assert.DoesNotContain(field, animal => animal.Overlaps(app.Visible<Cast.ZiZeva>().Single().WorldRect));
        // The meadow's fence stands on the grass, its posts from a quarter of the height up to 0.36 of it: feet drawn between
        // those are on its rails, neither in front of it nor behind it.
        var (fenceFoot, fenceTop) = (view.Bottom + view.Height * 180 / 720, view.Bottom + view.Height * 260 / 720);
        // The feet are measured on the picture inside the button, moved into world space, because
        // the button's own rectangle can reach lower than the drawn animal.
        var feet = app.Visible<AnimalButtonInGameOverField>()
            .ConvertAll(animal => animal.Children.OfType<Image>().Single())
            .ConvertAll(image => (image.Picture.Name, Foot: image.PictureRect.Transformed(image.WorldMatrix).Bottom));
        Assert.All(feet, animal => Assert.True(
            animal.Foot < fenceFoot || animal.Foot > fenceTop,
            $"{animal.Name} stands at {animal.Foot:0.00}, on the fence from {fenceFoot:0.00} to {fenceTop:0.00}."));
    }
}
