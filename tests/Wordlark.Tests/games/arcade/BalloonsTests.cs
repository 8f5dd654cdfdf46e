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

        Assert.Equal(12, app.Heard.Count(clip => clip == Pop));
        Assert.Equal(4, app.Words.Count(word => word is { State: Word.SucceededState, Progress: 1 }));
        Assert.Equal(4 * app.RewardOf(Scenes.Balloons), app.Child.CoinCount);
    }

    [Fact]
    public void No_balloon_can_be_touched_over_the_back_button_or_the_coins()
    {
        using var app = TestApp.WithNewChild(seed: 4);
        var player = new BalloonsPlayer(app);
        player.Enter();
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
        Assert.False(app.WaitFor(() => app.Child.CoinCount > 0 && app.Visible<Balloon>(HasCoin).Count > 0, limit: 200));
        new BalloonsPlayer(app).PlayToTheEnd();

        Assert.Equal(5 * app.RewardOf(Scenes.Balloons), app.Child.CoinCount);
    }

    [Fact]
    public void A_word_comes_alone_at_first_and_then_with_a_distractor_clear_of_it_at_the_bottom()
    {
        using var app = TestApp.WithNewChild();
        var (seen, appearances) = (new HashSet<Balloon>(), new List<(Word?, int)>());
        app.Ticked += () =>
        {
            var released = app.Scene.Descendants<Balloon>().FindAll(balloon => balloon.Word != null && seen.Add(balloon));
            if (released.Count > 0)
                appearances.Add((app.LastWordHeard, released.Count));
            Assert.All(released, balloon => Assert.True(balloon.WorldPosition.Y < app.Stage.Camera.View.Bottom));
            Assert.False(
                released is [var one, var other] && (one.Word == other.Word || Math.Abs(one.X - other.X) < one.Size.X / 2));
        };

        new BalloonsPlayer(app).PlayToTheEnd();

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
        Assert.Equal([app.LastWordHeard?.AudioPath(), Pop, app.LastWordHeard?.AudioPath()], app.Heard.TakeLast(3));
        app.Wait(1);
        Assert.All(app.Visible<Balloon>(), balloon => Assert.IsType<BalloonSpawner>(balloon.Parent));
        var pictures = app.Words.Select(word => word.PicturePath()).ToHashSet();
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
        player.PlayUntil(() => Clock.TweenScale == tweenScale);

        app.Tap(Icon.Back);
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

        Assert.Equal(3 * count, app.Heard.Count(clip => clip == Pop));
        Assert.Equal(count * app.RewardOf(Scenes.Balloons), app.Child.CoinCount);
    }

    private static bool HasCoin(Balloon balloon) => balloon.Descendants<Image>().Exists(image => image.Picture.Name == "kit/coin");
}
