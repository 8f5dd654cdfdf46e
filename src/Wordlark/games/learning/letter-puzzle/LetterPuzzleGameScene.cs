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

    // How far below the bench's top edge its seat lies, as drawn, and how far above the screen's bottom edge its shadow
    // ends at least.
    private const float BenchSeat = 16, FeetAboveEdge = 6;

    // The host's height as a share of the screen's, at most.
    private const float HostShare = 0.44f;

    public LetterPuzzleGameScene()
    {
        var word = LetterRound.Start(1)[0];
        var background = Rng.Pick(Art.LoadAll($"{Folder}/papers"));
        var pattern = Rng.Pick(PatternStorage.GetPatterns);

        var big = new Letter(new WordElement(word, isBig: true), background, pattern).At(-168, 0);
        var small = new Letter(new WordElement(word, isBig: false), background, pattern).At(168, 0);
        // Where the screen is narrow for its height, the board moves right, so that he keeps his room beside it.
        var boardEdge = 168 + Letter.Side / 2;
        var hostRoom = HostShare * Canvas.Height / 1.25f;
        var shift = Math.Clamp(hostRoom - (-boardEdge - Canvas.Rect.Left), 0, Canvas.Rect.Right - boardEdge - 20);
        var lettersZone = new Node { Children = [big, small], Position = new(shift, -0.11f * Canvas.Height) };
        var bench = new Image($"{Folder}/bench") { Pivot = Anchor.Top, Position = new(shift, lettersZone.Y - Letter.Side / 2 + 12) };
        // Where the screen is short for its width, the bench stands on shorter legs, so that its feet and shadow stay in view.
        var benchScale = Math.Min(1, (bench.Y - (Canvas.Rect.Bottom + FeetAboveEdge)) / bench.Size.Y);
        bench.Scale = new(1, benchScale);
        // Close enough that the outer pieces, as they pop in, stay clear of the back button and the coins.
        // Every thing on the line stands at least a ninth of the screen's height, with a little to spare, however flat.
        var rope = new Rope(slots: 5, pitch: 136) { Y = lettersZone.Y + Letter.Side / 2 + 88, LeastHeight = Canvas.Height / 8.6f };

        var floor = Canvas.Rect.Bottom;
        // He stands left of the board, as large as the room there lets him be without covering a hole.
        var room = shift - boardEdge - Canvas.Rect.Left;
        var hostHeight = Math.Clamp(room * 1.25f, 170, HostShare * Canvas.Height);
        var standAt = new Vector2(Math.Max(Canvas.Rect.Left + hostHeight * 0.42f, -450), floor + 14);
        var ziZeva = new ZiZeva(hostHeight, standAt) { BadChoicePositions = [standAt] };
        var washing = Art.LoadAll($"{Folder}/washing");
        var board = new WorkPuzzlesController(big, small, rope, trash: washing);
        // Once the letters take the line, the washing comes in and lies folded on the bench, resting on its seat.
        var takenIn = new Node
        {
            Position = new(shift, bench.Y - BenchSeat * benchScale),
            Active = false,
            Children =
            [
                .. Rng.Shuffled(Art.LoadAll($"{Folder}/folded")).Take(4)
                    .Select((thing, i) => new Image(thing, 108) { Pivot = Anchor.Bottom, Position = new(-195 + 135 * i, 0) }),
            ],
        };
        var coins = Hud.Coins();
        var ending = Hud.EndButtons();

        Canvas.Add(new Backdrop($"{Folder}/garden"), new TapGround(() => Sounds.Table.Play(SoundType.GardenTap)), bench, takenIn, lettersZone, ziZeva, rope, coins, Hud.Back(), ending);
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
