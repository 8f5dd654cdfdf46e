using Wordlark.Study;

namespace Wordlark.Games.Memory;

/// <summary>The board of one level, as large as its zone allows, with each word dealt onto two of its cards.</summary>
public sealed class Area : Node
{
    private const float Frame = 17, LargestPitch = 196, CardShare = 0.91f, SlideSeconds = 0.4f;

    public Area(Level level, IReadOnlyList<IWordPicture> words, Node zone, Action<Slot> tapped)
    {
        // With fewer words than the level has pairs, the grid shrinks to what there is.
        var dealt = Rng.Shuffled(words.Concat(words));
        var rows = dealt.Chunk(Math.Clamp(words.Count, 2, level.Columns)).ToList();
        var cells = new Vector2(rows[0].Length, rows.Count);
        var fit = (zone.Size - new Vector2(2 * Frame)) / cells;
        var pitch = Math.Min(Math.Min(fit.X, fit.Y), LargestPitch);

        Size = cells * pitch + new Vector2(2 * Frame);
        // As near the middle of the screen as its zone allows.
        X = Math.Max(-zone.X, (Size.X - zone.Size.X) / 2);
        Add(Post(0.2f), Post(0.8f), new Image("games/memory/board") { Slice = 40, Size = Size });
        GetAllSlots =
        [
            .. rows.SelectMany((row, y) => row.Select((word, x) => Add(new Slot(word, level.Back, CardShare * pitch, tapped)
            {
                Position = pitch * new Vector2(x - (row.Length - 1) / 2f, (rows.Count - 1) / 2f - y) + new Vector2(0, 3),
            }))),
        ];
    }

    public IReadOnlyList<Slot> GetAllSlots { get; }

    private static float Offstage => Stage.Current.Scene.Canvas.Size.X;

    public void Leave() => this.MoveXTo(Offstage, SlideSeconds).Ease(Ease.InQuad).OnComplete(Destroy);

    /// <summary>Makes room for the end buttons.</summary>
    public void StepBack()
    {
        this.ScaleTo(0.7f, SlideSeconds);
        // Below the end buttons, which come at the top.
        this.MoveToWorld(new(0, 0.3f), SlideSeconds);
    }

    protected override void OnCreate()
    {
        Y = -Stage.Current.Scene.Canvas.Size.Y;
        this.MoveYTo(0, SlideSeconds).Ease(Ease.OutCubic);
    }

    private static Image Post(float share) => new("games/memory/post") { Anchor = new(share, 0), Y = -2 };
}
