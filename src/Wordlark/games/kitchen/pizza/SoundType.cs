/*
 * Names the pizza game's sounds and spoken phrases, and ties nine of them to music or effect paths
 * in one shared table, through which the game's classes play and speak.
 */
using Wordlark.Core;
using static Wordlark.Games.Pizza.SoundType;

namespace Wordlark.Games.Pizza;

public enum SoundType
{
    /// <summary>
    /// None takes up the remaining weight in a draw of phrases: SmellsGood at 20 against None at 80
    /// comes up about one time in five.
    /// </summary>
    None, BackgroundMusic, FoodIsReady, ClickOnButtons, PizzaCut, RoastingSound, RollingPin, ScreenChange, ShovelCatch,
    SpreadSauce, SpoonInSauce, PutTheElement, Chewing,
    IAmSoHungry, LetsMakeAPizza, HowAboutMakingPizza, PickTheRolling, PutSauce, RoastingMyPizza, ItIsFireTime, PizzaReady,
    ItWasGood, SmellsGood, WellDone, Wow, MmItTastes, Burp, IWannaPuke, AreYouSure, AddSome, Mmm, PutSomeYummy,
}

/// <summary>What making a pizza sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/pizza")
    {
        [BackgroundMusic] = "music/kitchen",
        [FoodIsReady] = "sounds/ding",
        [ClickOnButtons] = "sounds/press",
        [PizzaCut] = "sounds/chop",
        [RoastingSound] = "sounds/sizzle",
        [ScreenChange] = "sounds/whoosh",
        [SpreadSauce] = "sounds/splat",
        [PutTheElement] = "sounds/pick-up",
        [Chewing] = "sounds/munch",
    };

    public static void Praise() => Table.SayOneOf((Wow, 50), (WellDone, 50));
}
