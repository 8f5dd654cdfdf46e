using Wordlark.Ui;

namespace Wordlark.Core;

/// <summary>What all parts of the app share for the length of a run. None of it is saved.</summary>
public static class GeneralApplicationData
{
    public const string PhotoAlbumSceneName = "PhotoAlbumScene";

    private static readonly PerRun<Values> Run = new(() => new());

    public static bool IsTablet => Stage.Current.IsTablet;

    public static GameConfigurationManager ConfigurationManager =>
        Run.Value.Configuration ??= new(Stage.Current.Device.Assets.ReadText("game-configuration.json"));

    /// <summary>The words in the child's course.</summary>
    public static ref int WordsCount => ref Run.Value.WordsCount;

    /// <summary>The words that the child has met; -1 until they have been counted.</summary>
    public static ref int ReadyWordsCount => ref Run.Value.ReadyWordsCount;

    /// <summary>Seconds since the launch or the last resume.</summary>
    public static ref double TimeInGame => ref Run.Value.TimeInGame;

    /// <summary>Seconds since the current game or video began, or since the last resume.</summary>
    public static ref double TimeInScene => ref Run.Value.TimeInScene;

    /// <summary>The analytics session: the time of the run's first event, 0 before it.</summary>
    public static ref long SessionIDTimestamp => ref Run.Value.SessionIDTimestamp;

    /// <summary>Whether the launch is over, so that coming to the front now means coming back.</summary>
    public static ref bool Resumed => ref Run.Value.Resumed;

    public static ref bool Authorized => ref Run.Value.Authorized;

    /// <summary>The child that the first-launch questions have described.</summary>
    public static ref ChildProfile? ActualChildProfile => ref Run.Value.ActualChildProfile;

    public static ref string ChosenParentType => ref Run.Value.ChosenParentType;

    /// <summary>The game last started from a menu.</summary>
    public static ref string? LastActualGameSceneName => ref Run.Value.LastActualGameSceneName;

    /// <summary>Games reached by "next" since the last video.</summary>
    public static ref int CountOfGameBetweenVideo => ref Run.Value.CountOfGameBetweenVideo;

    /// <summary>The cards of the game menu that was built last, in its order.</summary>
    public static ref List<MenuCard> MenuCards => ref Run.Value.MenuCards;

    /// <summary>The videos of the video menu that was built last, in its order.</summary>
    public static ref List<Video> AllVideoInPlayer => ref Run.Value.AllVideoInPlayer;

    public static ref int ActualVideoInPlayerIndex => ref Run.Value.ActualVideoInPlayerIndex;

    /// <summary>The menu that the video player goes back to.</summary>
    public static ref SceneInfo? LastVideoMenuScene => ref Run.Value.LastVideoMenuScene;

    internal static void Reset() => Run.Value = new();

    private sealed class Values
    {
        public GameConfigurationManager? Configuration;
        public int WordsCount;
        public int ReadyWordsCount = -1;
        public double TimeInGame;
        public double TimeInScene;
        public long SessionIDTimestamp;
        public bool Resumed;
        public bool Authorized;
        public ChildProfile? ActualChildProfile;
        public string ChosenParentType = "";
        public string? LastActualGameSceneName;
        public int CountOfGameBetweenVideo;
        public List<MenuCard> MenuCards = [];
        public List<Video> AllVideoInPlayer = [];
        public int ActualVideoInPlayerIndex;
        public SceneInfo? LastVideoMenuScene;
    }
}
