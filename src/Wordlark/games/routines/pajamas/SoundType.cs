/*
 * Names the sounds of the dressing game and maps the effects and music to their clips in one table
 * that its classes share.
 */
using Wordlark.Core;
using static Wordlark.Games.PutOnPajamas.SoundType;

namespace Wordlark.Games.PutOnPajamas;

public enum SoundType
{
    BackgroundMusic, RoomTap, ChestTap, Slide, PickUp, PutBack, PutOn, Tickle, Finished,
    /// <summary>
    /// These spoken lines have no entry of their own in the table below, unlike the effects and the
    /// music above.
    /// </summary>
    HelpMeDress, ChooseAPrettyMask, PickATshirt, PickAPajamaPants, FindFittingSlippers, WellDone, ReadyForBed,
}

/// <summary>What the pyjama game sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/pajamas")
    {
        [BackgroundMusic] = "games/pajamas/slippers",
        [Slide] = "sounds/swish",
        [RoomTap] = "sounds/bump",
        [ChestTap] = "sounds/bounce",
        [PickUp] = "sounds/pick-up",
        [PutBack] = "sounds/put-down",
        [PutOn] = "sounds/sparkle",
        [Tickle] = "sounds/squeak",
        [Finished] = "sounds/ta-da",
    };
}
