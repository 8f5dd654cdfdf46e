namespace Wordlark.Testing;

/// <summary>What the screen shows, pixel by pixel, for the tests that read a layout from its drawing.</summary>
public sealed partial class TestApp
{
    /// <summary>Puts away every sibling of the node that is not kept, so that a picture of the screen shows it alone.</summary>
    public static void ShowAlone(Node node, Func<Node, bool>? keep = null)
    {
        foreach (var other in node.Parent!.Children.Where(child => child != node && keep?.Invoke(child) != true))
            other.Active = false;
    }

    /// <summary>Puts away all but the node and the nodes it lies in, so that a picture of the screen shows it alone.</summary>
    public static void ShowOnly(Node node)
    {
        for (var shown = node; shown.Parent is { } parent; shown = parent)
            ShowAlone(shown);
    }

    /// <summary>That area of the world, drawn with as many pixels as the screen gives it, or with that share of them.</summary>
    public Texture PictureOf(Rect area, float share = 1)
    {
        var (view, pixels) = (Stage.Camera.View, Device.ViewSize * share);
        return Snapshot.Of(Stage.Root, area, (int)(area.Width / view.Width * pixels.X), (int)(area.Height / view.Height * pixels.Y));
    }

    /// <summary>
    /// In how many rows of the screen the node, drawn alone, reaches its left or its right edge: what is drawn in the
    /// screen's first and last column of pixels. The node is drawn in its own space, so that nothing in the scene changes.
    /// </summary>
    public int RowsAtTheSideEdges(Node node)
    {
        var view = Stage.Camera.View;
        var column = view.Width / Device.ViewSize.X;
        Matrix3x2.Invert(node.WorldMatrix, out var toNode);
        return Rows(view.Left) + Rows(view.Right - column);

        int Rows(float left)
        {
            var (one, other) = (Vector2.Transform(new(left, view.Bottom), toNode), Vector2.Transform(new(left + column, view.Top), toNode));
            var strip = new Rect(Vector2.Min(one, other), Vector2.Abs(other - one));
            return Tones(Snapshot.Of(node, strip, 1, (int)Device.ViewSize.Y)).Count(tone => tone.A > 0);
        }
    }

    /// <summary>
    /// The pixels, counted as a snapshot counts them, whose middle lies in the world where the test counts, and at which two
    /// pictures of the whole screen differ by more than <see cref="ToneRange.Slack"/>.
    /// </summary>
    public List<(int X, int Y)> PixelsApart(Texture one, Texture other, Func<Vector2, bool> counts)
    {
        var view = Stage.Camera.View;
        return [.. from x in Enumerable.Range(0, one.Width)
                   from y in Enumerable.Range(0, one.Height)
                   let point = view.At(new((x + 0.5f) / one.Width, (y + 0.5f) / one.Height))
                   where counts(point) && Vector3.Distance(ToneRange.Channels(one[x, y]), ToneRange.Channels(other[x, y])) > ToneRange.Slack
                   select (x, y)];
    }

    /// <summary>Every pixel of a picture, row by row.</summary>
    public static IEnumerable<Color> Tones(Texture picture) =>
        Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture[i % picture.Width, i / picture.Width]);
}

/// <summary>The tones whose every channel lies between the least and the most of some samples, widened by a tolerance.</summary>
public readonly record struct ToneRange(Vector3 Least, Vector3 Most)
{
    /// <summary>Off by this much in a channel, a tone drawn again still counts as the same.</summary>
    public const float Slack = 3 / 255f;

    public static ToneRange Of(IEnumerable<Color> samples, float tolerance)
    {
        var channels = samples.Select(Channels).ToList();
        return new(channels.Aggregate(Vector3.Min) - new Vector3(tolerance), channels.Aggregate(Vector3.Max) + new Vector3(tolerance));
    }

    public bool Holds(Color tone) => Channels(tone) is var each && Vector3.Min(each, Least) == Least && Vector3.Max(each, Most) == Most;

    public static Vector3 Channels(Color tone) => new(tone.R, tone.G, tone.B);

    /// <summary>How far apart two tones are: the sum of their channels' differences.</summary>
    public static float Apart(Color one, Color other) => Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B);
}
