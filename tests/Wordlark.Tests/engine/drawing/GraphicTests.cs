/*
 * Checks what images, masks, text and textures look like once drawn, by reading pixels back from
 * snapshots. Solid makes a plain white texture by drawing a box, and Quarters reduces a node's
 * picture to four signs that a test can compare at a glance. Pixel coordinates start at the bottom
 * left, so a larger y is higher up. The app made for each test case lives until Dispose, and two
 * tests use its scene or its log of faults directly.
 */
namespace Wordlark.Tests.Drawing;

public sealed class GraphicTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private readonly TestApp _app = TestApp.Bare();

    [Theory]
    [InlineData(FillMethod.FromLeft, 0.5f, "#.#.")]
    [InlineData(FillMethod.FromRight, 0.5f, ".#.#")]
    [InlineData(FillMethod.FromBottom, 0.5f, "..##")]
    [InlineData(FillMethod.FromTop, 0.5f, "##..")]
    [InlineData(FillMethod.Clockwise, 0.25f, ".#..")]
    [InlineData(FillMethod.Anticlockwise, 0.75f, "#.##")]
    public void A_partly_filled_image_shows_the_right_quarters(FillMethod method, float fill, string quarters) =>
        Assert.Equal(quarters, Quarters(new Image(Solid(100, 100)) { FillMethod = method, Fill = fill }));

    [Fact]
    public void Flips_and_masks_show_the_right_quarters()
    {
        var topLeft = Snapshot.Of(new Image(Solid(100, 100)) { FillMethod = FillMethod.Anticlockwise, Fill = 0.25f }, 100, 100);
        // Larger than the picture on all sides, so that only the mask can limit what shows.
        static Box Cover() => new(Red) { Size = new(300) };

        Assert.Equal(".#..", Quarters(new Image(topLeft) { FlipX = true }));
        Assert.Equal("#...", Quarters(new PictureMask(topLeft) { Children = [Cover()] }));
        // A triangle from the middle to the right and downwards. The sample at (25, -25) from the
        // middle is well inside, as 25 + 25 is less than 99.
        var corner = Shape.Polygon(default, new(99, 0), new(0, -99));
        Assert.Equal("...#", Quarters(new Node { Size = new(100), Mask = corner, Children = [Cover()] }));
    }

    [Fact]
    public void A_union_mask_shows_its_children_through_every_active_stencil_and_a_filled_image_as_far_as_it_is_filled()
    {
        // The stencils are clear, so they paint nothing themselves; their area alone decides where
        // the red box shows.
        var topRight = new Box(Color.Clear) { Size = new(50), Position = new(25, 25) };
        var hidden = new Box(Color.Clear) { Size = new(50), Position = new(25, -25), Active = false };
        var leftHalf = new Image(Solid(100, 100))
        {
            FillMethod = FillMethod.FromTop,
            Fill = 0.5f,
            Size = new(50, 100),
            X = -25,
            Color = Color.Clear,
            KeepAspect = false,
        };
        var mask = new UnionMask { Size = new(100), Children = [new Box(Red) { Size = new(100) }, topRight, hidden, leftHalf] };
        mask.Stencils.AddRange([topRight, hidden, leftHalf]);

        // The top right box and the filled upper half of the left image let red through; the
        // inactive box does not.
        Assert.Equal("##..", Quarters(mask));
        (hidden.Active, leftHalf.Fill) = (true, 1);
        Assert.Equal("####", Quarters(mask));
        // With no stencils left the union is empty, so nothing shows rather than everything.
        mask.Stencils.Clear();
        Assert.Equal("....", Quarters(mask));
    }

    [Fact]
    public void A_faded_group_hides_its_own_covered_parts()
    {
        var group = new Box(Color.White) { Size = new(10), Alpha = 0.5f, Children = [new Box(Red) { Size = new(10) }] };

        // The group is put together first and faded afterwards, which gives pure red at half
        // alpha. Fading each box by itself would let white through and give an alpha of about
        // 0.75.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), Snapshot.Of(group, 10, 10)[5, 5]);
    }

    [Fact]
    public void Text_wraps_and_shrinks_into_its_box_and_obeys_the_size_tag()
    {
        var free = new Text("Спокойной ночи, little lark", 40);
        var boxed = new Text(free.Value, 40) { Size = new(150, 70) };
        var column = new Text(free.Value, 40) { Size = new(360, 0) };

        // The lower bounds matter too: they catch text that shrinks further than the box demands.
        Assert.True(boxed.TextSize is { X: > 100 and <= 150, Y: > 35 and <= 70 }, $"{boxed.TextSize}");
        // A height of 0 sets no limit, so the text keeps its size, wraps into two lines and the
        // height follows.
        Assert.Equal(2 * free.Size.Y, column.Size.Y, 0.01);
        // Half the size is half the width: 1 + 0.5 + 1 = 2.5 digits.
        Assert.Equal(new Text("8", 40).Size.X * 2.5f, new Text("8<size=20>8</size>8", 40).Size.X, 0.01);
    }

    [Fact]
    public void A_texture_survives_jpeg_and_halving_and_damaged_files_do_not_decode()
    {
        var texture = Solid(65, 33);
        // Paints the lower 16 of 33 rows. After halving, row 2 lies in the red part and row 13 in
        // the white one.
        for (var i = 0; i < 65 * 16; i++)
            texture[i % 65, i / 65] = Red;
        var jpeg = texture.EncodeJpeg();

        var half = Assert.IsType<Texture>(Texture.Decode(jpeg)).Resized(32, 16);

        Assert.True(half[16, 2] is { R: > 0.9f, G: < 0.1f } && half[16, 13].G > 0.9f);
        // An empty file, plain text and a picture that lacks its last 40 bytes each give null,
        // neither an exception nor half a picture.
        Assert.All<byte[]>([[], "not a picture"u8.ToArray(), jpeg[..^40]], file => Assert.Null(Texture.Decode(file)));
    }

    [Fact]
    public void A_texture_in_the_screens_order_of_bytes_shows_the_colours_that_were_written()
    {
        var frame = Texture.InScreenOrder(4, 4);
        frame[1, 1] = Red;

        var shown = Snapshot.Of(new Image(frame), 4, 4);

        // The second row from the bottom is the third from the top.
        Assert.Equal([0, 0, 255, 255], frame.Pixels.Slice((2 * 4 + 1) * 4, 4).ToArray());
        // The indexer hides the layout: the bytes are stored as blue, green, red, alpha with the
        // top row first, yet reading gives back the colour written.
        Assert.Equal(Red, frame[1, 1]);
        Assert.True(shown[1, 1] is { R: > 0.9f, G: < 0.1f, B: < 0.1f, A: > 0.9f }, $"{shown[1, 1]}");
    }

    [Fact]
    public void A_square_of_the_scene_becomes_a_photo_that_survives_jpeg_and_a_thumbnail()
    {
        var area = _app.Scene.Canvas.Add(new Node { Size = new(200), X = 150 });
        // This is the upper left quarter of the area, so it lands around (16, 48) in the
        // thumbnail. The white box below lies outside the area and must not appear.
        area.Add(new Box(Red) { Size = new(100), Position = new(-50, 50) });
        _app.Scene.Canvas.Add(new Box(Color.White) { Size = new(100), X = -150 });

        var photo = Snapshot.Of(_app.Scene, area.WorldRect, 256, 256);
        var thumbnail = Assert.IsType<Texture>(Texture.Decode(photo.EncodeJpeg())).Resized(64, 64);

        Assert.True(thumbnail[16, 48] is { R: > 0.9f, G: < 0.1f, A: 1 }, $"{thumbnail[16, 48]}");
        Assert.All([thumbnail[48, 48], thumbnail[16, 16], thumbnail[48, 16]], pixel => Assert.True(pixel.R < 0.1f, $"{pixel}"));
    }

    [Fact]
    public void A_missing_picture_is_a_fault_by_name_and_draws_nothing()
    {
        _app.ExpectsFaults = true;

        // The size is given, so the node covers all four samples and the empty result comes from
        // the missing picture.
        Assert.Equal("....", Quarters(new Image("no/such") { Size = new(100) }));
        Assert.Contains("no/such", Assert.Single(_app.Device.Log.Faults));
    }

    public void Dispose() => _app.Dispose();

    private static Texture Solid(int width, int height) =>
        Snapshot.Of(new Box(Color.White) { Size = new(width, height) }, width, height);

    /// <summary>Which quarters are painted, in reading order.</summary>
    private static string Quarters(Node node)
    {
        var shot = Snapshot.Of(node, 100, 100);
        // The samples lie in the middle of each quarter, away from edges where smoothing gives
        // partial alpha.
        return string.Concat(
            new[] { shot[25, 75], shot[75, 75], shot[25, 25], shot[75, 25] }.Select(pixel => pixel.A > 0.5f ? '#' : '.'));
    }
}
