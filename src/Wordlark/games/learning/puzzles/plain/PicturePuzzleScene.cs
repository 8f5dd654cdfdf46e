using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles.PicturePuzzle;

/// <summary>In the garden at dusk: a big picture in sixteen pieces, made for the joy of it. A
/// three-year-old finishes sixteen drops where thirty-six would tire him.</summary>
public sealed class PicturePuzzleScene : Scene
{
    private const string Folder = "games/puzzles/plain";

    private static readonly LoadDir Pictures = new($"{Folder}/pictures", 8);
    private static readonly LoadDir[] Patterns = [new($"{Folder}/classic", 16), new($"{Folder}/wavy", 16)];

    private static readonly MenuStyle Tray =
        new(Shown: 4, Pitch: 126, Scale: 0.7f, PutBackScale: 0.7f, GrowSeconds: 0.5f, HintSeconds: 8);

    public PicturePuzzleScene()
    {
        var picture = Art.Load($"{Pictures.FolderName}/{Rng.Range(0, Pictures.ElementsCount)}");
        var pattern = PuzzlePattern.Load(Rng.Pick(Patterns));

        var zuvu = new Cast.Zuvu(height: 160) { Anchor = Anchor.Bottom, Position = new(-366, 50) };
        var board = new PuzzleMask(pattern, new Image(picture));
        // The easel stands on the grass, legs and all, however low the screen.
        var scale = Math.Min(1, (Canvas.Height - 16) / (board.Size.Y * PuzzleMask.EaselHeight));
        board.Scale = new(scale);
        board.Y = board.Size.Y * scale * PuzzleMask.EaselLowerBy;
        var tray = new PuzzleMenuController(board, pattern, () => new Image(picture), Tray);
        var menu = new Menu(showX: 366, goAwayX: Canvas.Size.X / 2 + tray.Size.X) { Y = 3, Children = [tray] };
        var ending = Hud.EndButtons();

        Canvas.Add(new Backdrop($"{Folder}/garden"), new Ground(), board, zuvu, menu, Hud.Back(), ending);
        Add(new GameController(board, menu, zuvu, ending));
    }
}
