/*
 * Registers the app's scenes through static field initializers: each scene field calls Add, which
 * puts a name and a factory in Listed and, when a card picture is given, a menu card in
 * AddedCards. The initializers run from top to bottom, so the place of a field decides its place
 * in All and in Cards. Once they have run, both lists stay as they are, because Add is private and
 * nothing else calls it. App falls back on Start when it is given no scene, and Named leads from a
 * name back to its scene.
 */
using Wordlark.Games.Balloons;
using Wordlark.Games.Beaver;
using Wordlark.Games.BrushYourTeeth;
using Wordlark.Games.DuckShot;
using Wordlark.Games.FeedTheMonster;
using Wordlark.Games.LetterPuzzle;
using Wordlark.Games.LetterTracing;
using Wordlark.Games.MainMode;
using Wordlark.Games.Memory;
using Wordlark.Games.Pizza;
using Wordlark.Games.PutOnPajamas;
using Wordlark.Games.Puzzles.PicturePuzzle;
using Wordlark.Games.Puzzles.WordPuzzle;
using Wordlark.Games.River;
using Wordlark.Games.Shower;
using Wordlark.Games.SimpleMath;
using Wordlark.Games.SlideShow;
using Wordlark.Games.Thimbles;
using Wordlark.Games.WashYourHands;
using Wordlark.Ui;

namespace Wordlark;

/// <summary>
/// Every scene of the app. A game joins the app here and nowhere else, with the name of its card's picture;
/// the menu shows the games in the order in which they stand here.
/// </summary>
public static class Scenes
{
    /// <summary>
    /// Both lists must stand above the scene fields. Static initializers run in textual order, so a
    /// scene declared higher up would call Add while the list is still null, and the whole type
    /// would fail to initialize.
    /// </summary>
    private static readonly List<SceneInfo> Listed = [];
    private static readonly List<MenuCard> AddedCards = [];

    /// <summary>
    /// Compared in App.Start: any other scene makes it set a child profile and sign in locally
    /// before loading.
    /// </summary>
    public static readonly SceneInfo Start = Add("StartScene", () => new StartScene());

    /// <summary>
    /// Without a card argument a scene is in All but not in Cards, so it can be found by name and
    /// gets no card of its own.
    /// </summary>
    public static readonly SceneInfo MainMenu = Add("MainMenuScene", () => new MainMenuScene());
    public static readonly SceneInfo ParentsControlGames = Add("ParentsControlGamesScene", () => new ParentsControlGamesScene());

    // The album of cookie photos, behind the main menu's camera door
    public static readonly SceneInfo PhotoAlbum =
        Add(Core.GeneralApplicationData.PhotoAlbumSceneName, () => new Games.PhotoAlbum.PhotoAlbumScene());

    // Games and what else has a card, in the menu's order: the lesson first, then easy and hard and all kinds mixed
    public static readonly SceneInfo Solo =
        Add("MainModeSoloScene", () => new MainModeSoloScene(), "games/main-mode/card-solo", isMakingProgress: true);

    /// <summary>
    /// Second among the cards but sixth in All, because Start, MainMenu, ParentsControlGames and
    /// PhotoAlbum are listed before Solo and have no card.
    /// </summary>
    public static readonly SceneInfo Balloons =
        Add("BalloonsGameScene", () => new BalloonsScene(), "games/balloons/card", isMakingProgress: true);

    /// <summary>
    /// The short form Games.BathBubbles is resolved from the enclosing Wordlark namespace, so this
    /// scene needs no using directive above.
    /// </summary>
    public static readonly SceneInfo BathBubbles = Add(
        "BathBubblesGameScene", () => new Games.BathBubbles.BathBubblesScene(), "games/bath-bubbles/card", isMakingProgress: true);

    /// <summary>
    /// The picture path is given separately from the scene name and need not resemble it: "driving"
    /// here. Renaming one does not carry over to the other.
    /// </summary>
    public static readonly SceneInfo PickUpDriver = Add(
        "PickUpDriverGameScene", () => new Games.PickUpDriver.PickUpDriverScene(), "games/driving/card", isMakingProgress: true);

