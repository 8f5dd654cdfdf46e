namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// The wooden frame of the sand box round a pit of a given size, seen from a little above: boards at the back and the sides,
/// a deeper board in front with its face in the shade, a post at each corner, and the shade that the box casts. It lies
/// round the pit's middle, takes no touches, and leaves the sand itself uncovered.
/// </summary>
public static class Sandbox
{
    public const float Board = 22, Front = 46;
    private const float Post = 34, Overlap = 4;

    public static Node Frame(Vector2 pit)
    {
        var (half, frame) = (pit / 2, new Node { Size = pit, IgnoresPointer = true });
        var across = pit.X + 2 * Board;
        frame.Add(
            Part("shadow", new(across + 40, 44), new(0, -half.Y - Front + 10)),
            Part("plank", new(across, Board), new(0, half.Y + Board / 2 - Overlap)),
            Part("side", new(Board, pit.Y), new(-half.X - Board / 2 + Overlap, 0)),
            Part("side-right", new(Board, pit.Y), new(half.X + Board / 2 - Overlap, 0)),
            Part("front", new(across, Front), new(0, -half.Y - Front / 2 + Overlap)));
        foreach (var x in new[] { -1, 1 })
        {
            frame.Add(
                Part("post", new(Post), new(x * (half.X + Board / 2), half.Y + Board / 2)),
                Part("post", new(Post), new(x * (half.X + Board / 2), -half.Y - Board / 2 + 6)));
        }
        return frame;
    }

    private static Image Part(string name, Vector2 size, Vector2 at) =>
        new($"games/sand/box/{name}") { Size = size, KeepAspect = false, Position = at };
}
