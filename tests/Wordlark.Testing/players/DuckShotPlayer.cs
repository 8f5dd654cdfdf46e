using Wordlark.Games.DuckShot;

namespace Wordlark.Testing;

/// <summary>
/// Shoots the ducks that are in the sky for as many levels as it is asked to and lets the rest fly; then it feeds the
/// dog its meal, bite by bite.
/// </summary>
public sealed class DuckShotPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.DuckShot;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>The levels in which it shoots; in the next one it shoots nothing, and so fails it.</summary>
    public int Levels { get; init; } = 6;

    /// <summary>Levels begun, as the shooting phrases tell; the first begins with the greeting's end.</summary>
    public int LevelsStarted => 1 + App.Heard.Count(clip => clip is "games/duck-shot/Ins1AreYouReady"
        or "games/duck-shot/Ins3LetsTryABitFaster" or "games/duck-shot/Ins4ReadyAimFire");

    public override void Tour()
    {
        App.Wait(1.5);
        App.Mark("the dog says hello");
        App.WaitUntil(() => App.Visible<Duck>().Count(duck => duck.IsHovering) >= 2, 120);
        App.Mark("ducks");
        PlayUntil(() => App.Visible<Dog>().Exists(dog => dog.Track.IsPlaying("one") || dog.Track.IsPlaying("two")));
        App.Wait(0.6);
        App.Mark("the catch");
        PlayUntil(() => App.Touchable<DuckForEat>().Count > 0, 600);
        App.Wait(1.5);
        App.Mark("the meal");
        PlayToTheEnd();
        App.Wait(1.5);
        App.Mark("the dog has eaten");
    }

    protected override void Act()
    {
        if (App.Touchable<DuckForEat>().FirstOrDefault() is { } meal)
        {
            App.Tap(meal);
            App.Wait(0.3);
            return;
        }

        if (LevelsStarted > Levels || App.Touchable<Duck>().FirstOrDefault() is not { } duck)
            return;
        App.Tap(duck);
        App.Wait(0.15);
    }
}
