namespace Wordlark.Games.Puzzles;

/// <summary>The board: a picture on an easel, with a hole over the place of every piece that is still missing.</summary>
public sealed class PuzzleMask : Node
{
    private const float EaselWindow = 480;

    /// <summary>The easel's height, legs and all, for a picture one unit high.</summary>
    public const float EaselHeight = 620f / EaselWindow;

    /// <summary>How much more of the easel is below the picture's middle than above it, halved: for one unit of picture.</summary>
    public const float EaselLowerBy = (620f - 2 * 270) / 2 / EaselWindow;
    private static readonly Vector2 EaselWindowCentre = new(0.5f, 1 - 270f / 620);

    private readonly List<PuzzleInPicture> _holes;

    public PuzzleMask(PuzzlePattern pattern, Node picture)
    {
        Size = picture.Size;
        Add(new Image("games/puzzles/easel") { Pivot = EaselWindowCentre, Scale = Size / EaselWindow });
        Picture = Add(picture);
        _holes = [.. pattern.CutsOf(Size).Select(cut => Add(new PuzzleInPicture(cut, ChoiceAction)))];
    }

    /// <summary>A piece was let go on an open hole: true when it was its own.</summary>
    public Signal<bool> ChoiceAction { get; } = new();

    public Node Picture { get; }

    public int PiecesCount => _holes.Count;

    public Node HoleOf(PuzzleMenuElement piece) => _holes[piece.Number];

    /// <summary>Draws back until the whole picture, easel and all, shows below the end buttons, its feet where they stood.</summary>
    public void StepBack(float seconds)
    {
        const float Buttons = 150, Frame = 1.2f;
        var top = Stage.Current.Scene.Canvas.Height / 2 - Buttons;
        // From the picture's middle, at the scale it stands at: down to the easel's feet, and up to the top of its frame.
        var (below, above) = (Size.Y * (EaselHeight / 2 + EaselLowerBy), Size.Y * Frame / 2);
        var feet = Y - Scale.Y * below;
        var scale = Math.Min(Scale.Y, (top - feet) / (below + above));
        this.ScaleTo(scale, seconds).Ease(Ease.InOutSine);
        this.MoveYTo(feet + scale * below, seconds).Ease(Ease.InOutSine);
    }
}
