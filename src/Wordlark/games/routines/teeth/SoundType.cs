/*
 * Names the sounds of the tooth-brushing game and holds the one table through which its classes
 * play them.
 */
using Wordlark.Core;

namespace Wordlark.Games.BrushYourTeeth;

public enum SoundType
{
    BackgroundMusic, WallTap, ZureTap, ItemTouch,
    Snoring, GoodMorning, MyMouthSmellsFunny, ItsTimeToBrushMyTeeth, LookNowMyTeethAreClean,
    PickToothBrush, PickToothPaste, PickCup, SetToothBrush, SetToothPaste, ExtrudeToothPaste, ItemFadeAway,
    BrushingTeeth, TimerAlarm, BacteriaFadeAway,
    WaterFaucet, Sipping, Rinse, Spit, TeethBrushingComplete,
}

/// <summary>What brushing teeth sounds like.</summary>
public static class Sounds
{
    /// <summary>
    /// Shared by all the stages. Paths are written in full, since some lie outside the folder, as
    /// "sounds/bump" does for WallTap. A member without a line, such as Snoring, has no path of its
    /// own here.
    /// </summary>
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/teeth")
    {
        [SoundType.BackgroundMusic] = "games/teeth/brush-along",
        [SoundType.WallTap] = "sounds/bump",
        [SoundType.ZureTap] = "sounds/bounce",
        [SoundType.ItemTouch] = "sounds/tick",
        [SoundType.PickToothBrush] = "sounds/pick-up",
        [SoundType.PickToothPaste] = "sounds/pop",
        [SoundType.SetToothBrush] = "sounds/snap",
        [SoundType.SetToothPaste] = "sounds/appear",
        [SoundType.ItemFadeAway] = "sounds/vanish",
        [SoundType.WaterFaucet] = "sounds/water",
        [SoundType.TeethBrushingComplete] = "sounds/magic",
    };
}
