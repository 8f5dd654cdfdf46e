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
        var rope = new Rope(slots: 5, pitch: 145) { Y = lettersZone.Y + Letter.Side / 2 + 88 };

        var floor = Canvas.Rect.Bottom;
        // He stands left of the board, as large as the room there lets him be without covering a hole.
        var room = -168 - Letter.Side / 2 - Canvas.Rect.Left;
        var hostHeight = Math.Clamp(room * 1.25f, 170, 250);
        var standAt = new Vector2(Math.Max(Canvas.Rect.Left + hostHeight * 0.42f, -450), floor + 14);
        var ziZeva = new ZiZeva(hostHeight, standAt) { BadChoicePositions = [standAt] };
        var washing = Art.LoadAll($"{Folder}/washing");
        var board = new WorkPuzzlesController(big, small, rope, trash: washing);
        // Once the letters take the line, the washing comes in and lies folded on the bench.
        var takenIn = new Node
        {
            Y = bench.Y,
            Active = false,
            Children = [.. Rng.Shuffled(washing).Take(4).Select((thing, i) => new Image(thing, 124) { Position = new(-195 + 135 * i, 58) })],
        };
        var coins = Hud.Coins();
        var ending = Hud.EndButtons();

        Canvas.Add(new Backdrop($"{Folder}/garden"), bench, takenIn, lettersZone, ziZeva, rope, coins, Hud.Back(), ending);
        Add(board, new GameController
        {
            Board = board,
            Quiz = new Quiz(big, small, ziZeva, coins),
            LettersZone = lettersZone,
            Rope = rope,
            ZiZeva = ziZeva,
            Ending = ending,
            TakenIn = takenIn,
        });
    }
}
