/*
 * Holds at most one open game record, which the static methods reach through the stage's service
 * and which OnPause uses directly. Starting opens it, completions raise its count, and ending it
 * sends "game_leave" and clears it. A pause sends a leave too but keeps the record, so that
 * resuming can send a matching enter.
 */
namespace Wordlark.Core;

/// <summary>Keeps the record of the game being played, and turns what is reported of it into events.</summary>
public sealed class AnalysingGameModule : Component
{
    private GameRecord? _open;

    /// <summary>
    /// Returns a reference to the field, so the static methods can assign the record as well as
    /// read it.
    /// </summary>
    private static ref GameRecord? Open => ref Stage.Current.Service<AnalysingGameModule>()._open;

    private static double TimeInScene => GeneralApplicationData.TimeInScene;

    /// <summary>Opens the record. It sends nothing: whoever starts a game sends its first "game_enter".</summary>
    public static void StartGameWithNameAction(string sceneName)
    {
        // A repeated start of the same game keeps its count and times. Another name replaces the
        // record without sending a leave.
        if (Open?.Name == sceneName)
            return;
        Open = new GameRecord(sceneName);
        GeneralApplicationData.TimeInScene = 0;
    }

    /// <summary>Every game calls this once for each finished play-through.</summary>
    public static void GameIsCompletedAction() => Open?.CompletedCount += 1;

    public static void EndGameWithNameAndNextFlagAction(string sceneName, bool isNext)
    {
        // A call for a game other than the open one is ignored.
        if (Open is not { } game || game.Name != sceneName)
            return;
        SendLeave(game, isNext);
        Open = null;
    }

    public static void RestartGameWithNameAction(string sceneName)
    {
        if (Open is not { } game || game.Name != sceneName)
            return;
        // The duration includes time saved at pauses: 30 saved and 12 on the scene clock give 42.
        AnalyticManager.Instance.SendMultiparamEvent("game_restart", new()
        {
            ["name"] = game.Name,
            ["duration"] = game.TimeBeforeResume + TimeInScene,
            ["restarts"] = game.CompletedCount,
        });
        // Only the saved time starts afresh; the record stays open with its count.
        game.TimeBeforeResume = 0;
    }

    public static void NextGameAction(string sceneName) => SendEnter(sceneName, isNext: true, resumed: false);

    protected override void OnPause(bool paused)
    {
        if (_open == null)
            return;
        if (paused)
        {
            // Saved for a later restart event; the leave below reports the scene clock alone.
            _open.TimeBeforeResume += TimeInScene;
            SendLeave(_open, isNext: false);
        }
        else
        {
            SendEnter(_open.Name, isNext: false, resumed: true);
        }
    }

    private static void SendEnter(string sceneName, bool isNext, bool resumed) => AnalyticManager.Instance.SendMultiparamEvent(
        "game_enter", new() { ["name"] = sceneName, [AnalyticKeys.IsNextKey] = isNext, ["resumed"] = resumed });

    private static void SendLeave(GameRecord game, bool isNext) =>
        AnalyticManager.Instance.SendMultiparamEvent("game_leave", new()
        {
            ["name"] = game.Name,
            ["duration"] = TimeInScene,
            [AnalyticKeys.IsNextKey] = isNext,
            ["completed"] = game.CompletedCount,
        });

    private sealed record GameRecord(string Name)
    {
        public int CompletedCount { get; set; }

        public double TimeBeforeResume { get; set; }
    }
}
