/*
 * Plays the puzzle scenes by picture: a piece belongs in the hole whose first image shows the same
 * picture as its own. Act makes one such drag with the highest touchable piece, and Tour repeats
 * it through the inherited play calls, pausing for captions and once letting a piece go over a
 * wrong hole. The two sealed classes only choose the scene.
 */
using Wordlark.Games.Puzzles;

namespace Wordlark.Testing;

/// <summary>Takes the top piece of the tray, and carries it to the hole of the same shape.</summary>
public abstract class PuzzlePlayer(TestApp app) : Player(app)
{
    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>The pieces on offer, from the top down.</summary>
    public List<PuzzleMenuElement> Pieces => [.. App.Touchable<PuzzleMenuElement>().OrderByDescending(piece => piece.Y)];

    public List<PuzzleInPicture> Holes => App.Visible<PuzzleInPicture>();

    /// <summary>
    /// Throws unless exactly one visible hole shows the piece's picture.
    /// </summary>
    public PuzzleInPicture HoleFor(PuzzleMenuElement piece) => Holes.Single(hole => ShapeOf(hole) == ShapeOf(piece));

    public PuzzleInPicture WrongHoleFor(PuzzleMenuElement piece) => Holes.First(hole => ShapeOf(hole) != ShapeOf(piece));

    public override void Tour()
    {
        App.Wait(1.4);
        App.Mark("the start");
        App.WaitUntil(() => App.Visible<Core.TutorialFinger>().Count > 0);
        App.Wait(1.2);
        App.Mark("the hint");
        // Counted once, before any move: with 5 holes half is 2, so play stops when 2 or fewer are
        // left.
        var half = Holes.Count / 2;
        PlayUntil(() => Holes.Count <= half);
        App.Press(Pieces[0].WorldPosition);
        App.Slide(Holes[^1].WorldPosition);
        App.Mark("carrying");
        // The piece in the hand is taken as the last visible one, since Pieces lists only
        // touchable ones.
        App.Slide(WrongHoleFor(App.Visible<PuzzleMenuElement>()[^1]).WorldPosition);
        App.Release();
        App.Wait(0.5);
        App.Mark("a wrong hole");
        PlayUntil(() => Holes.Count == 0);
        App.Wait(0.9);
        App.Mark("whole");
        PlayToTheEnd();
        App.Wait(1);
    }

    protected override void Act()
    {
        if (Pieces is not [var piece, ..] || App.SpotOn(piece) is not { } grip)
            return;
        App.Drag(grip, HoleFor(piece).WorldPosition);
        App.Wait(0.5);
    }

    private static Picture ShapeOf(Node node) => node.Descendants<Image>()[0].Picture;
}

public sealed class WordPuzzlePlayer(TestApp app) : PuzzlePlayer(app)
{
    public override SceneInfo Scene => Scenes.WordPuzzle;
}

public sealed class PicturePuzzlePlayer(TestApp app) : PuzzlePlayer(app)
{
    public override SceneInfo Scene => Scenes.PicturePuzzle;
}