    /// <summary>
    /// With isMakingProgress left out, the card's IsMakingProgress is false. The flag goes to the
    /// card alone; the SceneInfo does not receive it.
    /// </summary>
    public static readonly SceneInfo Beaver = Add("BeaverGameScene", () => new BeaverScene(), "games/beaver/card");

    public static readonly SceneInfo DuckShot = Add("DuckShotGameScene", () => new DuckShotScene(), "games/duck-shot/card");

    public static readonly SceneInfo Shower = Add("ShowerGameScene", () => new ShowerScene(), "games/shower/card");
    public static readonly SceneInfo WashYourHands = Add("WashYourHandsGameScene", () => new WashYourHandsScene(), "games/washing/card");

    public static readonly SceneInfo WordPuzzle =
        Add("WordPuzzleGameScene", () => new WordPuzzleScene(), "games/puzzles/word/card", isMakingProgress: true);

    public static readonly SceneInfo Memory =
        Add("MemoryGameScene", () => new MemoryScene(), "games/memory/card", isMakingProgress: true);

    public static readonly SceneInfo BrushYourTeeth =
        Add("BrushYourTeethGameScene", () => new BrushYourTeethScene(), "games/teeth/card");

    public static readonly SceneInfo SlideShow = Add("SlideShowScene", () => new SlideShowScene(), "games/slide-show/card");

    public static readonly SceneInfo Thimbles =
        Add("ThimblesGameScene", () => new ThimblesScene(), "games/thimbles/card", isMakingProgress: true);

    public static readonly SceneInfo Gallery =
        Add("GalleryGameScene", () => new Games.Gallery.GalleryScene(), "games/gallery/card", isMakingProgress: true);

    /// <summary>
    /// The field, the scene name and the folder of the picture are three independent names. Named
    /// searches by the string, so renaming the field leaves stored names valid, while changing the
    /// string does not.
    /// </summary>
    public static readonly SceneInfo AnimalSpinner =
        Add("AnimalSpinnerGameScene", () => new Games.Spinner.AnimalSpinnerScene(), "games/spinner/card");

    public static readonly SceneInfo Coloring =
        Add("ColoringGameScene", () => new Games.Coloring.ColoringScene(), "games/colouring/card");

    public static readonly SceneInfo FeedTheMonster =
        Add("FeedTheMonsterGameScene", () => new FeedTheMonsterScene(), "games/feed-the-monster/card", isMakingProgress: true);

    public static readonly SceneInfo CleanRoom =
        Add("CleanRoomGameScene", () => new Games.CleanRoom.CleanRoomScene(), "games/tidying/card");

    public static readonly SceneInfo FindInTheSand = Add(
        "FindInTheSandGameScene", () => new Games.FindInTheSand.SandScene(), "games/sand/card", isMakingProgress: true);

    public static readonly SceneInfo PutOnPajamas =
        Add("PutOnPajamasGameScene", () => new PutOnPajamasScene(), "games/pajamas/card");

    public static readonly SceneInfo Pizza = Add("PizzaGameScene", () => new PizzaScene(), "games/pizza/card");
    public static readonly SceneInfo Cookies = Add("CookiesGameScene", () => new Games.Cookies.CookiesScene(), "games/cookies/card");

    public static readonly SceneInfo SimpleMath =
        Add("SimpleMathGameScene", () => new SimpleMathScene(), "games/simple-math/card");

    public static readonly SceneInfo PicturePuzzle =
        Add("PicturePuzzleGameScene", () => new PicturePuzzleScene(), "games/puzzles/plain/card");

    /// <summary>
    /// Shares the main-mode picture folder with Solo but is a scene of its own, with its own card
    /// much later in the order and no progress flag.
    /// </summary>
    public static readonly SceneInfo Race = Add("MainModeRaceScene", () => new MainModeRaceScene(), "games/main-mode/card-race");

    /// <summary>
    /// The factory is passed on directly, without a lambda. Mind the names: this scene is built by
    /// Alphabet, while the Songs factory belongs to VideoMenu below, which has no card.
    /// </summary>
    public static readonly SceneInfo SongsMenu =
        Add("SongsMenuScene", VideoMenuScene.Alphabet, "ui/videos/card", MenuCardType.VideoMenu);

