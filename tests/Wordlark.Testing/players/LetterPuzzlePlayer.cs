using Wordlark.Core;
using Wordlark.Games.LetterPuzzle;

namespace Wordlark.Testing;

/// <summary>Carries each piece to the hole of its shape and letter, and then taps the letter that it hears.</summary>
public sealed class LetterPuzzlePlayer(TestApp app) : Player(app)
{
    private int _answered;

    public override SceneInfo Scene => Scenes.LetterPuzzle;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>What hangs on the rope and shows a part of a letter.</summary>
    public List<PatternElement> Pieces => App.Touchable<PatternElement>(element => PictureOn(element) != null);

    public List<PatternElement> Washing => App.Touchable<PatternElement>(element => PictureOn(element) is null);

    public List<string> Questions => [.. App.Heard.Where(clip => clip.StartsWith("audio/", StringComparison.Ordinal))];

    /// <summary>The letter that was named last, or the other one.</summary>
    public Letter Named(bool other = false) =>
        App.Visible<Letter>(letter => PictureOn(letter) == Questions[^1].Replace("audio/", "pictures/") != other).Single();

    public Piece HoleFor(PatternElement piece) => App.Visible<Piece>(hole =>
        hole.Closest<Letter>() is { } letter && PictureOn(letter) == PictureOn(piece)
        && ShapeOf(hole) == ShapeOf(piece)).Single();

    /// <summary>Takes a thing from the rope and lets it go with the finger on the middle of another.</summary>
    public void Carry(PatternElement element, Node onto)
    {
        App.Drag(App.SpotOn(element) ?? element.WorldPosition, onto.WorldPosition, 0.7);
        App.Wait(0.7);
    }

    public void BuildBothLetters() => PlayUntil(() => App.Visible<Piece>().Count == 0);

    public override void Tour()
    {
        App.Wait(2);
        App.Mark("ZiZeva explains");
        App.WaitUntil(() => App.Visible<TutorialFinger>().Count > 0);
        App.Wait(1);
        App.Mark("the hint");
        Carry(Washing[0], App.Visible<Piece>()[0]);
        App.Mark("washing is no piece");
        App.Press(Pieces[0].WorldPosition);
        App.Slide(new(0, 1));
        App.Mark("a piece in hand");
        App.Release();
        App.Wait(1);
        BuildBothLetters();
        App.WaitUntil(() => Questions.Count > 0);
        App.Wait(1.5);
        App.Mark("the question");
        App.Tap(Named(other: true));
        App.Wait(0.6);
        App.Mark("a wrong answer");
        PlayToTheEnd();
        App.Wait(3);
    }

    protected override void Act()
    {
        if (Pieces is [var piece, ..])
        {
            Carry(piece, HoleFor(piece));
        }
        else if (Questions.Count > _answered && App.Touchable<Letter>(letter => letter.IsHung).Count == 2)
        {
            _answered = Questions.Count;
            App.Wait(1);
            App.Tap(Named());
            App.Wait(0.5);
        }
    }

    private static string? PictureOn(Node node) => node.Descendants<Image>()
        .Select(image => image.Picture.Name).FirstOrDefault(name => name.StartsWith("pictures/", StringComparison.Ordinal));

    private static Shape? ShapeOf(Node node) => node.Descendants<Node>().Find(part => part.Mask != null)?.Mask;
}
