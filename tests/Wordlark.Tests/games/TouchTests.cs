namespace Wordlark.Tests.Games;

/// <summary>
/// Every touch in a game is answered within its frame by motion and a sound: at the first task, later in the play, and at
/// the payout or the end. The kitchens are held to it at each of their stages in their own tests.
/// </summary>
public sealed class TouchTests
{
    /// <summary>
    /// A game's player; how many seconds of its play come before the first task's touches and before the later ones; and
    /// how long its end is left to settle, where the cast first say their lines untouched.
    /// </summary>
    public static TheoryData<Type, double, double, double> Games => new()
    {
        { typeof(AnimalSpinnerPlayer), 4, 30, 0 },
        { typeof(BalloonsPlayer), 4, 30, 0 },
        { typeof(BathBubblesPlayer), 4, 30, 0 },
        { typeof(BeaverPlayer), 4, 30, 0 },
        { typeof(BrushYourTeethPlayer), 4, 30, 0 },
        { typeof(CleanRoomPlayer), 4, 30, 0 },
        { typeof(CleanRoomDawdlerPlayer), 4, 30, 8 },
        { typeof(ColoringPlayer), 4, 30, 0 },
        { typeof(DuckShotPlayer), 4, 30, 0 },
        { typeof(GalleryPlayer), 4, 30, 0 },
        { typeof(LetterMazePlayer), 4, 30, 0 },
        { typeof(LetterPuzzlePlayer), 4, 30, 0 },
        { typeof(LetterTracingPlayer), 4, 30, 0 },
        { typeof(MemoryPlayer), 4, 30, 0 },
        { typeof(PajamasPlayer), 4, 30, 0 },
        { typeof(PhotoAlbumPlayer), 4, 30, 0 },
        { typeof(PickUpDriverPlayer), 4, 30, 0 },
        { typeof(PicturePuzzlePlayer), 4, 30, 0 },
        { typeof(RacePlayer), 4, 30, 0 },
        { typeof(RiverPlayer), 4, 30, 0 },
        { typeof(SandPlayer), 4, 30, 0 },
        { typeof(ShowerPlayer), 4, 30, 0 },
        { typeof(SimpleMathPlayer), 4, 30, 0 },
        { typeof(SlideShowPlayer), 4, 30, 0 },
        { typeof(SoloPlayer), 4, 30, 0 },
        { typeof(ThimblesPlayer), 4, 30, 0 },
        { typeof(WashYourHandsPlayer), 4, 30, 0 },
        { typeof(WordMazePlayer), 4, 30, 0 },
        { typeof(WordPuzzlePlayer), 4, 30, 0 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void Every_touch_in_a_game_is_answered_at_once_by_motion_and_a_sound(Type game, double first, double later, double settle)
    {
        using var app = TestApp.WithNewChild();
        var player = (Player)Activator.CreateInstance(game, app)!;
        player.Enter();
        app.Wait(first);
        var unanswered = app.UnansweredPresses("the first task");
        var then = app.Now + later;
        player.PlayUntil(() => player.IsAtEnd || app.Now > then);
        if (!player.IsAtEnd)
            unanswered.AddRange(app.UnansweredPresses("a later task"));
        player.PlayUntil(() => player.IsAtEnd || PayoutTests.IsPaying(app));
        if (player.IsAtEnd)
            app.Wait(settle);
        unanswered.AddRange(app.UnansweredPresses(player.IsAtEnd ? "the end" : "the payout"));

        Assert.True(unanswered.Count == 0, string.Join(Environment.NewLine, unanswered));
    }
}
