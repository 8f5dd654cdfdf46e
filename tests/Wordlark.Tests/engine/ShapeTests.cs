/*
 * Checks the geometry that hit tests rest on, namely polygons and shapes taken from a picture's
 * opaque pixels, and the range, smoothness and repetition of Perlin noise. Expected values are
 * worked out by hand.
 */
namespace Wordlark.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// A box with a slanted top, falling from 8 on the left to 4 on the right.
    /// </summary>
    private static readonly PolygonShape Floor = new([new(0, 0), new(10, 0), new(10, 4), new(0, 8)]);

    [Theory]
    [InlineData(5, 3, 5, 3)]
    [InlineData(5, -2, 5, 0)]
    [InlineData(14, 2, 10, 2)]
    [InlineData(13, 7, 10, 4)]
    [InlineData(-3, -3, 0, 0)]
    [InlineData(5, 9, 3.966f, 6.414f)]
    public void A_point_inside_a_polygon_stays_and_one_outside_goes_to_the_nearest_point_of_its_outline(
        float x, float y, float closestX, float closestY)
    {
        var closest = Floor.Closest(new(x, y));

        Assert.Equal(closestX, closest.X, 0.01);
        Assert.Equal(closestY, closest.Y, 0.01);
        // A point counts as inside just when it is its own closest point, which holds for the
        // first row.
        Assert.Equal(x == closestX && y == closestY, Floor.Contains(new(x, y)));
    }

    [Fact]
    public void A_node_shaped_by_its_picture_is_hit_only_where_the_picture_is_opaque()
    {
        using var app = TestApp.Bare();
        // Taken at 40x40 and stretched over a node of 200, whose box ends at 100 from the centre.
        // So (-98, 98) is in the box but in the picture's clear corner, and (101, 0) is outside.
        var quarter = Snapshot.Of(new Image(Art.Load("kit/coin")) { Size = new(40) }, 40, 40);
        var piece = app.Scene.Canvas.Add(new Node { Size = new(200), HitShape = Shape.Opaque(quarter), Rotation = 90 });

        Assert.True(piece.Contains(piece.ToWorld(new(0, 0))));
        Assert.False(piece.Contains(piece.ToWorld(new(-98, 98))));
        Assert.False(piece.Contains(piece.ToWorld(new(101, 0))));
    }

    [Fact]
    public void Noise_is_smooth_varied_between_nought_and_one_and_the_same_every_time()
    {
        var samples = Enumerable.Range(0, 4000).Select(i => (X: i * 0.013f, Y: 0.5f + i * 0.007f)).ToList();
        var values = samples.Select(point => Noise.Perlin(point.X, point.Y)).ToList();

        Assert.All(values, value => Assert.InRange(value, 0, 1));
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 0.05f));
        Assert.InRange(values.Max() - values.Min(), 0.4f, 1);
        // At whole coordinates the noise sits at its middle value, and along x it repeats after
        // 256.
        Assert.Equal(0.5f, Noise.Perlin(3, 7));
        Assert.Equal(Noise.Perlin(1.3f, 2.9f), Noise.Perlin(1.3f + 256, 2.9f), 0.001);
    }
}