    /// <summary>
    /// The first card of type LetterGame. The type does not affect the order: these cards stand in
    /// Cards where their fields stand, like the others.
    /// </summary>
    public static readonly SceneInfo LetterTracing =
        Add("LetterTracingGameScene", () => new LetterTracingScene(), "games/letter-tracing/card", MenuCardType.LetterGame);

    public static readonly SceneInfo River =
        Add("RiverGameScene", () => new RiverGameScene(), "games/river/card", MenuCardType.LetterGame, isMakingProgress: true);

    public static readonly SceneInfo LetterPuzzle = Add(
        "LetterPuzzleGameScene", () => new LetterPuzzleGameScene(), "games/letter-puzzle/card", MenuCardType.LetterGame,
        isMakingProgress: true);

    /// <summary>
    /// One MazeScene class serves two entries. The constructor flag and the card type are set
    /// separately, so a change to one of them has to be matched by hand in the other.
    /// </summary>
    public static readonly SceneInfo LetterMaze = Add(
        "LetterMazeGameScene", () => new Games.Maze.MazeScene(isLetterGame: true), "games/maze/card-letter",
        MenuCardType.LetterGame, isMakingProgress: true);

    /// <summary>
    /// Leaves the card type out and so gets the default, Game, unlike the letter maze above.
    /// </summary>
    public static readonly SceneInfo WordMaze = Add(
        "WordMazeGameScene", () => new Games.Maze.MazeScene(isLetterGame: false), "games/maze/card-word",
        isMakingProgress: true);

    // Videos and bedtime
    public static readonly SceneInfo VideoMenu = Add("VideoMenuScene", VideoMenuScene.Songs);
    public static readonly SceneInfo CartoonsMenu = Add("CartoonsMenuScene", VideoMenuScene.Cartoons);
    /// <summary>
    /// VideoPlayerScene is registered under three names. This entry passes false for isGameFlow;
    /// OtherVideo and SleepModeVideo pass true and differ from each other only in name.
    /// </summary>
    public static readonly SceneInfo VideoPlayer = Add("VideoPlayerScene", () => new VideoPlayerScene(isGameFlow: false));
    public static readonly SceneInfo OtherVideo = Add("OtherVideoScene", () => new VideoPlayerScene(isGameFlow: true));
    public static readonly SceneInfo SleepMode = Add("SleepModeScene", () => new SleepModeScene());
    public static readonly SceneInfo SleepModeVideo = Add("SleepModeVideoScene", () => new VideoPlayerScene(isGameFlow: true));

    public static readonly SceneInfo ParentsControlCartoons =
        Add("ParentsControlCartoonsScene", () => new ParentsControlVideoScene("ParentsControl.Cartoons", MenuType.Cartoons));

    /// <summary>
    /// The constructor takes one menu type or several: two here, against one for the cartoons
    /// above.
    /// </summary>
    public static readonly SceneInfo ParentsControlMusicVideo = Add(
        "ParentsControlMusicVideoScene", () =>
            new ParentsControlVideoScene("ParentsControl.MusicVideo", MenuType.Video, MenuType.Songs));

    /// <summary>
    /// Hands out the list itself behind a read-only interface, not a copy. Reading it for the first
    /// time also runs the initializers above.
    /// </summary>
    public static IReadOnlyList<SceneInfo> All => Listed;

    public static IReadOnlyList<MenuCard> Cards => AddedCards;

    /// <summary>The scene of a name that was stored or typed; null when there is none.</summary>
    public static SceneInfo? Named(string name) => Listed.Find(scene => scene.Name == name);

    /// <summary>
    /// The factory is only handed on, not called, so registering a scene here does not build it.
    /// Names are not checked for duplicates; they have to be unique, because Named stops at the
    /// first match.
    /// </summary>
    private static SceneInfo Add(
        string name, Func<Scene> create, string? card =
            null, MenuCardType type = MenuCardType.Game, bool isMakingProgress = false)
    {
        var scene = new SceneInfo(name, create);
        Listed.Add(scene);
        // Only null means no card, and type and isMakingProgress then have no effect. The card
        // holds the same SceneInfo object that went into Listed.
        if (card is not null)
            AddedCards.Add(new(scene, card, type) { IsMakingProgress = isMakingProgress });
        return scene;
    }
}
