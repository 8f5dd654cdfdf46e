using Wordlark.Core;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>The board: hangs out the capital's pieces and then the small letter's, and judges where they are dropped.</summary>
public sealed class WorkPuzzlesController(Letter big, Letter small, Rope rope, IReadOnlyList<Picture> trash) : Component
{
    /// <summary>Something that is no piece was dropped on a hole.</summary>
    public Signal TrashDropped { get; } = new();

    /// <summary>Both letters are whole.</summary>
    public Signal GameOverAction { get; } = new();

    public IReadOnlyList<Letter> Letters => [big, small];

    protected override void OnStart()
    {
        big.LetterIsReadyAction.Listen(this, () => CreateGameArea(small));
        small.LetterIsReadyAction.Listen(this, rope.Clear);
        small.LetterIsReadyAction.Listen(this, GameOverAction.Emit);
        CreateGameArea(big);
    }

    private void CreateGameArea(Letter letter)
    {
        List<PatternElement> elements = [.. letter.Holes.Select(hole => new PatternElement(hole, letter.PictureOf(hole)))];
        elements.AddRange(Rng.Shuffled(trash).Take(rope.SlotCount - elements.Count).Select(thing => new PatternElement(thing)));
        foreach (var element in elements)
            element.Released.Listen(element, pointer => Judge(element, pointer));
        rope.Hang(Rng.Shuffled(elements));
        letter.Highlight();
        HintInTurn(elements);
    }

    /// <summary>The finger shows an idle child the first of the pieces, and the next once that one is in.</summary>
    private void HintInTurn(List<PatternElement> pieces)
    {
        if (pieces.Find(piece => piece.Hole is { Active: true }) is not { Hole: { } hole } next)
            return;
        next.Add(new IdleHint { Seconds = 6, Gesture = piece => TutorialFinger.Drag(piece, hole) });
        hole.ElementIsTrueAction.Listen(this, () => HintInTurn(pieces));
    }

    private void Judge(PatternElement element, Pointer pointer)
    {
        if (element.Hole is { } own && !pointer.IsCancelled && own.Takes(pointer.Position))
        {
            Sounds.Table.Play(SoundType.GoodSet);
            Sounds.Praise();
            element.Destroy();
            own.Fill();
            return;
        }

        element.Return();
        if (pointer.Over<Piece>() is null)
            return;
        Sounds.Table.Play(SoundType.BadAnswer);
        if (element.IsTrash)
            TrashDropped.Emit();
        else
            Sounds.Encourage();
    }
}
