/*
 * Swaps the whole pizza on the peel for four copies, each showing one quarter, and runs until both
 * lines are cut. A swipe makes its line signal Cut, which drops that line from the list and moves
 * every piece; the emptied list is what lets Play finish. The stage stays active afterwards, since
 * Meal takes the pieces from it.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>The baked pizza on the board, cut into four pieces by a swipe along each of its two lines.</summary>
public sealed class CutStage : Node
{
    private const float FreeGap = 26, CutGap = 16, LineOverhang = 70, CutHintSeconds = 0.4f;
    private static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly List<PizzaPiece> _pieces = [];
    private readonly List<SwipeChecker> _cutLines = [];

    public required Zure Zure { get; init; }

    public IReadOnlyList<PizzaPiece> Pieces => _pieces;

    public IReadOnlyList<SwipeChecker> CutLines => _cutLines;

    public Routine Play(Peel peel)
    {
        Active = true;
        peel.WaitBeside(this);
        Sounds.Table.Play(SoundType.ShovelCatch);
        yield return peel.In();
        // Fills the list of lines before the wait below, which would otherwise end at once on an
        // empty list.
        CreatePieces(peel);

        // The cut hints come at once and again and again, along the line still to cut.
        var hint = Add(new IdleHint { Seconds = CutHintSeconds, Gesture = _ => CutHint(_cutLines[0]) });
        yield return Wait.Until(() => _cutLines.Count == 0);
        hint.Destroy();
    }

    private void CreatePieces(Peel peel)
    {
        var pizza = peel.Pizza;
        var size = pizza.Size / 2;
        foreach (var corner in Corners)
        {
            // For a pizza 400 by 400, the upper right piece starts at (100, 100), goes to (100,
            // 116) or (116, 100) on the first cut, and ends at (126, 126) whichever line came
            // first.
            var home = corner * size / 2;
            var piece = Add(new PizzaPiece(corner, pizza.Copy(), [
                home + new Vector2(0, corner.Y * CutGap), home + new Vector2(corner.X * CutGap, 0),
                home + corner * FreeGap,
            ])
            { BadElements = pizza.GetBadElements });
            piece.PieceUp.Listen(this, Zure.PieceUp);
            piece.PieceDown.Listen(this, Zure.Idle);
            _pieces.Add(piece);
        }

        peel.Active = false;
        foreach (var direction in new[] { DirectionType.Horizontal, DirectionType.Vertical })
        {
            var line = Add(new SwipeChecker(direction, pizza.Size.X + LineOverhang));
            line.PlayerUseSwipe.Listen(this, Cut);
            _cutLines.Add(line);
        }
    }

    private void Cut(DirectionType type)
    {
        // Counted before the removal, so two lines left means this is the first cut.
        if (_cutLines.Count == 2)
            Sounds.Praise();
        _cutLines.RemoveAll(line => line.Direction == type);
        foreach (var piece in _pieces)
            piece.CutMove(type);
    }

    private static TutorialFinger CutHint(SwipeChecker line)
    {
        var (from, to) = (new Node { X = -line.Size.X / 2 + 30 }, new Node { X = line.Size.X / 2 - 30 });
        line.Add(from, to);
        var finger = TutorialFinger.Drag(from, to, seconds: 1);
        from.Destroy();
        to.Destroy();
        return finger;
    }
}
