using Wordlark.Core;
using static Wordlark.Games.Pizza.SoundType;

namespace Wordlark.Games.Pizza;

public enum SoundType
{
    None, BackgroundMusic, FoodIsReady, KlickOnButtons, PizzaCut, RoastingSound, RollingPin, ScreenChange, ShovelCatch,
    SouceUse, SpoonInSouce, PutTheElement, Chewing,
    IAmSoHungry, LetsMakeAPizza, HowAboutMakingPizza, PickTheRolling, PutSauce, RoastingMyPizza, ItIsFireTime, PizzaRedy,
    ItWasGood, SmellsGood, WellDone, Wow, MmItTastes, Burp, IWannaPuke, AreYouSure, AddSome, Mmm, PutSomeYammy,
}

/// <summary>What making a pizza sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/pizza")
    {
        [BackgroundMusic] = "music/kitchen",
        [FoodIsReady] = "sounds/ding",
        [KlickOnButtons] = "sounds/press",
        [PizzaCut] = "sounds/chop",
        [RoastingSound] = "sounds/sizzle",
        [ScreenChange] = "sounds/whoosh",
        [SouceUse] = "sounds/splat",
        [PutTheElement] = "sounds/pick-up",
        [Chewing] = "sounds/munch",
    };

    public static void Praise() => Table.SayOneOf((Wow, 50), (WellDone, 50));
}
