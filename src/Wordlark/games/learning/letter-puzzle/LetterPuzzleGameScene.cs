using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>
/// In the garden: the pieces of a letter hang among the washing. The child builds its capital and its small form,
/// and then tells the two apart.
/// </summary>
public sealed class LetterPuzzleGameScene : Scene
{
    private const string Folder = "games/letter-puzzle";

    public LetterPuzzleGameScene()
    {
        var word = LetterRound.Start(1)[0];
        var background = Rng.Pick(Art.LoadAll($"{Folder}/papers"));
        var pattern = Rng.Pick(PatternStorage.GetPatterns);

        var big = new Letter(new WordElement(word, isBig: true), background, pattern).At(-168, 0);
        var small = new Letter(new WordElement(word, isBig: false), background, pattern).At(168, 0);
        var lettersZone = new Node { Children = [big, small], Y = -0.11f * Canvas.Height };
        var bench = new Image($"{Folder}/bench") { Pivot = Anchor.Top, Y = lettersZone.Y - Letter.Side / 2 + 12 };
        var rope = new Rope(slots: 5, pitch: 170) { Y = lettersZone.Y + Letter.Side / 2 + 88 };

        var floor = Canvas.Rect.Bottom;
        var ziZeva = new ZiZeva(height: 250, standAt: new(Math.Max(Canvas.Rect.Left + 112, -450), floor + 14))
        {
            BadChoicePositions = [new(-290, floor - 70), new(0, floor - 70), new(290, floor - 70)],
        };
        var board = new WorkPuzzlesController(big, small, rope, trash: Art.LoadAll($"{Folder}/washing"));
        var coins = Hud.Coins();
        var ending = Hud.EndButtons();

        Canvas.Add(new Backdrop($"{Folder}/garden"), bench, lettersZone, ziZeva, rope, coins, Hud.Back(), ending);
        Add(board, new GameController
        {
            Board = board,
            Quiz = new Quiz(big, small, ziZeva, coins),
            LettersZone = lettersZone,
            Rope = rope,
            ZiZeva = ziZeva,
            Ending = ending,
        });
    }
}
