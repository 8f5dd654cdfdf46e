/*
 * Maps each interface sound to a clip name and plays it through SoundController as a global
 * effect. The table holds names alone, and a clip is loaded when its sound is asked for. Music
 * entries can also be fetched with GetSoundByType and looped by the music methods, as
 * PurchaseWaySoundPlayer does.
 */
namespace Wordlark.Core;

/// <summary>The sound table of the interface.</summary>
public static class MenuElementSoundStorage
{
    /// <summary>
    /// No folder is given, so a value missing here is silent instead of falling back to a clip of
    /// its own name.
    /// </summary>
    public static SoundStorage<MenuSoundType> Instance { get; } = new()
    {
        [MenuSoundType.ChangeGame] = "sounds/change-game",
        [MenuSoundType.GameRestartAndResort] = "sounds/restart",
        [MenuSoundType.CoinShake] = "sounds/coin-shake",
        [MenuSoundType.PressMenuElement] = "sounds/press",
        [MenuSoundType.CloseAndNext] = "sounds/close",
        [MenuSoundType.PayFromPricedGame] = "sounds/pay",
        [MenuSoundType.Background] = "music/menu",
        [MenuSoundType.ComingSoon] = "voices/coming-soon",
        [MenuSoundType.Wrong] = "sounds/wrong",
        [MenuSoundType.SunTap] = "sounds/boing",
        [MenuSoundType.GroundTap] = "sounds/bump",
        [MenuSoundType.QuietTap] = "sounds/tick",
        [MenuSoundType.Wobble] = "sounds/bounce",
        [MenuSoundType.PurchaseBackgroundPrettyWoman] = "music/help-stroll",
        [MenuSoundType.PurchaseBackgroundRockYou] = "music/help-stomp",
    };

    /// <summary>Plays an interface sound, which outlasts the scene that a button may be leaving.</summary>
    public static void Play(MenuSoundType type) => Instance.Play(type, isGlobal: true);
}

/// <summary>The interface's sounds. The last two are the help music.</summary>
public enum MenuSoundType
{
    /// <summary>
    /// Has no entry in the table, so playing it does nothing.
    /// </summary>
    None,
    ChangeGame,
    GameRestartAndResort,
    CoinShake,
    PressMenuElement,
    CloseAndNext,
    PayFromPricedGame,
    Background,
    ComingSoon,
    Wrong,
    SunTap,
    GroundTap,
    QuietTap,
    Wobble,
    /// <summary>
    /// PurchaseWaySoundPlayer picks one of these two at random and reports its name to analytics.
    /// </summary>
    PurchaseBackgroundPrettyWoman,
    PurchaseBackgroundRockYou,
}
