namespace Wordlark.Core;

/// <summary>The sound table of the interface.</summary>
public static class MenuElementSoundStorage
{
    public static SoundStorage<MenuSoundType> instance { get; } = new()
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
        [MenuSoundType.purchase_background_pretty_woman] = "music/help-stroll",
        [MenuSoundType.purchase_background_rock_you] = "music/help-stomp",
    };

    /// <summary>Plays an interface sound, which outlasts the scene that a button may be leaving.</summary>
    public static void Play(MenuSoundType type) => instance.Play(type, isGlobal: true);
}

/// <summary>The interface's sounds. The last two are the help music, and are reported to analytics by these names.</summary>
public enum MenuSoundType
{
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
    purchase_background_pretty_woman,
    purchase_background_rock_you,
}
