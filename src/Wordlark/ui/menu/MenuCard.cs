using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Ui;

/// <summary>A letter game is locked until the course has reached the letters; a video menu needs the internet.</summary>
public enum MenuCardType { Game, LetterGame, VideoMenu }

/// <summary>A scene's card in the menu.</summary>
/// <param name="Sprite">The name of its picture, which is 240 by 190 and fills the card to its corners.</param>
public sealed record MenuCard(SceneInfo Scene, string Sprite, MenuCardType CardType = MenuCardType.Game)
{
    private const int LettersParagraph = 2;

    /// <summary>False keeps the card out of every menu.</summary>
    public bool IsWork { get; init; } = true;

    public bool IsComingSoon { get; init; }

    /// <summary>Whether the game moves the child's course on, and so brings the letters nearer.</summary>
    public bool IsMakingProgress { get; init; }

    public string SceneName => Scene.Name;

    public bool IsNew => !AppSaveData.Instance.AlreadyWatchedScenes.Contains(SceneName);

    public bool IsLocked => CardType == MenuCardType.LetterGame && !IsComingSoon && CurrentParagraph < LettersParagraph;

    public bool IsPlayableGame => CardType != MenuCardType.VideoMenu && !IsComingSoon && !IsLocked;

    private static int CurrentParagraph =>
        WordPushController.Instance.StudyManager?.StudyProcess.GetCurrentParagraph().Order ?? 0;
}

/// <summary>Every card of the app, in the order of the menu.</summary>
public static class GameListAsset
{
    private static readonly PerRun<IReadOnlyList<MenuCard>> Cards = new(() => Scenes.Cards);

    public static IReadOnlyList<MenuCard> Games { get => Cards.Value; set => Cards.Value = value; }
}
