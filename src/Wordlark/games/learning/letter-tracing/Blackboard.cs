namespace Wordlark.Games.LetterTracing;

/// <summary>The board, ruled like a copybook, with a big and a small letter side by side, as large as the pair fits.</summary>
public sealed class Blackboard : Image
{
    // In the units of the letter forms. The reach is how far a hand may stray to either side of a stroke.
    private const float Gap = 38, BigReach = 24, SmallReach = 19;
    private const float LargestScale = 0.051f;
    private const int Dashes = 22;

    // At the board's full height, in world units.
    public const float FullHeight = 7.9f;
    private static readonly Vector2 Room = new(9.8f, 5.5f);
    private static readonly Color Ruling = Color.Hex(0x5A9184);
    private static readonly Color BigChalk = Color.Hex(0xFFE07A), SmallChalk = Color.Hex(0xFFB8D9);

    /// <param name="height">The board's height in world units; all on it is drawn to that size.</param>
    public Blackboard(LetterForm big, LetterForm small, float height = FullHeight) : base("games/letter-tracing/board", height)
    {
        var size = height / FullHeight;
        var bottom = Math.Min(big.Bounds.Bottom, small.Bounds.Bottom);
        var pair = new Vector2(big.Bounds.Width + Gap + small.Bounds.Width, LetterForm.TopLine - bottom);
        var scale = size * Math.Min(LargestScale, Math.Min(Room.X / pair.X, Room.Y / pair.Y));
        var baseLine = 0.1f * size - (pair.Y / 2 + bottom) * scale;

        Rule(baseLine + LetterForm.TopLine * scale, dashes: 1, 0.04f, size);
        Rule(baseLine + LetterForm.MiddleLine * scale, Dashes, 0.04f, size);
        Rule(baseLine, dashes: 1, 0.07f, size);
        Letters =
        [
            Write(big, -pair.X / 2, BigReach, BigChalk),
            Write(small, pair.X / 2 - small.Bounds.Width, SmallReach, SmallChalk),
        ];

        Letter Write(LetterForm form, float left, float reach, Color chalk) => Add(new Letter(form, scale, reach * scale, chalk)
        {
            Position = new((left + form.Bounds.Width / 2) * scale, baseLine + form.Bounds.Centre.Y * scale),
        });
    }

    /// <summary>The big letter, then the small one.</summary>
    public IReadOnlyList<Letter> Letters { get; }

    private void Rule(float y, int dashes, float thickness, float size)
    {
        const float FullWidth = 11.1f, Space = 0.2f;
        var (width, pitch) = (FullWidth * size, FullWidth * size / dashes);
        for (var i = 0; i < dashes; i++)
            Add(new Box(Ruling, Box.Round) { Size = new(pitch - Space, thickness), X = (i + 0.5f) * pitch - width / 2, Y = y });
    }
}
