namespace Wordlark.Games.Gallery;

/// <summary>While paused, the belt stands still; its pieces can still be dragged. Nothing in the game pauses it yet.</summary>
public static class GameData
{
    private static readonly PerRun<bool> Paused = new(() => false);

    public static bool GamePause { get => Paused.Value; set => Paused.Value = value; }
}
