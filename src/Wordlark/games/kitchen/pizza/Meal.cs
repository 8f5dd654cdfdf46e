using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>The view goes down to the table in front of Zure, who asks for his pizza and eats it piece by piece.</summary>
public sealed class Meal : Component
{
    public const float TableSeconds = 0.8f;

    // At the meal the table's edge is below the middle of the view, and the pieces lie on the cloth in the middle of the
    // part of the table that shows, just right of Zure. He sits a little further back, drawn smaller and raised, so that he
    // shows from the chest up above the table's edge while his hat keeps clear of the top band.
    private const float EatingTable = 0.64f, EatingPieces = 0.32f, EatingScale = 0.5f, EatingCloth = 0.38f, BesideZure = 24;

    // Each piece the child taps is drawn a little over a ninth of the view across, however tall the view is in the canvas's
    // units, and the cloth grows with the board where it must, keeping a sixth of a piece around them. Of the bases the
    // round one draws least of its square across: a quarter of it fills four fifths of a piece's.
    private const float PieceReach = 1.08f / 9, ClothAround = 1 / 6f, RoundPiece = 0.8f;
    private const float SeatedZure = 0.8f, SeatedRise = 0.19f;

    // How far from the view's left edge his middle keeps, in his heights, so that his head is whole at every shape.
    private const float ZureFromTheEdge = 0.52f;

    // Fed, he stands up where he stood at the start, and the table sinks out of the view, so that he stands whole on his floor.
    private const float FedTable = 1, ServeSeconds = 0.45f;

    private float _standingY;

    public required Zure Zure { get; init; }
    public required Mouth Mouth { get; init; }
    public required Node Table { get; init; }

    /// <summary>The cloth on the table, which the pizza is served on.</summary>
    public required Node Cloth { get; init; }
    public required CutStage Board { get; init; }

    /// <summary>Whether Zure has asked for his pizza.</summary>
    public bool IsAsking { get; private set; }

    public Routine SitDown()
    {
        yield return Wait.RealSeconds(0.5f);
        Sounds.Table.Play(SoundType.ScreenChange);
        var height = Table.Size.Y;
        Table.MoveYTo(-EatingTable * height, TableSeconds).Ease(Ease.InOutSine);
        var x = Math.Max(Zure.X - 70, -Table.Size.X / 2 + ZureFromTheEdge * Zure.Size.Y);
        _standingY = Zure.Y;
        Zure.MoveTo(new Vector2(x, Zure.Y + SeatedRise * height), TableSeconds).Ease(Ease.InOutSine);
        Zure.ScaleTo(SeatedZure, TableSeconds).Ease(Ease.InOutSine);
        Zure.SitDown();
        var (board, cloth) = Scales(height);
        var clothHalf = cloth * Cloth.Size.X / 2;
        var plateX = Math.Min(x + (Zure.Size.X / 2) + BesideZure + clothHalf, (Table.Size.X / 2) - BesideZure - clothHalf);
        var plate = new Vector2(plateX, (EatingTable - EatingPieces) * height);
        Board.MoveTo(plate, TableSeconds).Ease(Ease.InOutSine);
        Board.ScaleTo(board, TableSeconds);
        Cloth.MoveTo(plate, TableSeconds).Ease(Ease.InOutSine);
        Cloth.ScaleTo(cloth, TableSeconds);
        yield return Wait.RealSeconds(0.5f);
        Zure.NeedAPizza();
        IsAsking = true;
        Mouth.IgnoresPointer = false;
    }

    /// <summary>How much the board and the cloth are drawn at the meal, for a view that tall.</summary>
    private (float Board, float Cloth) Scales(float height)
    {
        var piece = Board.Pieces.Max(each => each.Size.Y);
        var board = Math.Max(EatingScale, PieceReach * height / (RoundPiece * piece));

        // How far the pieces reach from the board's middle as they lie apart, each drawn from the inner corner of its square.
        var drawn = RoundPiece * piece;
        var reach = Board.Pieces.Max(each => Math.Abs(each.Y) - (each.Size.Y / 2)) + drawn;
        var cloth = Math.Max(EatingCloth, board * 2 * (reach + (ClothAround * drawn)) / Cloth.Size.Y);
        return (board, cloth);
    }

    /// <summary>Until the last piece is eaten, when the table sinks and shows him, full.</summary>
    public Routine Eat()
    {
        Mouth.Eaten.Listen(this, piece =>
        {
            Zure.Eat(piece.BadElements);
            Effects.Sparkle(Mouth);
        });
        var isServing = false;
        foreach (var piece in Board.Pieces)
        {
            // A tapped piece flies into his open mouth, one at a time.
            piece.Tapped.Listen(this, tapped =>
            {
                if (isServing)
                    return;
                isServing = true;
                tapped.IgnoresPointer = true;
                Zure.PieceUp();
                tapped.MoveToWorld(Mouth.WorldRect.Centre, ServeSeconds).Ease(Ease.InOutSine).OnComplete(() =>
                {
                    isServing = false;
                    Mouth.Feed(tapped);
                });
            });
        }

        var hint = Board.Add(new IdleHint
        {
            Seconds = IdleHints.Seconds,
            Gesture = _ => Board.Pieces.FirstOrDefault(piece => !piece.IsEat) is { } piece
                ? TutorialFinger.Drag(piece, Mouth, seconds: 2)
                : TutorialFinger.Tap(Mouth),
        });
        yield return Wait.Until(() => Zure.PieceCount <= 0);
        hint.Destroy();
        // The cloth is cleared away with the empty board, so that no sliver of it is left at the bottom edge.
        Cloth.FadeTo(0, TableSeconds / 2);
        Zure.MoveYTo(_standingY, TableSeconds).Ease(Ease.InOutSine);
        Zure.StandUp();
        Zure.ScaleTo(1, TableSeconds).Ease(Ease.InOutSine);
        yield return Table.MoveYTo(-FedTable * Table.Size.Y, TableSeconds).Ease(Ease.InOutSine);
    }
}
