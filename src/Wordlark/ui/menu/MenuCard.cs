using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Ui;

/// <summary>A letter game is locked until the course has reached the letters; a video menu needs the internet.</summary>
public enum MenuCardType { Game, LetterGame, VideoMenu }

/// <summary>A scene's card in the menu.</summary>
/// <param name="sprite">The name of its picture, which is 240 by 190 and fills the card to its corners.</param>
public sealed record MenuCard(SceneInfo Scene, string sprite, MenuCardType cardType = MenuCardType.Game)
{
    private const int LettersParagraph = 2;

    /// <summary>False keeps the card out of every menu.</summary>
    public bool isWork { get; init; } = true;

    public bool isComingSoon { get; init; }

    /// <summary>Whether the game moves the child's course on, and so brings the letters nearer.</summary>
    public bool isMakingProgress { get; init; }

    public string sceneName => Scene.Name;

    public bool isNew => !AppSaveData.instance.AlreadyWatchedScenes.Contains(sceneName);

    public bool IsLocked => cardType == MenuCardType.LetterGame && !isComingSoon && CurrentParagraph < LettersParagraph;

    public bool IsPlayableGame => cardType != MenuCardType.VideoMenu && !isComingSoon && !IsLocked;

    private static int CurrentParagraph =>
        WordPushController.instance.StudyManager?.StudyProcess.GetCurrentParagraph().order ?? 0;
}

/// <summary>Every card of the app, in the order of the menu.</summary>
public static class GameListAsset
{
    private static readonly PerRun<IReadOnlyList<MenuCard>> Cards = new(() => Scenes.Cards);

    public static IReadOnlyList<MenuCard> Games { get => Cards.Value; set => Cards.Value = value; }
}
