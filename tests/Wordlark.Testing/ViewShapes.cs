using System.Drawing;

namespace Wordlark.Testing;

/// <summary>The shapes that every scene must suit: the usual window, the squarest and the widest.</summary>
public static class ViewShapes
{
    public static Size Usual { get; } = new(1280, 720);

    public static IReadOnlyList<Size> All { get; } = [Usual, new(1024, 768), new(1560, 720)];
}
