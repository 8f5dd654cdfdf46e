/*
 * Plays the colouring game through a headless app and checks its picture data, the layout of
 * palette and page, how paints and taps fill pieces, and the hints, praise and menu. The
 * constructor enters the game, so a test starts at the choice of pictures and must pick one before
 * it touches Picture, swatches or pieces. Filling then takes two steps through ColoringPlayer and
 * the app: take the paint of a piece's colour, then tap a spot on that piece. The layout test
 * builds an app of its own for each screen shape. Two helpers measure geometry by sampling: one
 * finds the painted part of an image, the other finds tap points beside a piece.
 */
using Wordlark.Core;
using Wordlark.Games.Coloring;

namespace Wordlark.Tests.Games;

public sealed class ColoringTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this app is not shared
    /// between tests, and Dispose ends it afterwards. It is initialised before the constructor body
    /// runs, which needs it for the player.
    /// </summary>
    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly ColoringPlayer _child;

    public ColoringTests()
    {
        _child = new(_app);
        _child.Enter();
    }

    /// <summary>
    /// The rows come from the stored pictures themselves, so a picture added to the data is covered
    /// by both theories without a change here.
    /// </summary>
    public static TheoryData<PicturesType> AllPictures => [.. PaintElementStorage.Pictures.Select(picture => picture.Type)];

    /// <summary>
    /// Only valid once a picture has been picked; before that the player has none and the null is
    /// merely silenced here.
    /// </summary>
    private PaintableElementInTable Picture => _child.Picture!;

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(AllPictures))]
    public void Every_piece_of_a_picture_is_filled_by_tapping_it_and_then_the_game_celebrates(PicturesType type)
    {
        _child.Picks = type;
        // Counts the taps still needed rather than the empty pieces. A piece under an empty parent
        // is left out because filling the parent fills it too, so an empty hat with one empty
        // piece under it counts as one.
        bool IsLeft(Piece piece) => !piece.IsFilled && piece.Parent is not Piece { IsFilled: false };
        _child.PlayUntil(() => _child.Picture?.AllPieces.Count(IsLeft) == 1);
        var last = Picture.AllPieces.Single(IsLeft);
        // A hinted piece already matches the paint on the brush, so a paint is taken only when it
        // is not hinted.
        if (!last.IsHinted)
            _child.TakePaint(_child.Swatches.Single(swatch => swatch.ColorType == last.ColorType));
        _app.Tap(_child.SpotOn(last)!.Value);

        Assert.All(Picture.AllPieces, piece => Assert.Equal(piece.FillColor, piece.Color));
        Assert.All(_app.Visible<PaletteElement>(swatch => swatch.NotEmpty), swatch => Assert.True(swatch.IsReady));
        Assert.False(_app.IsGameOver);
        // The celebration has to start between 0.8 and 1 second after the last tap: silence is
        // checked after the first wait, and the clip, the firework and the game over after the
        // second.
        _app.Wait(0.8);
        Assert.DoesNotContain("games/colouring/YesYouDidIt", _app.Heard);
        _app.Wait(0.2);
        Assert.Contains("games/colouring/YesYouDidIt", _app.Heard);
        Assert.Contains("sounds/firework", _app.Heard);
        Assert.True(_app.IsGameOver);
    }

    [Fact]
    public void The_data_holds_six_pictures_of_15_to_30_pieces_in_up_to_ten_colours_that_the_palette_has()
    {
        // The lowest enum value is skipped, and the rest must match the stored pictures in order
        // as well as in number, so a new picture type needs its data at the same position.
        Assert.Equal(Enum.GetValues<PicturesType>()[1..], PaintElementStorage.Pictures.Select(picture => picture.Type));
        foreach (var picture in PaintElementStorage.Pictures)
        {
            var shown = new PaintableElementInTable(picture, 100);
            Assert.InRange(shown.AllPieces.Count, 15, 30);
            Assert.InRange(shown.Colors.Count(), 1, 10);
            // Looking a colour up by its type must give that same type back, which would fail for
            // a colour the storage does not hold.
            Assert.All(shown.AllPieces, piece =>
                Assert.Equal(piece.ColorType, ColorStorage.GetColorPerType(piece.ColorType).ColorType));
            Assert.DoesNotContain(ColorType.None, shown.Colors);
        }
    }

    [Fact]
    public void The_palette_puts_the_colours_in_turn_left_and_right_and_fills_each_side_up_to_five()
    {
        _child.Pick(PicturesType.Rabbit);
        var swatches = _app.Scene.Descendants<Swatches>().Single();
        // Writes a side of the palette as one line, with a dash for an empty place, so that order
        // and gaps are compared together.
        string Side(Node panel) => string.Join(" ", panel.Children.OfType<PaletteElement>()
            .Select(swatch => swatch.NotEmpty ? swatch.ColorType.ToString() : "-"));

        // Read across the two sides, the nine colours run Blue, Yellow, White, Green and so on.
        // The ninth, Purple, falls on the left, which leaves the fifth place on the right empty.
        Assert.Equal("Blue White Beige Orange Purple", Side(swatches.LeftPalettePanel));
        Assert.Equal("Yellow Green Pink Red -", Side(swatches.RightPalettePanel));
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_paints_the_page_and_ZiZeva_stand_whole_and_clear_of_the_edges_and_an_empty_place_shows_nothing(
        int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var child = new ColoringPlayer(app);
        child.Enter();
        child.Pick(PicturesType.Rabbit);
        app.Wait(1);
        var view = app.Stage.Camera.View;
        var gap = view.Height / 40;
        // The margin is a fortieth of the view's height on the left, right and bottom, whatever
        // the width; the top is not checked. A figure on the floor is excused from the bottom
        // margin only.
        void Clear(Node node, bool standsOnTheFloor = false)
        {
            var rect = node.WorldRect;
            Assert.True(
                rect.Left > view.Left + gap && rect.Right < view.Right - gap
                && (standsOnTheFloor || rect.Bottom > view.Bottom + gap),
                $"{node.GetType().Name} at {rect} in {view}");
        }

        var swatches = app.Scene.Descendants<PaletteElement>();
        Assert.All(swatches.Where(swatch => swatch.NotEmpty), swatch =>
        {
            Clear(swatch);
            // The size is taken from the painted blob rather than from the swatch's rectangle, so
            // transparent borders cannot make a paint seem large enough to tap.
            var seen = Inked(swatch.Blob);
            Assert.True(seen.Height >= view.Height / 9 && seen.Width >= view.Height / 9, $"a paint {seen} in {view}");
        });
        Clear(app.Visible<Image>(image => image.Picture.Name == "games/colouring/paper").Single());
        Clear(app.Scene.Descendants<Cast.ZiZeva>()[0], standsOnTheFloor: true);
        // The Rabbit's nine colours leave exactly one of the ten places empty, which Single relies
        // on; a picture with another number of colours would throw here.
        var empty = swatches.Single(swatch => !swatch.NotEmpty);
        Assert.Empty(app.Visible<Image>(image => image.IsWithin(empty)));
    }

    /// <summary>The part of an image's rectangle that its picture paints, sampled on a fine grid.</summary>
    private static Rect Inked(Image image)
    {
        const int Steps = 100;
        var (rect, shape) = (image.WorldRect, Shape.Opaque(image.Picture));
        // The bounds start inside out, so the first painted sample sets both corners. If no sample
        // is painted, the size comes out negative and the caller's minimum fails.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < Steps; i++)
            for (var j = 0; j < Steps; j++)
            {
                // Samples lie at the centres of a 100 by 100 grid, so the result is slightly
                // small: a fully painted image measures from 0.005 to 0.995, or 99% of its width.
                var point = rect.Min + rect.Size * new Vector2((i + 0.5f) / Steps, (j + 0.5f) / Steps);
                if (shape.Contains(rect, point))
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

        return new(min, max - min);
    }

    [Fact]
    public void An_idle_child_is_shown_a_picture_to_pick_then_a_paint_then_a_piece_of_that_paint()
    {
        TutorialFinger Finger()
        {
            _app.WaitUntil(() => _app.Visible<TutorialFinger>().Count > 0, limit: 6);
            return _app.Visible<TutorialFinger>()[0];
        }
        // Waits for the finger again for each target asked about, so a hint that has faded in the
        // meantime is caught at its next showing.
        bool IsOn(Node target) => target.WorldRect.Grown(0.1f).Contains(Finger().WorldPosition);

        Assert.Contains(_child.Cards, IsOn);
        _child.Pick(PicturesType.Rabbit);
        Assert.Contains(_child.Swatches, IsOn);
        var paint = _child.Swatches[0];
        _child.TakePaint(paint);

        // The colour and the empty state are tested first, so the wait for the finger is spent
        // only on pieces the hint may point at.
        Assert.Contains(Picture.AllPieces, piece => piece.ColorType == paint.ColorType && !piece.IsFilled && IsOn(piece));
    }

    [Fact]
    public void A_paint_names_itself_and_a_piece_takes_only_the_paint_of_its_own_colour()
    {
        _child.Pick(PicturesType.Elephant1);
        var sky = Picture.AllPieces[0];
        var swatch = _child.Swatches.Single(swatch => swatch.ColorType == ColorType.Yellow);
        _child.TakePaint(swatch);
        Assert.Equal("voices/colors/yellow", _app.Heard.Last(clip => clip.StartsWith("voices/", StringComparison.Ordinal)));
        Assert.True(swatch.IsSelected);

        // Remembers how many sounds came before, so the refused tap can be shown to make one bump
        // and nothing else.
        var heard = _app.Heard.Count();
        _app.Tap(_child.SpotOn(sky)!.Value);
        Assert.False(sky.IsFilled);
        Assert.Equal(["sounds/bump"], _app.Heard.Skip(heard));

        _child.TakePaint(_child.Swatches.Single(swatch => swatch.ColorType == ColorType.Blue));
        Assert.False(swatch.IsSelected);
        Assert.True(sky.IsHinted);
        _app.Tap(_child.SpotOn(sky)!.Value);
        Assert.True(sky.IsFilled);
        Assert.False(sky.IsHinted);
        Assert.Contains("sounds/splat", _app.Heard);
        // Once the sky is filled, blue is no longer among the swatches the child can take.
        Assert.True(_child.Swatches.All(swatch => swatch.ColorType != ColorType.Blue));
    }

    [Fact]
    public void A_piece_is_cut_to_what_it_paints_and_lies_where_it_lies_on_its_sheet()
    {
        _child.Pick(PicturesType.Rabbit);
        var sun = Picture.AllPieces.Single(piece => piece.Picture.Name.EndsWith("/02-yellow", StringComparison.Ordinal));
        var table = Picture.WorldRect;
        // World units for one unit of the sheet, so the numbers below can be given as they stand
        // in the drawing.
        var scale = table.Width / 600;

        // The sun is a circle of radius 58 about (500, 92) on a sheet 600 wide, whose y points down.
        var expected = new Vector2(table.Left + 500 * scale, table.Top - 92 * scale);
        Assert.True(Vector2.Distance(expected, sun.WorldRect.Centre) < 2 * scale, $"{sun.WorldRect.Centre} is not {expected}");
        // The circle is 116 across; up to 8 more is allowed for the cut around it, while a piece
        // left at sheet size would be 600.
        Assert.InRange(sun.WorldRect.Width, 116 * scale, 124 * scale);
        Assert.All(Picture.AllPieces, piece => Assert.True(piece.WorldRect.Width * piece.WorldRect.Height > 0));
    }

    [Fact]
    public void A_piece_with_pieces_under_it_fills_them_too_each_counted_under_its_own_colour()
    {
        _child.Pick(PicturesType.Witch);
        // HaveChild is needed because All is also true for a piece with no children, which would
        // let other black pieces match.
        var hat = Picture.AllPieces.Single(piece => piece.HaveChild && piece.ColorType == ColorType.Black
            && piece.ChildPieces.All(child => child.ColorType == ColorType.Orange));
        _child.TakePaint(_child.Swatches.Single(swatch => swatch.ColorType == ColorType.Black));
        _app.Tap(_child.SpotOn(hat)!.Value);

        Assert.True(hat.ChildPieces.Single().IsFilled);
        Assert.Equal(hat.ChildPieces.Single().FillColor, hat.ChildPieces.Single().Color);
        // The orange piece under the hat is already filled and so is not tapped here. The orange
        // swatch can only become ready at the end if that piece was counted under orange, not
        // under the hat's black.
        var orange = Picture.AllPieces.Where(piece => piece.ColorType == ColorType.Orange && !piece.IsFilled).ToList();
        Assert.NotEmpty(orange);
        _child.TakePaint(_child.Swatches.Single(swatch => swatch.ColorType == ColorType.Orange));
        foreach (var piece in orange)
            _app.Tap(_child.SpotOn(piece)!.Value);
        Assert.Single(_app.Visible<PaletteElement>(swatch => swatch.ColorType == ColorType.Orange && swatch.IsReady));
    }

    [Fact]
    public void Praise_is_silent_about_four_times_in_ten_and_never_starts_over_a_praise_that_plays()
    {
        var said = 0;
        const int Tries = 400;
        for (var i = 0; i < Tries; i++)
        {
            // The weights add up to 100, with 40 on None, so a null result is expected four times
            // in ten.
            if (Sounds.Table.SayOneOf((SoundType.WellDone, 20), (SoundType.YouAreDoingGreat, 20), (SoundType.ThatsIt, 20),
                    (SoundType.None, 40)) is { } clip)
            {
                said++;
                // With its whole weight on one praise, this call can only be silent because the
                // first clip is still playing.
                Assert.Null(Sounds.Table.SayOneOf((SoundType.WellDone, 100)));
                // Waits just past the end of the clip; otherwise the next try would be refused for
                // overlapping and be counted as chosen silence.
                _app.Wait(clip.Length + 0.05);
            }
        }

        // About 240 of the 400 tries should speak. The range from 200 to 280 is roughly four
        // standard deviations to either side, so chance alone hardly ever breaks it.
        Assert.InRange(said, Tries * 0.5, Tries * 0.7);
    }

    [Fact]
    public void The_brush_keeps_its_colour_over_a_new_scene_and_fills_at_once_but_no_swatch_is_chosen()
    {
        _child.Pick(PicturesType.Shark);
        _child.TakePaint(_child.Swatches.Single(swatch => swatch.ColorType == ColorType.Green));
        _app.Open(Scenes.Coloring);
        _child.Pick(PicturesType.Shark);

        Assert.Equal("Green", _app.Scene.Descendants<PaintBrush>().Single().ColorName);
        Assert.DoesNotContain(_app.Visible<PaletteElement>(), swatch => swatch.IsSelected);
        // No paint is taken after the scene is opened again, so this piece can only be filled with
        // the colour the brush kept.
        var weed = Picture.AllPieces.First(piece => piece.ColorType == ColorType.Green);
        _app.Tap(_child.SpotOn(weed)!.Value);
        Assert.True(weed.IsFilled);
    }

    [Fact]
    public void The_menu_is_shuffled_with_the_shuffle_button_last_and_a_picture_has_no_way_back_but_the_back_button()
    {
        var menu = _app.Scene.Descendants<MenuController>().Single();
        var orders = new HashSet<string>();
        for (var i = 0; i < 8; i++)
        {
            _app.Tap(menu.ShuffleButton);
            _app.Wait(0.3);
            // Checked after each shuffle, since the button shares its parent with what is shuffled
            // and could be moved along with it.
            Assert.Same(menu.ShuffleButton, menu.ShuffleButton.Parent!.Children[^1]);
            orders.Add(string.Join(" ", menu.Cards.Select(card => card.ActualPicture!.Type)));
        }

        // Eight shuffles may repeat an order by chance, so only four different ones are asked for.
        Assert.True(orders.Count > 3);
        _child.Pick(PicturesType.Unicorn);
        Assert.Empty(_child.Cards);
        Assert.Equal([Wordlark.Ui.Icon.Back], _app.Touchable<Wordlark.Ui.RoundButton>().Select(button => button.Icon));
    }

    [Theory]
    [MemberData(nameof(AllPictures))]
    public void A_small_piece_fills_from_a_tap_beside_it_within_a_fingertip_and_not_from_farther(PicturesType type)
    {
        _child.Pick(type);
        var small = Picture.AllPieces.Where(PaintableElementInTable.IsSmall).ToList();
        var reach = PaintableElementInTable.Reach;
        var tried = 0;
        // Filling a piece fills the pieces under it, so each is looked at when its turn comes.
        foreach (var piece in small.Where(piece => !piece.IsFilled))
        {
            if (GameData.ActiveBrushColor != piece.ColorType)
                _child.TakePaint(_child.Swatches.Single(swatch => swatch.ColorType == piece.ColorType));
            // A piece with no suitable point beside it is passed over and does not count as tried.
            if (Beside(piece, 0.8f * reach) is not { } near)
                continue;
            // The far tap is made only for the first piece that has a near point, and before the
            // near tap, while the piece is still empty. The counter goes up even when no far point
            // is found.
            if (tried++ == 0 && Beside(piece, 1.6f * reach) is { } far)
            {
                _app.Tap(far);
                Assert.False(piece.IsFilled, $"{piece.Picture.Name} filled from {(far - piece.WorldRect.Centre) / reach} reaches off");
            }
            _app.Tap(near);
            Assert.True(piece.IsFilled, $"{piece.Picture.Name} was not filled from a tap beside it");
        }
        // A picture without small pieces passes, but one that has them must have had at least one
        // tested.
        Assert.True(tried > 0 || small.Count == 0);
    }

    /// <summary>
    /// A point that far out from the edge of the piece, on the paper, that lies on no empty piece of its colour, and that no
    /// other such piece comes within reach of; null if there is none.
    /// </summary>
    private Vector2? Beside(Piece piece, float distance)
    {
        var reach = PaintableElementInTable.Reach;
        // Only empty pieces of the same colour can take the tap in place of this one, so the
        // others need not be avoided.
        var others = Picture.AllPieces.Where(other => other != piece && !other.IsFilled && other.ColorType == piece.ColorType)
            .ToList();
        var centre = _child.SpotOn(piece) ?? piece.WorldRect.Centre;
        // Tries sixteen directions, 22.5 degrees apart, and returns the first that suits.
        for (var step = 0; step < 16; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / 16);
            var direction = new Vector2(cos, sin);
            var edge = centre;
            // Walks outwards in twentieths of the reach and stops at the last point before leaving
            // the piece, so the edge is found to within one such step.
            while (piece.Contains(edge + direction * reach / 20))
                edge += direction * reach / 20;
            var point = edge + direction * distance;
            // Samples a disc of one reach around the point, in 48 directions at 7 distances from
            // zero to the full reach. Distance zero is the point itself, so lying on the piece
            // counts as near.
            bool Near(Piece other) => Enumerable.Range(0, 48).Any(i =>
            {
                var (s, c) = MathF.SinCos(MathF.Tau * i / 48);
                return Enumerable.Range(0, 7).Any(r => other.Contains(point + new Vector2(c, s) * (reach * r / 6)));
            });
            // A near tap at 0.8 of the reach is meant to be close to the piece, so that check is
            // skipped. At 1.6 it is made, because a piece that bends round could come within reach
            // from another side.
            if (Picture.WorldRect.Contains(point) && !others.Any(Near) && (distance < reach || !Near(piece)))
                return point;
        }
        return null;
    }
}
