using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>How the cartoons' stage and the player sit on the screen, at each shape of the sheets.</summary>
public sealed class VideoLayoutTests
{
    /// <summary>The music room's wall, wainscot and floor.</summary>
    private static readonly int[] MusicRoomPlain = [0xFFE3EF, 0xFFD8E9, 0xF6B3D1, 0xFFF7E8, 0xFBEBD3, 0xF2C590, 0xE4B075, 0xFFFFFF];

    /// <summary>
    /// The two cartoons grow where the screen has room for it, and neither they nor their host reach the screen's edges.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void A_short_menu_fills_its_stage_and_keeps_off_the_edges(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var menu = new CartoonsMenuPlayer(app);
        menu.Enter();
        app.WaitForScene(Scenes.CartoonsMenu);
        app.Wait(1);

        var view = app.Stage.Camera.View;
        var inside = view.Grown(-12 * view.Size.Y / height);
        var cards = app.Scene.Descendants<CellElement>();
        var host = app.Scene.Descendants<MenuHost>().Single().Descendants<Character>().Single();
        // The host's frame is wider than her wings, so that it need only be on the screen.
        Assert.All(cards.Select(card => (card.WorldRect, inside)).Append((host.WorldRect, view)), each => Assert.True(
            each.Item2.Contains(each.Item1), $"{each.Item1}"));
        Assert.Equal(width > 1400, cards.TrueForAll(card => card.Size.X > VideoMenuCreator.CardSize.X * 1.2f));
    }

    /// <summary>
    /// The stage is framed by both curtains, each tied back on the screen, and their gold tie-backs never run behind the host,
    /// where they read as a bar across her head: the cinema seen without its cast and cards shows gold on either side of the
    /// screen, and none within her frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Both_curtains_are_tied_back_on_the_screen_and_clear_of_the_cartoons_host(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new CartoonsMenuPlayer(app).Enter();
        app.WaitForScene(Scenes.CartoonsMenu);
        app.Wait(1);

        var view = app.Stage.Camera.View;
        var host = app.Scene.Descendants<MenuHost>().Single().Descendants<Character>().Single().WorldRect;
        var room = app.Scene.Descendants<Backdrop>()[0];
        TestApp.ShowAlone(room, child => child is Curtain or Backdrop);
        Assert.Equal(2, app.Scene.Descendants<Curtain>().Count);

        int Golden(Rect area)
        {
            Color[] gold = [Color.Hex(0xFFC83D), Color.Hex(0xE8A92A)];
            return TestApp.Tones(app.PictureOf(area, 0.5f)).Count(tone => gold.Any(each => ToneRange.Apart(each, tone) < 0.06f));
        }

        // The wall's middle band: below the valance's gold trim, above the treats on the boards.
        var half = new Vector2(view.Width / 2, view.Height * 0.4f);
        var left = new Rect(view.Min + new Vector2(0, view.Height * 0.3f), half);
        var right = left with { Min = left.Min + new Vector2(half.X, 0) };
        Assert.True(Golden(host) == 0, $"at {width}x{height}: gold behind her, in {host}");
        Assert.True(Golden(left) > 0 && Golden(right) > 0, $"at {width}x{height}: a tie-back is off the screen");
    }

    /// <summary>
    /// The music room's instruments keep off the screen's edges at every shape: the room seen without its cast and cards
    /// shows only its wall, wainscot and floor in a strip along either side.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_music_rooms_instruments_keep_off_the_edges(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new SongsMenuPlayer(app).Enter();
        app.WaitForScene(Scenes.VideoMenu);
        app.Wait(1);

        var view = app.Stage.Camera.View;
        var room = app.Scene.Descendants<Backdrop>().Single();
        TestApp.ShowAlone(room);
        Color[] plain = [.. MusicRoomPlain.Select(Color.Hex)];
        // From under the staff to just above the rug, twelve pixels in from either edge.
        var strip = new Vector2(12 * view.Width / width, view.Height * 0.7f);
        foreach (var side in new[] { view.Min.X, view.Max.X - strip.X })
        {
            var area = new Rect(new Vector2(side, view.Min.Y + view.Height * 0.1f), strip);
            var picture = Snapshot.Of(app.Stage.Root, area, 12, (int)(0.7f * height));
            var odd = TestApp.Tones(picture).Count(tone => !plain.Any(each => ToneRange.Apart(each, tone) < 0.2f));
            Assert.True(odd == 0, $"at {width}x{height}: {odd} pixels of something at the edge beside x {side}");
        }
    }

    /// <summary>
    /// The picture keeps off the top edge and clear of the back and next buttons, and the play bar, which never covers it,
    /// keeps a margin from the bottom edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_player_keeps_its_picture_clear_of_the_edges_and_the_buttons(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var menu = new CartoonsMenuPlayer(app);
        menu.Enter();
        app.WaitForScene(Scenes.CartoonsMenu);
        app.Wait(1);
        app.Tap(app.Scene.Descendants<CellElement>()[0]);
        app.WaitForScene(Scenes.VideoPlayer);
        app.Wait(2);

        var pixel = app.Stage.Camera.View.Size.Y / height;
        var view = app.Stage.Camera.View;
        var film = app.Scene.Descendants<VideoPlayer>().Single().WorldRect;
        var buttons = app.Visible<RoundButton>(button => button.Icon is Icon.Back or Icon.Next);
        var bar = app.Scene.Descendants<PlayerControls>().Single();
        var barRect = new[] { bar.WorldRect, bar.PlayButton.WorldRect }.Aggregate(Union);

        Assert.Equal(2, buttons.Count);
        Assert.True(view.Top - film.Top >= 16 * pixel, $"{film} against {view}");
        Assert.All(buttons, button => Assert.False(button.WorldRect.Overlaps(film), $"{button.Icon} over {film}"));
        Assert.True(barRect.Bottom - view.Bottom >= 18 * pixel, $"{barRect} against {view}");
        Assert.False(barRect.Overlaps(film), $"{barRect} over {film}");
        // As large as the room allows: at least half the screen's height.
        Assert.True(film.Height >= view.Height / 2, $"{film}");
    }

    private static Rect Union(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new(min, Vector2.Max(a.Max, b.Max) - min);
    }

    /// <summary>The alphabet's cards are laid on the classroom's chalkboard, and stay on it however wide the screen.</summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_alphabets_cards_stay_on_their_chalkboard(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        new AlphabetMenuPlayer(app).Enter();
        app.WaitForScene(Scenes.SongsMenu);
        app.Wait(1);

        var board = app.Scene.Descendants<Chalkboard>().Single().WorldRect;
        var cards = app.Scene.Descendants<CellElement>();
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.True(board.Contains(card.WorldRect),
            $"{card.WorldRect} on {board}"));
    }

    /// <summary>The screen's loader lifts over the video's own sky: no button may show through it half faded.</summary>
    [Fact]
    public void The_players_buttons_come_only_once_the_screens_loader_has_lifted()
    {
        using var app = TestApp.WithNewChild();
        var menu = new CartoonsMenuPlayer(app);
        menu.Enter();
        app.WaitForScene(Scenes.CartoonsMenu);
        List<string> seen = [];
        app.Ticked += () =>
        {
            var lifting = app.Stage.Root.Descendants<Loader>().Exists(loader => loader.Active && loader.Alpha is > 0 and < 1);
            if (lifting && app.Stage.SceneInfo == Scenes.VideoPlayer)
            {
                var buttons = app.Visible<RoundButton>(button => button.Icon is Icon.Back or Icon.Next && button.WorldRect.Width > 0.1f);
                seen.AddRange(buttons.Select(button => $"{button.Icon} at {app.Now:F2} s"));
            }
        };

        app.Tap(app.Scene.Descendants<CellElement>()[0]);
        app.WaitForScene(Scenes.VideoPlayer);
        app.Wait(1);

        Assert.Empty(seen);
        Assert.True(app.Touchable<RoundButton>(button => button.Icon == Icon.Back).Count == 1);
    }
}
