using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

public enum SoundType
{
    BackgroundMusic, RoomTap, ThingTap,
    ItemPick, ItemReturn, ItemSetRight, ItemSetWrong, ClockAlarm, DoorKnock, OrganicTank, BugInJar, Cuckoo, Robot,
    QuackDuck, BugNet, Wow, Hoover, BeeBuzz, Dragonfly, VacuumPick, VacuumSet, Touch,
    PleaseHelpMeToPutTheThings, CanYouHelpMeToGetRidOfTheseDustBalls,
    ZureWhatAMess, PleaseDoYourRoom, IllCleanItRightAway,
    ThankYouForAGreatTime, Goodbye, SeeYou, OhhMyRoomIsAMess, INeedToCleanItUpBefore,
    IllBeBetterNextTime, ImSoSorry, Sigh, ImVeryDisappointed, IThoughtYoureAKitten, WhatAMessyKitten, WhatAMess,
    YoureInSeriousTrouble,
    PleaseLeaveMeAloneImEating, TillTheLastCrumb, BurpBegYouPardon, EnjoyYourMealZiZeva, YouAreTheBestCook,
    ABeeImAfraidOfThem, DragonfliesCatchThemForMe, LookThereIsAButterflyInMyRoom, TakeANetAndCatchIt, IllDropThemOutside,
    ThanksALotYouAreBrave,
    ZuvuWhatAreYouDoing, IWantToPlay, ThisIsNoTimeToPlay, OopIdBetterGoSeeYou, ThoseGirls,
}

/// <summary>What tidying the room sounds like, and the one looped sound that the bugs or the vacuum cleaner make.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/tidying")
    {
        [SoundType.BackgroundMusic] = "music/help-stroll",
        [SoundType.ItemPick] = "sounds/pick-up",
        [SoundType.RoomTap] = "sounds/bump",
        [SoundType.ThingTap] = "sounds/bounce",
        [SoundType.ItemReturn] = "sounds/put-down",
        [SoundType.ItemSetRight] = "sounds/snap",
        [SoundType.ItemSetWrong] = "sounds/wrong",
        [SoundType.DoorKnock] = "sounds/knock",
        [SoundType.BugInJar] = "sounds/pop",
        [SoundType.BugNet] = "sounds/swish",
        [SoundType.Wow] = "sounds/ta-da",
        [SoundType.VacuumPick] = "sounds/pick-up",
        [SoundType.VacuumSet] = "sounds/appear",
        [SoundType.Touch] = "sounds/tick",
    };

    /// <summary>
    /// A voice step: says the line, and lasts as long as it. A line whose clip is missing lasts no time, so that what
    /// waits for it goes on.
    /// </summary>
    public static Wait Step(SoundType line) => Step(Table.SayNow(line));

    /// <inheritdoc cref="Step(SoundType)"/>
    public static Wait Step(AudioClip? said) => Wait.Seconds(said?.Length ?? 0);

    /// <summary>The scene's one looped sound, which any stop silences.</summary>
    public sealed class Loop : Component
    {
        private AudioSource? _source;

        public void Play(SoundType type)
        {
            _source ??= Add(new AudioSource(Stage.Current.Mixer.Effects));
            if (Table.GetSoundByType(type) is { } clip)
                _source.Play(clip, loop: true);
        }

        public void Stop() => _source?.Stop();
    }
}
