/*
 * Checks the balloon game by running it whole in a headless app and looking at what a child would
 * see, hear and earn. Each test creates a fresh TestApp, lets a BalloonsPlayer play or taps by
 * itself, then compares sounds, coins, word states or balloon rectangles. Rules that must hold
 * throughout a round are checked in a Ticked handler, which has to be attached before play starts.
 * The colour test goes down to pixels: PictureIn draws a balloon and its picture separately and
 * compares them through Hue.
 */
using Wordlark.Core;
using Wordlark.Games.Balloons;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class BalloonsTests
{
    private const string Pop = "sounds/balloon-pop";

    [Fact]
    public void Twelve_right_pops_report_four_words_right_and_pay_four_rewards()
    {
        using var app = TestApp.WithNewChild();
        app.MeetWords(12);

        new BalloonsPlayer(app) { TakesTheCoin = false }.PlayToTheEnd();

        // Three right pops finish a word, so 12 pops make 4 words, each paid once. The coin
        // balloon is left alone because its reward would make the total five.
        Assert.Equal(12, app.Heard.Count(clip => clip == Pop));
        Assert.Equal(4, app.Words.Count(word => word is { State: Word.SucceededState, Progress: 1 }));
        Assert.Equal(4 * app.RewardOf(Scenes.Balloons), app.Child.CoinCount);
    }

    [Fact]
    public void A_tap_on_the_empty_sky_spreads_a_ring_with_a_soft_bump_and_pops_nothing()
    {
        using var app = TestApp.WithNewChild();
        var player = new BalloonsPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Touchable<Balloon>().Count > 0);
        var view = app.Stage.Camera.View;
        // Tries the centres of a grid of 8 columns and 5 rows over three quarters of the view's
        // height, from (0.0625, 0.075) for i = 0 to (0.9375, 0.675) for i = 39. The first point
        // whose top hit is the TapGround has no balloon on it.
        var empty = Enumerable.Range(0, 40).Select(i => view.At(new((i % 8 + 0.5f) / 8, 0.75f * (i / 8 + 0.5f) / 5)))
            .First(point => app.Stage.Input.TopHit(point) is TapGround);
        // Both are taken before the tap, so that what is heard or added afterwards can be told
        // from what was there already.
        var (heard, there) = (app.Heard.Count(), app.Scene.Descendants<Node>().ToHashSet());

        app.Tap(empty);

        Assert.Equal(["sounds/bump"], app.Heard.Skip(heard));
        Assert.Contains(app.Scene.Descendants<Node>(), node => !there.Contains(node) && node.IsTweening);
        Assert.DoesNotContain(Pop, app.Heard);
        // The round must still be playable to its end after a tap that hit nothing.
        player.PlayToTheEnd();
    }

    [Fact]
    public void No_balloon_can_be_touched_over_the_back_button_or_the_coins()
    {
        using var app = TestApp.WithNewChild(seed: 4);
        var player = new BalloonsPlayer(app);
        player.Enter();
        // The rectangles are read once, before play, so the check counts on the button and the
        // coins staying where they are.
        var buttons = app.Visible<RoundButton>(button => button.Icon == Icon.Back).ConvertAll(button => button.WorldRect);
        buttons.Add(app.Visible<CoinAdder>().Single().WorldRect);
        var over = 0;
        app.Ticked += () => over += app.Touchable<Balloon>().Count(balloon => buttons.Exists(balloon.WorldRect.Overlaps));

        player.PlayToTheEnd();

        Assert.Equal(0, over);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void No_two_balloons_in_the_sky_touch_each_other_at_any_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var touching = 0;
        app.Ticked += () =>
        {
            var sky = app.Touchable<Balloon>().ConvertAll(balloon => balloon.WorldRect);
            // Every balloon is compared with the whole list, so an overlapping pair is counted
            // from both sides and again on each tick. The sum therefore says nothing about how
            // many pairs touched; just zero has a meaning.
            touching += sky.Sum(one => sky.Count(other => one != other && one.Overlaps(other)));
        };

        new BalloonsPlayer(app).PlayToTheEnd();

        Assert.Equal(0, touching);
    }

    [Fact]
    public void The_coin_balloon_comes_once_and_pays_a_fifth_reward()
    {
        using var app = TestApp.WithNewChild();
        app.Open(Scenes.Balloons);

        app.Tap(app.WaitForTouchable<Balloon>(HasCoin, limit: 600));
        // Waiting for coins to be paid first keeps the tapped balloon, which may still be visible,
        // from passing for a second one. The wait is expected to run out.
        Assert.False(app.WaitFor(() => app.Child.CoinCount > 0 && app.Visible<Balloon>(HasCoin).Count > 0, limit: 200));
        new BalloonsPlayer(app).PlayToTheEnd();

        // Four rewards come from the words and the fifth from the coin balloon tapped above.
        Assert.Equal(5 * app.RewardOf(Scenes.Balloons), app.Child.CoinCount);
    }

    [Fact]
    public void A_word_comes_alone_at_first_and_then_with_a_distractor_clear_of_it_at_the_bottom()
    {
        using var app = TestApp.WithNewChild();
        var (seen, appearances) = (new HashSet<Balloon>(), new List<(Word?, int)>());
        app.Ticked += () =>
        {
            // HashSet.Add returns true the first time only, so the filter yields the balloons new
            // in this tick. Balloons without a word are left out before they reach the set.
            var released = app.Scene.Descendants<Balloon>().FindAll(balloon => balloon.Word != null && seen.Add(balloon));
            if (released.Count > 0)
                appearances.Add((app.LastWordHeard, released.Count));
            Assert.All(released, balloon => Assert.True(balloon.WorldPosition.Y < app.Stage.Camera.View.Bottom));
            // Two balloons released together must carry different words, and their centres must be
            // at least half a balloon's width apart.
            Assert.False(
                released is [var one, var other] && (one.Word == other.Word || Math.Abs(one.X - other.X) < one.Size.X / 2));
        };

        new BalloonsPlayer(app).PlayToTheEnd();

        // Grouped by the word last heard at release, each word must appear three times: alone,
        // then twice with one distractor, which makes 1 + 2 + 2 = 5 balloons.
        Assert.All(appearances.GroupBy(each => each.Item1, each => each.Item2), balloons => Assert.Equal([1, 2, 2], balloons));
    }

    [Fact]
    public void A_wrong_pop_freezes_the_sky_and_repeats_the_word_and_leaves_nothing_behind()
    {
        using var app = TestApp.WithNewChild();
        var player = new BalloonsPlayer(app);
        player.Enter();

        player.MakeAMistake();
        var sky = app.Visible<Balloon>(balloon => balloon.Parent is BalloonSpawner);
        var places = sky.ConvertAll(balloon => balloon.Position);
        app.Wait(1.5);

        Assert.Equal(places, sky.ConvertAll(balloon => balloon.Position));
        Assert.Empty(app.Touchable<Balloon>());
        // The word was said, the wrong balloon popped, and the same word was said again. Any other
        // sound in between would shift these last three.
        Assert.Equal([app.LastWordHeard?.AudioPath(), Pop, app.LastWordHeard?.AudioPath()], app.Heard.TakeLast(3));
        app.Wait(1);
        Assert.All(app.Visible<Balloon>(), balloon => Assert.IsType<BalloonSpawner>(balloon.Parent));
        var pictures = app.Words.Select(word => word.PicturePath()).ToHashSet();
        // Looks for a balloon that lost its word but still shows a word's picture, which would be
        // a leftover of the mistake.
        Assert.DoesNotContain(app.Visible<Balloon>(), balloon => balloon.Word is null
            && balloon.Descendants<Image>().Exists(image => pictures.Contains(image.Picture.Name)));
        player.PlayToTheEnd();
        Assert.Equal(4, app.Words.Count(word => word.State == Word.SeenState));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Leaving_during_the_warning_or_the_rush_leaves_the_tween_clock_running_normally(float tweenScale)
    {
        using var app = TestApp.WithNewChild();
        var player = new BalloonsPlayer(app);
        player.Enter();
        player.MakeAMistake();
        // TweenScale is static, so a value of 0 or 3 left behind would also stop or speed up the
        // tweens of the next scene. The test leaves exactly while the changed value is in force.
        player.PlayUntil(() => Clock.TweenScale == tweenScale);

        app.Tap(Icon.Back);
        // The result is not checked here; the tuple below shows both the scene and the scale if
        // either is wrong.
        app.WaitFor(() => app.Stage.SceneInfo == Scenes.MainMenu, limit: 1);

        Assert.Equal((Scenes.MainMenu, 1), (app.Stage.SceneInfo, Clock.TweenScale));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_round_is_played_with_the_words_that_there_are(int count)
    {
        using var app = TestApp.WithNewChild();
        app.KeepWords(count);

        new BalloonsPlayer(app) { TakesTheCoin = false }.PlayToTheEnd();

        // With 2 words the round takes 6 pops and pays 2 rewards; with none it ends with neither.
        Assert.Equal(3 * count, app.Heard.Count(clip => clip == Pop));
        Assert.Equal(count * app.RewardOf(Scenes.Balloons), app.Child.CoinCount);
    }

    [Fact]
    public void A_picture_in_a_balloon_keeps_its_own_colours_and_only_pales_once_its_word_is_given_up()
    {
        using var app = TestApp.WithNewChild();
        var player = new BalloonsPlayer(app);
        player.Enter();
        Balloon right, distractor;
        // A word comes alone at first, so the loop pops right balloons until a right and a wrong
        // one are up together. The half second gives the distractor time to appear beside the
        // right one.
        while (true)
        {
            app.WaitUntil(() => player.Right != null);
            app.Wait(0.5);
            if ((player.Right, player.Wrong) is ({ } one, { } other))
            {
                (right, distractor) = (one, other);
                break;
            }
            app.Tap(player.Right!);
            app.Wait(0.2);
        }

        // Both live pictures must be measured before the tap, since the tap is what makes the
        // distractor give up its word.
        var live = PictureIn(right);
        var distractorLive = PictureIn(distractor);
        app.Tap(right);
        app.Wait(0.6);
        var givenUp = PictureIn(distractor);

        Assert.True(distractor.IsGivenUp);
        Assert.All([live, distractorLive, givenUp], seen => Assert.InRange(seen.HueKept, 0.95, 1));
        Assert.True(givenUp.Lightness > distractorLive.Lightness + 0.2, $"{givenUp.Lightness} beside {distractorLive.Lightness}");
    }

    /// <summary>
    /// The balloon drawn alone beside its picture drawn alone: the share of the picture's coloured pixels whose hue
    /// the balloon shows within a few degrees, and how light those pixels are there on average.
    /// </summary>
    private static (double HueKept, double Lightness) PictureIn(Balloon balloon)
    {
        const float Scale = 2;
        var picture = balloon.Descendants<Image>()
            .Single(image => image.Picture.Name.StartsWith("pictures/", StringComparison.Ordinal));
        Assert.True(Matrix3x2.Invert(balloon.WorldMatrix, out var toBalloon));
        // Takes the picture's rectangle to world space and back into the balloon's own space, so
        // that the balloon's place, turn and scale in the sky don't matter to the snapshot.
        var area = picture.Rect.Transformed(picture.WorldMatrix * toBalloon);
        var (width, height) = ((int)(area.Size.X * Scale), (int)(area.Size.Y * Scale));
        var shown = Snapshot.Of(balloon, area, width, height);
        // Same pixel size as the snapshot above, so that [x, y] means the same spot of the picture
        // in both.
        var alone = Snapshot.Of(new Image(picture.Picture) { Size = picture.Size }, width, height);
        var (kept, coloured, light) = (0, 0, 0.0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Transparent edges and greyish pixels have no dependable hue, so nearly opaque,
                // clearly coloured ones alone are counted.
                if (alone[x, y] is not { A: > 0.99f } own || Hue(own, 0.2f) is not { } hue)
                    continue;
                coloured++;
                // The smallest channel measures paleness: pure red gives 0, while red mixed half
                // with white gives 0.5.
                light += Math.Min(shown[x, y].R, Math.Min(shown[x, y].G, shown[x, y].B));
                // The lower chroma limit still finds a hue in a paled colour. The difference is
                // taken round the circle: 5 against 355 degrees gives (5 - 355 + 540) % 360 - 180
                // = 10, which is within 12.
                if (Hue(shown[x, y], 0.03f) is { } seen && Math.Abs((seen - hue + 540) % 360 - 180) < 12)
                    kept++;
            }
        }

        // Keeps the shares below from resting on a handful of pixels or dividing by zero.
        Assert.True(coloured > 100, $"only {coloured} coloured pixels in {picture.Picture.Name}");
        return ((double)kept / coloured, light / coloured);
    }

    /// <summary>In degrees, for a colour with at least this much colour in it.</summary>
    private static float? Hue(Color color, float chroma)
    {
        var (max, min) = (Math.Max(color.R, Math.Max(color.G, color.B)), Math.Min(color.R, Math.Min(color.G, color.B)));
        var range = max - min;
        if (range < chroma)
            return null;
        var sector = max == color.R ? (color.G - color.B) / range
            : max == color.G ? 2 + (color.B - color.R) / range
            : 4 + (color.R - color.G) / range;
        // Red with some blue gives a negative sector, so a full turn is added first: (1, 0, 0.5)
        // gives -0.5, then -30 and finally 330 degrees.
        return (sector * 60 + 360) % 360;
    }

    private static bool HasCoin(Balloon balloon) => balloon.Descendants<Image>().Exists(image => image.Picture.Name == "kit/coin");
}
