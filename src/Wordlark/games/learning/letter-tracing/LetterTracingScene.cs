using Wordlark.Ui;

namespace Wordlark.Games.LetterTracing;

/// <summary>In the classroom: ZiZeva shows how a letter is written, and the child traces it, big and small.</summary>
public sealed class LetterTracingScene : Scene
{
    private const float BandMargin = 0.25f, SkirtingLine = 0.74f;

    // The board's left edge keeps clear of where ZiZeva stands, and its right edge of the screen's edge.
    private const float BoardLeft = -2.8f, BoardCentre = 1.85f, EdgeMargin = 0.4f;

    // Where ZiZeva stands, from the screen's left edge, so that her tail stays in view as she dances.
    private const float HostFromEdge = 3.1f;

    // A tablet's narrower view would cut the window; the room slides right to bring it in.
    private const float TabletRoomShift = 2.9f;

    public LetterTracingScene()
    {
        // The board is as wide on every shape, so a tablet sees more of the room.
        Camera.HalfHeight *= Canvas.Height / Canvas.PhoneHeight;
        var floor = Camera.View.Bottom * 0.89f;

        var storage = new LettersStorage();
        var (big, small) = storage.GetLetterPrefab();
        var audio = new LetterAudioStorage(small.Text);

        // The board hangs between the top band, which the end buttons take, and the skirting above the floor.
        var view = Camera.View;
        var (top, bottom) = (view.Top - view.Size.Y * Hud.Height / Canvas.Height - BandMargin, view.Bottom * SkirtingLine);
        var aspect = new Image("games/letter-tracing/board", 1).Size.X;
        var (fullWidth, roomWidth) = (aspect * Math.Min(Blackboard.FullHeight, top - bottom), view.Right - EdgeMargin - BoardLeft);
        var boardWidth = Math.Min(fullWidth, roomWidth);
        var boardHeight = boardWidth / aspect;
        var boardX = fullWidth <= roomWidth ? BoardCentre : BoardLeft + boardWidth / 2;
        var board = new Blackboard(big, small, boardHeight) { Position = new(boardX, (top + bottom) / 2) };
        var painter = new Painter { TutorialDrawSpeed = 4.5f };
        var grain = new Image("games/letter-tracing/grain", 6.7f * boardHeight / Blackboard.FullHeight)
        {
            Position = board.Position + new Vector2(0, 0.05f),
        };
        var ziZeva = new ZiZeva(height: 6.2f, audio)
        {
            Position = new(Camera.View.Left - 2.5f, floor),
            MainPosition = new(Math.Max(Camera.View.Left + HostFromEdge, -6.1f), floor),
            Duration = 1.5f,
        };
        var player = new PlayerController(painter) { Size = Camera.View.Size };
        var coins = Hud.Coins();
        var ending = Hud.EndButtons();

        var room = new Backdrop("games/letter-tracing/classroom") { X = Stage.Current.IsTablet ? TabletRoomShift : 0 };
        World.Add(room, board, painter, grain, ziZeva, player);
        Canvas.Add(coins, Hud.Back(), ending);
        Add(new GameController
        {
            Letters = board.Letters,
            Storage = storage,
            Audio = audio,
            ZiZeva = ziZeva,
            Painter = painter,
            Player = player,
            Coins = coins,
            Ending = ending,
        });
    }
}
