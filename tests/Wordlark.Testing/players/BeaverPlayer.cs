using Wordlark.Games.Beaver;

namespace Wordlark.Testing;

/// <summary>
/// Bonks what comes up out of the holes, but never the cat, for as many levels as it is asked to; then it ends the game
/// either by bonking the cat too or by letting the beavers escape.
/// </summary>
public sealed class BeaverPlayer(TestApp app) : Player(app)
{
    public enum Ending { CatHits, Escapes }

    public override SceneInfo Scene => Scenes.Beaver;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>The levels played well before it heads for its ending.</summary>
    public int Levels { get; init; } = 2;

    public Ending HeadsFor { get; init; } = Ending.CatHits;

    /// <summary>The levels finished so far: each ends with a fanfare.</summary>
    public int LevelsDone => App.Heard.Count(clip => clip == "sounds/level-up");

    /// <summary>Something up out of a hole that shows this picture and can be hit.</summary>
    public Unit? Showing(string unit) =>
        App.Touchable<Unit>(each => each.Picture.Name == $"games/beaver/units/{unit}").FirstOrDefault();

    public override void Tour()
    {
        App.Wait(3);
        App.Mark("ready");
        PlayUntil(() => Showing("beaver") is not null);
        App.Wait(0.5);
        App.Mark("a beaver");
        PlayUntil(() => App.Visible<ScoreText>().Count > 0);
        App.Mark("bonk");
        PlayUntil(() => LevelsDone == 1);
        App.Wait(0.6);
        App.Mark("the next level");
        PlayUntil(() => Showing("cat") is not null);
        App.Wait(0.3);
        App.Mark("the cat");
        PlayUntil(() => App.Visible<GameOverCat>().Count > 0);
        App.Wait(0.6);
        App.Mark("the cat has won");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("game over");
    }

    protected override void Act()
    {
        var headsForTheEnd = LevelsDone >= Levels;
        if (headsForTheEnd && HeadsFor == Ending.Escapes)
            return;
        var target = (headsForTheEnd ? Showing("cat") : null) ?? Showing("beaver") ?? Showing("glass-beaver")
            ?? Showing("protected-beaver") ?? Showing("sand-clock");
        if (target is null)
            return;
        App.Tap(target);
        App.Wait(0.25);
    }
}
