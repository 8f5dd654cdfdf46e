/*
 * Checks which texels a brush changes, and how a painting maps world points to texels and shows
 * them. The stroke tests call Begin, To and End on a brush, then compare the texture with
 * distances worked out apart from the brush: AssertPainted visits each texel and Distance measures
 * from its centre to the stroke. The last test goes through a Painting node, whose PaintAt drives
 * its own brush.
 */
namespace Wordlark.Tests.Drawing;

public sealed class PaintingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// Texels read in the soft brush test: six going outwards from the stroke to its left, then two
    /// to its right.
    /// </summary>
    private static readonly int[] Columns = [25, 16, 14, 12, 11, 10, 37, 42];
    private readonly TestApp _app = TestApp.Bare();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(3.3f, 2.2f, 10.1f, 60.7f, 50.3f)]
    [InlineData(5.2f, -6.1f, 20.4f, 70.3f, 21.8f)]
    [InlineData(0, 31.3f, 2.4f, 31.9f, 61.6f)]
    [InlineData(9.6f, 62.1f, 40.2f, 62.1f, 40.2f)]
    public void A_stroke_in_one_leap_covers_every_texel_within_its_radius_and_nothing_beyond(
        float radius, float x1, float y1, float x2, float y2)
    {
        var texture = new Texture(64, 48);
        var brush = new Brush(texture) { Radius = radius, Color = Red };
        var (from, to) = (new Vector2(x1, y1), new Vector2(x2, y2));

        brush.Begin(from);
        brush.To(to);

        // Half the diagonal of a texel is about 0.707, so with this least radius even the thinnest
        // stroke leaves no gaps.
        AssertPainted(texture, texel => Distance(texel, from, to) <= Math.Max(radius, 0.71f), Red);
    }

    [Fact]
    public void A_new_stroke_is_not_joined_to_the_last_and_a_clear_brush_rubs_texels_away()
    {
        var texture = Texture.From(Snapshot.Of(new Box(Red) { Size = new(10) }, 10, 10), 40, 40);
        var brush = new Brush(texture) { Radius = 4.2f, Color = Color.Clear };
        var (first, second) = (new Vector2(6.3f, 6.1f), new Vector2(33.4f, 30.2f));

        brush.Begin(first);
        brush.End();
        // No stroke is under way after End, so To starts one here and paints a separate dot.
        brush.To(second);

        AssertPainted(texture, texel => Math.Min(Vector2.Distance(texel, first), Vector2.Distance(texel, second)) <= 4.2f, Color.Clear);
    }

    [Fact]
    public void A_soft_clear_brush_clears_its_middle_thins_its_rim_the_less_the_further_out_and_never_thickens_what_is_thin()
    {
        var texture = Texture.From(Snapshot.Of(new Box(Red) { Size = new(10) }, 10, 10), 60, 40);
        var brush = new Brush(texture) { Radius = 10, Color = Color.Clear, Softness = 0.5f };
        float Alpha(float x) => texture[(int)x, 20].A;

        brush.Begin(new(20.5f, 20.5f));
        brush.To(new(30.5f, 20.5f));

        // Softness 0.5 clears fully up to half the radius, then alpha rises evenly to 1 at the
        // rim. Column 14 has its centre 6 from the stroke: (6 - 5) / 5 = 0.2.
        Assert.Equal([0, 0, 0.2f, 0.6f, 0.8f, 1, 0.4f, 1], Columns.Select(x => MathF.Round(Alpha(x), 1)));
        brush.End();
        brush.Begin(new(3.5f, 20.5f));
        // Column 12 is 9 from the new dot, which alone would leave 0.8. It was already down to
        // 0.6, and the lower value stays.
        Assert.Equal(0.6f, Alpha(12), 0.01);
    }

    [Fact]
    public void A_painting_finds_the_texel_under_a_world_point_and_shows_what_was_painted()
    {
        var painting = new Painting(new Texture(200, 100), height: 50) { Position = new(30, 20) };
        painting.Brush.Color = Red;

        // This lies left of the painting, whose edge is 50 from its middle. The stroke to the next
        // point therefore enters across the left edge and passes the middle.
        painting.PaintAt(painting.ToWorld(new(-70, 0)));
        painting.PaintAt(painting.ToWorld(new(25, 0)));
        painting.Brush.End();

        Assert.Equal(new Vector2(200, 100), painting.TexelAt(painting.ToWorld(painting.Rect.Max)));
        Assert.Equal(Red, painting.ColorAt(painting.ToWorld(new(0, 0))));
        // Points outside take the colour of the nearest edge texel: the top edge is unpainted, the
        // left edge was crossed by the stroke.
        Assert.Equal((Color.Clear, Red), (painting.ColorAt(painting.ToWorld(new(0, 99))), painting.ColorAt(new(-1000, 20))));
        foreach (var (x, y) in new[] { (198, 98), (199, 98), (198, 99), (199, 99) })
            painting.Texture[x, y] = Red;
        // Called after the last write by hand, so that the snapshot takes up those texels. Two
        // texels go to a pixel each way, so the four make up its top right corner pixel.
        painting.Texture.Apply();
        var shot = Snapshot.Of(painting, 100, 50);
        Assert.True(shot[50, 25] is { R: > 0.9f, A: > 0.9f } && shot[50, 45].A == 0, $"{shot[50, 25]} {shot[50, 45]}");
        Assert.True(shot[99, 49] is { R: > 0.9f, A: > 0.9f }, "a texel written by hand shows too");
    }

    private static void AssertPainted(Texture texture, Func<Vector2, bool> isPainted, Color paint)
    {
        // Collects the errors of both kinds, texels missed and texels painted too many, so that a
        // failure shows their pattern.
        var wrong = new List<string>();
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
            {
                var painted = texture[x, y] == paint;
                if (painted != isPainted(new Vector2(x + 0.5f, y + 0.5f)))
                    wrong.Add($"({x}, {y})");
            }
        Assert.True(wrong.Count == 0, $"{wrong.Count} texels wrong: {string.Join(" ", wrong.Take(12))}");
    }

    private static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        // The share of the way at which the stroke is nearest, held between its ends. For (13, 4)
        // and a stroke from (0, 0) to (10, 0) it is 1.3, cut to 1, so the distance is 5. A stroke
        // without length would divide 0 by 0, hence the special case.
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * share);
    }
}
