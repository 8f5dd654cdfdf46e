/*
 * Plays the duck shooting game inside a test app and judges it by what is heard, what stands in
 * the scene and what the child is paid. Some tests leave the playing to DuckShotPlayer, others
 * open the scene and tap or press for themselves. Handlers added to app.Ticked sample the scene
 * while time passes, so they are attached before the play they observe. Clips gather in app.Heard
 * in the order they sound, and most outcomes are read from there afterwards.
 */
using Wordlark.Core;
using Wordlark.Games.DuckShot;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class DuckShotTests
{
    /// <summary>
    /// A constant, because the patterns below join it to clip names and a pattern accepts only
    /// constants. Clips outside this game's folder, such as "sounds/munch", are written out in
    /// full.
    /// </summary>
    private const string Folder = "games/duck-shot/";

    [Fact]
    public void Six_levels_passed_earn_the_whole_roast_and_the_buttons_come_once_it_is_eaten()
    {
        using var app = TestApp.WithNewChild();
        var reloads = new List<string>();
        var player = new DuckShotPlayer(app);
        player.Enter();
        var meal = app.Scene.Descendants<DuckForEat>()[0];
        var bullets = app.Scene.Descendants<GameController>()[0].BulletCountText;
        // Takes one reading of the bullet text for each reload heard: when the third GunReload
        // sounds and two readings are held, the text of that tick becomes the third.
        app.Ticked += () =>
        {
            if (reloads.Count < app.Heard.Count(clip => clip == Folder + "GunReload"))
                reloads.Add(bullets.Value);
        };
        Assert.False(meal.TakesInput);

        // Stops at the moment the roast can be tapped, to show that the game is not yet over then;
        // only eating it brings the end.
        player.PlayUntil(() => meal.TakesInput);
        Assert.False(app.IsGameOver);
        player.PlayToTheEnd();

        Assert.Equal(6, player.LevelsStarted);
        Assert.Contains(app.Heard, clip => clip is Folder + "Shoot2YouRock" or Folder + "Shoot4YesYouDidIt");
        Assert.Equal(4, app.Heard.Count(clip => clip == "sounds/munch"));
        // The dog's praise may come after the player has finished, so it is given up to five more
        // seconds.
        Assert.True(app.WaitFor(() => app.Heard.Contains(Folder + "Dog6BestDuck"), 5));
        Assert.DoesNotContain(Folder + "LoseTrombone", app.Heard);
        // Each wave loads three bullets a duck, and what was left of the last is dropped.
        Assert.True(reloads.Count >= 6 * 2);
        // One, two or three ducks give 3, 6 or 9. Had one bullet been carried over into a wave of
        // two ducks, the text would read 7 and fail.
        Assert.All(reloads, count => Assert.True(count is "3" or "6" or "9", count));
        Assert.Equal(0, app.Child.CoinCount);
    }

    [Fact]
    public void A_first_level_failed_stops_the_music_and_the_dog_is_left_hungry()
    {
        using var app = TestApp.WithNewChild();
        // With Levels at 0 the first level still starts, which is why one is counted below, but it
        // is not passed.
        var player = new DuckShotPlayer(app) { Levels = 0 };

        player.PlayToTheEnd();
        app.WaitFor(() => app.Heard.Contains(Folder + "Dog1IAmSoHungry"), 5);

        Assert.Equal(1, player.LevelsStarted);
        // The filter keeps order and repeats, so this checks the sequence of these clips,
        // including both wrong sounds, and ignores whatever else sounded between them.
        Assert.Equal(
            [Folder + "LoseTrombone", Folder + "Close4LetsFeedTheDogAnyway", "sounds/wrong", "sounds/wrong", Folder + "Dog1IAmSoHungry"],
            app.Heard.Where(clip => clip is Folder + "LoseTrombone" or Folder + "Close4LetsFeedTheDogAnyway" or "sounds/wrong"
                or Folder + "Dog1IAmSoHungry"));
        // Heard remembers clips that have ended, so the speaker is asked what is sounding now.
        Assert.DoesNotContain(app.Device.Speaker.Audible, clip => clip.Name == "music/bouncy");
        Assert.DoesNotContain(Folder + "GunGoodShoot", app.Heard);
    }

    [Fact]
    public void A_shot_at_the_empty_sky_misses_an_empty_gun_clicks_and_between_levels_it_is_silent()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.DuckShot);
        var data = app.Scene.Descendants<DuckSpawner>()[0].Data;
        var sky = app.Stage.Camera.View.At(new(0.15f, 0.75f));
        app.Tap(sky);
        // Must be checked before bullets are loaded: the gun is empty here too, yet between levels
        // a tap gives no click.
        Assert.DoesNotContain(Folder + "EmptyMagazine", app.Heard);

        app.WaitUntil(() => data.BulletCount > 0);
        // Each tap on the sky has to use up a bullet, or this loop would not end.
        while (data.BulletCount > 0)
            app.Tap(sky);
        // One tap more than there were bullets. The single click asserted below must come from
        // this one.
        app.Tap(sky);

        Assert.Contains(Folder + "GunBadShoot", app.Heard);
        Assert.Single(app.Heard, clip => clip == Folder + "EmptyMagazine");
    }

    [Fact]
    public void What_lies_over_a_duck_does_not_shield_it()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.DuckShot);
        var duck = app.WaitForTouchable<Duck>();
        // The box accepts raycasts and is centred on the very point tapped, so the shot has to
        // reach the duck through it.
        var cover = app.Scene.Canvas.Add(new Box(Color.White) { Size = new(300), RaycastTarget = true });
        cover.WorldPosition = duck.WorldRect.Centre;

        app.Tap(duck.WorldRect.Centre);

        Assert.True(duck.IsDestroyed);
        Assert.Contains(Folder + "GunGoodShoot", app.Heard);
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_duck_to_tap()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.DuckShot);
        app.WaitUntil(() => app.Touchable<Duck>().Count > 0, limit: 20);

        // This limit runs from the moment a duck can be touched, not from the opening of the
        // scene.
        app.WaitUntil(() => app.Visible<Wordlark.Core.TutorialFinger>().Count > 0, limit: 5);

        Assert.Single(app.Visible<Wordlark.Core.TutorialFinger>());
    }

    [Fact]
    public void A_tap_pressed_and_let_go_within_one_frame_shoots()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.DuckShot);
        var duck = app.WaitForTouchable<Duck>();
        var pixel = app.Stage.Camera.ToScreen(app.SpotOn(duck)!.Value);

        // Both events arrive before the next frame runs, so a game that looked only at whether a
        // finger is down during a frame would miss this tap.
        app.Stage.Input.Press(0, pixel);
        app.Stage.Input.Release(0, pixel);
        app.Frame();

        Assert.True(duck.IsDestroyed);
        Assert.Contains(Folder + "GunGoodShoot", app.Heard);
    }

    [Fact]
    public void No_duck_flies_under_the_back_button_and_each_hovers_long_enough_to_aim_at()
    {
        using var app = TestApp.WithNewChild(seed: 7);
        var player = new DuckShotPlayer(app) { Levels = 2 };
        player.Enter();
        var back = app.Touchable<RoundButton>(button => button.Icon == Icon.Back).Single().WorldRect;
        var (overBack, hovers) = (0, new Dictionary<Duck, double>());
        app.Ticked += () =>
        {
            foreach (var duck in app.Visible<Duck>())
            {
                overBack += duck.WorldRect.Overlaps(back) ? 1 : 0;
                // Adds the length of one frame for each tick a duck hovers: at 30 frames a second,
                // 60 such ticks make 2 s.
                if (duck.IsHovering)
                    hovers[duck] = hovers.GetValueOrDefault(duck) + 1.0 / app.FramesPerSecond;
            }
        };

        player.PlayToTheEnd();

        Assert.Equal(0, overBack);
        // An empty collection would pass the check below, so enough ducks must have hovered first.
        Assert.True(hovers.Count >= 6);
        Assert.All(hovers.Values, seconds => Assert.True(seconds > 1.5, $"{seconds:F1} s"));
    }

    [Fact]
    public void The_game_plays_the_same_at_30_and_at_144_frames_a_second()
    {
        // The seed is the same in both runs, so only the frame rate differs, and comparing texts
        // shows levels and hits together on failure.
        Assert.Equal(Play(30), Play(144));

        static string Play(int framesPerSecond)
        {
            using var app = TestApp.WithNewChild(seed: 2);
            app.FramesPerSecond = framesPerSecond;
            var player = new DuckShotPlayer(app) { Levels = 3 };
            player.PlayToTheEnd();
            return $"{player.LevelsStarted} levels, {app.Heard.Count(clip => clip == Folder + "GunGoodShoot")} shot";
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Ducks_fly_round_the_heads_of_zizeva_and_the_dog_and_the_dog_keeps_away_from_her_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new DuckShotPlayer(app);
        player.Enter();
        var scene = app.Scene;
        var host = scene.Descendants<Cast.ZiZeva>()[0];
        var dog = scene.Descendants<Dog>().Single();
        var (overHost, overDog, together) = (0, 0, 0);
        app.Ticked += () =>
        {
            // Boxes are shrunk by 0.15 of their shorter side before comparing, so a box of 200 by
            // 100 is grown by -15 and touching corners do not count.
            var (hostBox, dogBox) = (Inner(host.WorldRect), Inner(dog.WorldRect));
            foreach (var duck in app.Visible<Duck>())
            {
                var box = Inner(duck.WorldRect);
                overHost += box.Overlaps(hostBox) ? 1 : 0;
                overDog += box.Overlaps(dogBox) ? 1 : 0;
            }
            // The host counts only while she is visible, since her box exists even when she is not
            // shown.
            together += app.IsVisible(host) && hostBox.Overlaps(dogBox) ? 1 : 0;
        };

        player.PlayToTheEnd();

        Assert.Equal((0, 0, 0), (overHost, overDog, together));

        // The drawn shapes fill the middle of their boxes: their corners are air.
        static Rect Inner(Rect box) => box.Grown(-0.15f * Math.Min(box.Width, box.Height));
    }
}
