/*
 * Checks that a CpuRenderer which redraws only what changed, and keeps drawn pixels for later
 * frames, still gives the picture of a full drawing. A test usually calls Settle to reach a steady
 * state, changes the scene, calls Draw, and then looks at the renderer's counters or compares
 * textures with PixelsApart. The reference is a fresh Snapshot, the same renderer after
 * Invalidate, or a second renderer. The counters Changed and Rasterised tell about the latest
 * Draw, so they are read before the next one. The shared scene starts with a meadow backdrop.
 */
using System.Runtime.InteropServices;

namespace Wordlark.Tests.Drawing;

public sealed class RendererTests : IDisposable
{
    private readonly TestApp _app = TestApp.Bare();
    private readonly CpuRenderer _renderer = new(640, 360);

    public RendererTests() => _app.Scene.Canvas.Add(new Backdrop("kit/meadow"));

    [Fact]
    public void A_still_scene_is_not_drawn_again_and_a_small_change_redraws_a_small_area()
    {
        var coin = _app.Scene.Canvas.Add(new Image("kit/coin"));
        Settle();
        // Draw returns whether it had anything to redraw.
        Assert.False(_renderer.Draw(_app.Stage));

        coin.X += 10;

        Assert.True(_renderer.Draw(_app.Stage));
        // At least one pixel and at most a tenth of the 230,400 on the surface.
        Assert.InRange(_renderer.Changed.Sum(area => area.Width * area.Height), 1, 640 * 360 / 10);
    }

    [Fact]
    public void A_stroke_on_a_painting_that_fills_the_screen_redraws_only_around_the_stroke()
    {
        var painting = _app.Scene.Canvas.Add(new Painting(new Texture(512, 288)) { Stretch = Stretch.Both });
        (painting.Brush.Radius, painting.Brush.Color) = (6, Color.Black);
        Settle();

        painting.PaintAt(painting.ToWorld(new(-100, 0)));
        painting.PaintAt(painting.ToWorld(new(-60, 20)));

        Assert.True(_renderer.Draw(_app.Stage));
        // The texture counts as changed only where the brush went. Redrawing the whole node would
        // touch the full surface, twenty times the limit.
        Assert.InRange(_renderer.Changed.Sum(area => area.Width * area.Height), 1, 640 * 360 / 20);
        // The stroke starts 100 units left of the middle, which is 50 pixels at two canvas units
        // to a pixel.
        Assert.Equal(Color.Black, _renderer.ToTexture()[320 - 50, 180]);
    }

    [Fact]
    public void Patching_the_last_frame_gives_the_same_picture_as_drawing_it_whole()
    {
        var (star, text, paint) = (new Image("kit/star"), new Text("one", 60) { X = -250 }, new Texture(8, 8));
        // With one point there is no line to see yet; a change below adds the second.
        var line = new Polyline(Color.Black, 12) { Points = [new(0, 200)] };
        var card = new Box(Color.Black, 20) { Size = new(160), Children = [star, new Image("kit/heart") { X = 40 }] };
        var painting = new Painting(new Texture(64, 64), 100) { Position = new(-300, -150), Brush = { Radius = 10 } };
        var stencil = new Box(Color.Clear) { Size = new(60) };
        var masked = new UnionMask { Size = new(120), Y = -150, Children = [new Box(Color.Black) { Size = new(120) }, stencil] };
        masked.Stencils.Add(stencil);
        _app.Scene.Canvas.Add(card, text, line, new Image(paint, 100) { X = 300 }, painting, masked);
        // The changes add up, each made on top of those before it, so their order matters: the
        // card is switched off only after the changes to it and its star, which would not show
        // otherwise.
        Action[] changes =
        [
            () => star.Y = 70, () => star.Rotation = 30, star.BringToFront, () => star.Fill = 0.5f,
            () => star.Color = Color.Black,
            () => card.Alpha = 0.5f, () => card.Mask = Shape.Ellipse, () => card.Active = false,
            () => text.Value = "two",
            () => line.Points.Add(new(200, 150)), () => line.Points[0] = new(-100, 100),
            () => { paint.Pixels.Fill(255); paint.Apply(); },
            () => painting.PaintAt(painting.WorldPosition), () => stencil.X = 30, () => stencil.Active = false,
        ];

        foreach (var change in changes)
        {
            var before = Settle();
            change();
            var patched = Settle();
            // Makes the Settle in the last check start from nothing, while the patched picture was
            // built on the frame before the change.
            _renderer.Invalidate();

            // Guards the comparison below, which would prove nothing for a change that cannot be
            // seen.
            Assert.True(PixelsApart(before, patched) > 50, $"change {Array.IndexOf(changes, change)} did not show");
            Assert.Equal(0, PixelsApart(patched, Settle()));
        }
    }

