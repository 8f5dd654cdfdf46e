using Wordlark.Games.BathBubbles;
using Wordlark.Games.DuckShot;
using Xunit.Abstractions;

namespace Wordlark.Tests.Games;

/// <summary>
/// The arcade games played by a small child's hands: each press comes a set time after the child chose where, and lands a
/// little off the point chosen.
/// </summary>
public sealed class SmallHandsTests(ITestOutputHelper output)
{
    public enum Pace { Five, Three }

    [Theory]
    [InlineData(Pace.Five)]
    [InlineData(Pace.Three)]
    public void Duck_shooting(Pace pace) => Report("ducks", pace, Plays(pace, DuckShot));

    [Theory]
    [InlineData(Pace.Five)]
    [InlineData(Pace.Three)]
    public void Bath_bubbles(Pace pace) => Report("bath", pace, Plays(pace, BathBubbles));

    private static (bool Won, double Seconds) BathBubbles(TestApp app, LateHand hand)
    {
        var player = new BathBubblesPlayer(app);
        app.Open(Scenes.BathBubbles);
        var start = app.Now;
        while (!app.IsGameOver && app.Now - start < 900)
        {
            if (app.Touchable<CoinBubble>().FirstOrDefault() is { } coin)
                hand.Tap(coin);
            else if (player.Right is { } right)
                hand.Tap(right);
            else
                app.Frame();
        }
        return (app.Child.CoinCount > 0, app.Now - start);
    }

    private static (bool Won, double Seconds) DuckShot(TestApp app, LateHand hand)
    {
        app.Open(Scenes.DuckShot);
        var start = app.Now;
        while (!app.IsGameOver && app.Now - start < 900)
        {
            if (app.Touchable<DuckForEat>().FirstOrDefault() is { } meal)
                hand.Tap(meal);
            else if (app.Touchable<Duck>().FirstOrDefault() is { } duck)
                hand.Tap(duck);
            else
                app.Frame();
        }
        return (app.Heard.Contains("games/duck-shot/Shoot2YouRock") || app.Heard.Contains("games/duck-shot/Shoot4YesYouDidIt"),
            app.Now - start);
    }

    private static List<(bool Won, double Seconds)> Plays(Pace pace, Func<TestApp, LateHand, (bool, double)> play) =>
        [.. Enumerable.Range(1, 10).Select(seed =>
        {
            using var app = TestApp.WithNewChild(seed: seed);
            return play(app, new LateHand(app, pace, seed));
        })];

    /// <summary>The three-year-old wins eight plays of ten at least, and the five-year-old every one.</summary>
    private void Report(string game, Pace pace, List<(bool Won, double Seconds)> plays)
    {
        var won = plays.Count(play => play.Won);
        output.WriteLine($"{game} {pace}: {won}/10 won, {plays.Average(play => play.Seconds):F0} s a play");
        Assert.True(won >= (pace == Pace.Three ? 8 : 10), $"{game}: the {pace.ToString().ToLowerInvariant()}-year-old won {won} of 10");
    }
}

/// <summary>A small child's hand: it presses a while after choosing, and a little off.</summary>
public sealed class LateHand(TestApp app, SmallHandsTests.Pace pace, int seed)
{
    private readonly Random _random = new(seed);

    private double Delay => pace == SmallHandsTests.Pace.Three ? 1 : 0.5;

    /// <summary>A quarter of a ninth of the view's height for the three-year-old; the five-year-old aims true.</summary>
    private float Miss => pace == SmallHandsTests.Pace.Three ? app.Stage.Camera.View.Height / 36 : 0;

    public void Tap(Node node)
    {
        if (app.SpotOn(node) is { } spot)
            Tap(spot);
        else
            app.Frame();
    }

    public void Tap(Vector2 chosen)
    {
        app.Wait(Delay);
        var angle = _random.NextDouble() * Math.Tau;
        var off = Miss * (float)Math.Sqrt(_random.NextDouble());
        app.Tap(app.Stage.Camera.View.Clamp(chosen + off * new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle))));
        app.Wait(0.1);
    }
}
