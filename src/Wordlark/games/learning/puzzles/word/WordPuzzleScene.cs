using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles.WordPuzzle;

/// <summary>In the attic: the child puts a word's picture together from nine pieces, and hears what it is.</summary>
public sealed class WordPuzzleScene : Scene
{
    private const string Folder = "games/puzzles/word";
    private const float WordHeight = 300;

    private static readonly LoadDir[] Patterns =
        [new($"{Folder}/classic", 9), new($"{Folder}/wavy", 9), new($"{Folder}/hearts", 9)];

    private static readonly string[] Cards = [$"{Folder}/cards/quilt", $"{Folder}/cards/sunburst"];

    private static readonly MenuStyle Tray =
        new(Shown: 3, Pitch: 136, Scale: 0.65f, PutBackScale: 0.5f, GrowSeconds: 0, HintSeconds: 5);

    public WordPuzzleScene()
    {
        var zure = new Zure(height: 280) { Anchor = Anchor.Bottom, Position = new(-350, 36) };
        var ending = Hud.EndButtons();
        // The shelf and the toy box stand where the finished picture leaves room for them, behind the tray and beside
        // the easel while the puzzle is played, so they come in only once the tray has gone.
        var props = new Backdrop($"{Folder}/attic-props");
        Canvas.Add(new Backdrop($"{Folder}/attic"), props, new Ground());
        if (GameController.DrawWord() is { } word)
            AddPuzzle(word, zure, ending, props);
        else
            ending.EndsShort(words: 0);
        Canvas.Add(zure, Hud.Back(), ending);
    }

    private void AddPuzzle(IWordPicture word, Zure zure, GameOverButtons ending, Node props)
    {
        props.Active = false;
        var pattern = PuzzlePattern.Load(Rng.Pick(Patterns));
        var card = Rng.Pick(Cards);
        var picture = WordPicture();
        var board = new PuzzleMask(pattern, OnCard(picture)) { Y = 24 };
        var menu = new PuzzleMenuController(board, pattern, () => OnCard(WordPicture()), Tray);
        // The tray stands under the coins, so on a phone's shape it keeps below the top band.
        menu.Position = new(358, MathF.Min(10, Canvas.Size.Y / 2 - Hud.Height - menu.Size.Y / 2));
        var coins = Hud.Coins();

        Canvas.Add(board, menu, coins);
        Add(new GameController
        {
            Word = word,
            Board = board,
            Menu = menu,
            Props = props,
            Zure = zure,
            Coins = coins,
            Ending = ending,
        });

        Image WordPicture() => new(word.GetPictureFile, WordHeight);
        Image OnCard(Node thing) => new(card) { Children = [thing] };
    }
}