    // Kept pixels lie on the nearest half pixel, which shows along the inner edges of a tinted picture.
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 50)]
    public void A_picture_looks_the_same_once_it_is_drawn_from_kept_pixels(bool silhouette, int apart)
    {
        _app.Scene.Canvas.Add(
            new Image("kit/lark") { Color = new(0.2f, 0.9f, 1, 0.8f), Silhouette = silhouette, FlipX = true, Rotation = 20 });

        // The snapshot is drawn afresh, while Settle draws often enough for the kept pixels to be
        // in use.
        Assert.InRange(PixelsApart(Snapshot.Of(_app.Stage, 640, 360), Settle()), 0, apart);
    }

    [Fact]
    public void A_kept_picture_that_changes_its_colour_is_coloured_from_its_kept_pixels_without_its_outlines()
    {
        var lark = _app.Scene.Canvas.Add(new Image("kit/lark") { Rotation = 20 });
        Settle();

        lark.Color = new(0.2f, 0.9f, 1);
        Assert.True(_renderer.Draw(_app.Stage));
        // Nothing was drawn from outlines in this frame: the new colour, and below the silhouette,
        // are laid over pixels already kept.
        Assert.Equal(0, _renderer.Rasterised);
        lark.Silhouette = true;
        Assert.True(_renderer.Draw(_app.Stage));
        Assert.Equal(0, _renderer.Rasterised);

        Assert.InRange(PixelsApart(Snapshot.Of(_app.Stage, 640, 360), _renderer.ToTexture()), 0, 50);
    }

    // A bit of confetti paints a third of its frame, and is kept as only what it paints.
    [Theory]
    [InlineData("kit/star")]
    [InlineData("kit/bits/strip")]
    public void A_small_tinted_picture_that_turns_every_frame_turns_its_pixels_and_looks_as_drawn(string picture)
    {
        var star = _app.Scene.Canvas.Add(new Image(picture, 30) { Color = Color.Hex(0x3FA7E0), Position = new(40, 20) });
        Settle();

        for (var frame = 0; frame < 5; frame++)
        {
            // Steps of 17 degrees add up to 85, so no frame repeats an earlier angle or falls on a
            // quarter turn, where pixels could simply be copied.
            star.Rotation += 17;
            Assert.True(_renderer.Draw(_app.Stage));
            Assert.Equal(0, _renderer.Rasterised);
        }

        Assert.InRange(PixelsApart(Snapshot.Of(_app.Stage, 640, 360), _renderer.ToTexture()), 0, 40);
    }

    [Fact]
    public void A_picture_that_sways_by_a_hair_keeps_its_pixels_and_one_that_turns_is_drawn_turned()
    {
        var coin = _app.Scene.Canvas.Add(new Image("kit/coin", 60) { Rotation = 0.3f });
        Settle();

        // These angles are at most half a degree from the 0.3 at which the coin settled, which
        // moves a point 30 units from its middle by about a quarter of a unit. The pixels kept at
        // 0.3 serve for all of them.
        foreach (var angle in new[] { 0.1f, -0.2f, 0.15f, -0.05f })
        {
            coin.Rotation = angle;
            _renderer.Draw(_app.Stage);
            Assert.Equal(0, _renderer.Rasterised);
        }
        Assert.InRange(PixelsApart(Snapshot.Of(_app.Stage, 640, 360), _renderer.ToTexture()), 0, 50);

        coin.Rotation = 20;
        Assert.True(_renderer.Draw(_app.Stage));
        // Only the coin is drawn from its outlines again; the backdrop comes from kept pixels.
        Assert.Equal(1, _renderer.Rasterised);
    }

    [Fact]
    public void A_fade_over_the_whole_view_looks_as_if_all_beneath_it_were_drawn_again()
    {
        var star = _app.Scene.Canvas.Add(new Image("kit/star") { Rotation = 20 });
        var veil = _app.Stage.Overlay.Add(new Node
        {
            Stretch = Stretch.Both,
            Alpha = 0,
            Children = [new Box(Color.Black) { Stretch = Stretch.Both }, new Image("kit/lark", 100)],
        });
        using var whole = new CpuRenderer(640, 360);
        Settle();
        // The star moves between steps of the fade, so whatever is kept of the scene beneath has
        // to be renewed when the scene changes, not only when the veil does.
        Action[] frames =
        [
            () => veil.Alpha = 0.2f, () => veil.Alpha = 0.4f, () => veil.Alpha = 0.6f, () => star.X = 100,
            () => veil.Alpha = 0.3f, () => veil.Alpha = 0, () => star.Y = 50,
        ];

        // The highest count over the frames, as the kept layer need not exist in all of them.
        var kept = 0L;
        foreach (var frame in frames)
        {
            frame();
            Assert.True(_renderer.Draw(_app.Stage));
            kept = Math.Max(kept, _renderer.CachedBytes);
            // The reference forgets its last frame each time, so it cannot share a patching error
            // with the renderer under test.
            whole.Invalidate();
            whole.Draw(_app.Stage);

            Assert.Equal(0, PixelsApart(whole.ToTexture(), _renderer.ToTexture()));
        }
        // Four bytes for each pixel of one full view, 921,600 in all.
        Assert.True(kept >= 640 * 360 * 4, "what lay beneath the fade was not kept");
    }

    [Fact]
    public void What_lay_beneath_a_fade_that_goes_as_something_comes_in_front_is_not_drawn_again_until_it_changes()
    {
        var star = _app.Scene.Canvas.Add(new Image("kit/star") { Rotation = 20 });
        var veil = _app.Stage.Overlay.Add(new Box(Color.Black.WithAlpha(0.5f)) { Stretch = Stretch.Both });
        using var whole = new CpuRenderer(640, 360);
        for (var frame = 0; frame < 4; frame++)
        {
            _renderer.Draw(_app.Stage);
            whole.Draw(_app.Stage);
        }

        veil.Active = false;
        // Added in the same frame in which the veil goes, so the kept layer has to serve although
        // the front of the scene changes too.
        _app.Scene.Canvas.Add(new Image("kit/coin") { X = 100 });
        Assert.True(_renderer.Draw(_app.Stage));
        // That one is the coin; the backdrop and the star come from what was kept.
        Assert.Equal(1, _renderer.Rasterised);
        whole.Draw(_app.Stage);
        Assert.Equal(0, PixelsApart(whole.ToTexture(), _renderer.ToTexture()));

        // Now the kept layer is out of date, and using it again would leave the star in its old
        // place.
        star.X = 100;
        Assert.True(_renderer.Draw(_app.Stage));
        whole.Invalidate();
        whole.Draw(_app.Stage);
        Assert.Equal(0, PixelsApart(whole.ToTexture(), _renderer.ToTexture()));
    }

    [Fact]
    public void A_video_frame_over_the_whole_view_keeps_nothing_of_what_lies_beneath_and_looks_as_drawn_whole()
    {
        _app.Scene.Canvas.Add(new Image("kit/star") { Rotation = 20 });
        var frame = Texture.InScreenOrder(64, 36);
        var video = _app.Stage.Overlay.Add(new Image(frame) { Stretch = Stretch.Both });
        using var whole = new CpuRenderer(640, 360);
        for (var shown = 0; shown < 6; shown++)
        {
            // Every frame has another shade and another white texel, so a frame left over from
            // before would be noticed.
            frame.Pixels.Fill((byte)(40 * shown));
            frame[shown, shown] = Color.White;
            frame.Apply();
            Assert.True(_renderer.Draw(_app.Stage));
            whole.Invalidate();
            whole.Draw(_app.Stage);
            Assert.Equal(0, PixelsApart(whole.ToTexture(), _renderer.ToTexture()));
        }
        // Beneath, only the backdrop's own kept pixels are counted, and none of them are made while hidden.
        Assert.InRange(_renderer.CachedBytes, 0, 640 * 360 * 4 * 3 / 2);

        // With the video gone, what it covered has to be built up now, although it was not kept
        // meanwhile.
        video.Active = false;
        Assert.True(_renderer.Draw(_app.Stage));
        whole.Invalidate();
        whole.Draw(_app.Stage);
        Assert.Equal(0, PixelsApart(whole.ToTexture(), _renderer.ToTexture()));
    }

    [Fact]
    public void Kept_pixels_stay_within_a_budget_and_go_when_they_are_no_longer_shown()
    {
        var image = _app.Scene.Canvas.Add(new Image("kit/rays"));
        // Sixty sizes in a row, each of which may leave pixels of its own. The limit is six full
        // views, so those of earlier sizes cannot all stay.
        for (var size = 500; size < 560; size++)
        {
            image.Size = new(size);
            Settle();
            Assert.InRange(_renderer.CachedBytes, 1, 6 * 640 * 360 * 4);
        }

        _app.Scene.Canvas.Active = false;
        // Hidden pictures may keep their pixels for a while; by the end of these frames the last
        // byte must be gone.
        for (var frame = 0; frame < 200; frame++)
            _renderer.Draw(_app.Stage);

        Assert.Equal(0, _renderer.CachedBytes);
    }

    [Fact]
    public void A_new_scene_lets_go_of_the_pixels_of_the_last_one_and_keeps_those_still_shown()
    {
        var empty = new SceneInfo("Empty", () => new());
        _app.Open(empty);
        // The overlay belongs to the stage and not to the scene, so this coin stays when scenes
        // change.
        _app.Stage.Overlay.Add(new Image("kit/coin"));
        Settle();
        var coin = _renderer.CachedBytes;
        _app.Open(new SceneInfo("Meadow", () => new() { Children = [new Backdrop("kit/meadow"), new Image("kit/rays")] }));
        Settle();
        // The second scene must add to the count, or the equality at the end would hold without
        // anything being let go.
        Assert.InRange(coin, 1, _renderer.CachedBytes - 1);

        _app.Open(empty);
        // A single draw is enough: the pixels of the old scene go at once and do not wait to grow
        // old.
        _renderer.Draw(_app.Stage);

        Assert.Equal(coin, _renderer.CachedBytes);
    }

    [Fact]
    public void A_surface_of_another_shape_gets_black_bars()
    {
        // A 16:9 view on a width of 400 is 225 high, which leaves bars of about 87 pixels above
        // and below. Rows 80 and 320 lie in them, row 200 in the picture.
        _renderer.Resize(400, 400);

        var frame = Settle();

        Assert.Equal([Color.Black, Color.Black], [frame[200, 80], frame[200, 320]]);
        Assert.NotEqual(Color.Black, frame[0, 200]);
    }

    [Fact]
    public void A_view_of_another_shape_holds_from_the_next_scene_and_the_scene_before_keeps_its_own_between_bars()
    {
        using var window = new CpuRenderer(480, 360);
        var before = _app.Scene.Canvas.Size;
        _app.Stage.Reshape(new(480, 360));
        // Time passes and a frame is drawn, which shows that neither makes the open scene take the
        // new shape.
        _app.Wait(0.5);
        window.Draw(_app.Stage);

        Assert.Equal(before, _app.Scene.Canvas.Size);
        // The old view is 480 by 270 here, so the bars are 45 pixels high and rows 10 and 350 fall
        // inside them.
        Assert.Equal([Color.Black, Color.Black], [window.ToTexture()[240, 10], window.ToTexture()[240, 350]]);

        _app.Open(new SceneInfo("Meadow", () => new() { Children = [new Backdrop("kit/meadow")] }));
        window.Draw(_app.Stage);

        Assert.Equal(Canvas.TabletHeight, _app.Scene.Canvas.Size.Y);
        Assert.Equal(4 / 3f, _app.Scene.Canvas.Size.X / _app.Scene.Canvas.Size.Y, 4);
        Assert.Equal(_app.Scene.Canvas.Size, _app.Stage.Overlay.Size);
        Assert.DoesNotContain(Color.Black, (Color[])[window.ToTexture()[240, 10], window.ToTexture()[240, 350]]);
        // View.At(1, 0) is the lower right corner. Screen points count downwards from the top, so
        // it comes out as the full width and height.
        Assert.Equal(new Vector2(480, 360), _app.Stage.Camera.ToScreen(_app.Stage.Camera.View.At(new(1, 0))));
    }

    [Fact]
    public void A_view_given_back_its_shape_before_the_next_scene_stays_as_it_was()
    {
        _app.Stage.Reshape(new(480, 360));
        _app.Stage.Reshape(_app.Device.ViewSize);

        _app.Open(new SceneInfo("Meadow", () => new() { Children = [new Backdrop("kit/meadow")] }));

        Assert.Equal(_app.Device.ViewSize, _app.Stage.ViewSize);
    }

    [Fact]
    public void A_renderer_drawing_into_another_s_pixels_draws_the_same_there_and_leaves_them_once_resized()
    {
        // Each row has 32 spare bytes after its pixels, so a renderer that took rows to be packed
        // would drift sideways.
        const int RowBytes = 640 * 4 + 32;
        // Pinned because the renderer holds a bare address, which would go stale if the garbage
        // collector moved the array.
        var pixels = GC.AllocateArray<byte>(RowBytes * 360, pinned: true);
        using var window = new CpuRenderer(1, 1);
        window.DrawInto(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), 640, 360, RowBytes);
        var expected = Settle();

        for (var frame = 0; frame < 4; frame++)
            window.Draw(_app.Stage);

        // Row 180 from the top is row 179 from the bottom, out of 360. The bytes of a pixel are
        // blue, green, red and then a fourth, which is not compared.
        var middle = 180 * RowBytes + 320 * 4;
        Assert.Equal(expected[320, 179], Color.FromBytes(pixels[middle + 2], pixels[middle + 1], pixels[middle], 255));
        Assert.Equal(0, PixelsApart(expected, window.ToTexture()));
        window.Resize(320, 180);
        // Cleared after Resize and before the next draw, so a single byte other than 0 would show
        // that the renderer still writes here.
        Array.Clear(pixels);
        window.Draw(_app.Stage);
        Assert.DoesNotContain(pixels, value => value != 0);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _app.Dispose();
    }

    /// <summary>
    /// Counts bytes and not whole pixels, so one pixel can count several times. Differences of up
    /// to 64 out of 255 pass, which leaves room for rounding and smoothing. Both textures must have
    /// the same size.
    /// </summary>
    private static int PixelsApart(Texture a, Texture b) =>
        Enumerable.Range(0, a.Pixels.Length).Count(i => Math.Abs(a.Pixels[i] - b.Pixels[i]) > 64);

    private Texture Settle()
    {
        // Repeated draws of an unchanged scene let the renderer make its kept pixels and go over
        // to them, so that the picture returned comes from the steady state.
        for (var frame = 0; frame < 4; frame++)
            _renderer.Draw(_app.Stage);
        return _renderer.ToTexture();
    }
}
