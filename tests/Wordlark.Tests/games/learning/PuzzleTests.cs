/*
 * Plays the two puzzle scenes on a headless device and checks what a child would see, hear and
 * earn. Each scene test builds its own TestApp, enters through a player object, moves pieces with
 * drags or raw presses, and lets simulated time pass with Wait before it reads the holes, the
 * pieces on offer and the clips heard. Two tests open no scene: one renders the cut pieces of each
 * pattern and reads the pixels, the other searches the big pictures for empty cells.
 */
using Wordlark.Games.Puzzles;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>What the two puzzles share, and the big one's ending.</summary>
public sealed class PuzzleTests
{
    private const string Snap = "sounds/snap", Wrong = "sounds/wrong";

    /// <summary>
    /// The scene is started from the main menu so that the back button leads there and the server
    /// receives one game_leave event. Going back while IsGameOver is still false is the point: the
    /// event must already say completed once the last hole is filled.
    /// </summary>
    [Fact]
    public void The_big_puzzle_takes_16_pieces_reports_no_word_pays_nothing_and_is_completed_before_its_fireworks_end()
    {
        var device = new HeadlessDevice();
        var server = new RecordingServer(device);
        using var app = TestApp.WithNewChild(device);
        var player = new PicturePuzzlePlayer(app);
        app.Open(Scenes.MainMenu);
        new MainMenuPlayer(app).Start(player.Scene);
        // ToList freezes the states before play. A lazy query would read the words again at the
        // assertion and compare the later states with themselves.
        var states = app.Words.Select(word => word.State).ToList();

        player.PlayUntil(() => player.Holes.Count == 0);
        Assert.False(app.IsGameOver);
        app.Tap(Icon.Back);
        app.WaitForScene(Scenes.MainMenu);
        app.Wait(5);

        Assert.Equal(16, app.Heard.Count(clip => clip == Snap));
        Assert.Equal(states, app.Words.Select(word => word.State));
        Assert.Contains("completed=1", Assert.Single(server.Events("game_leave")));

        // A second full round, this time through its ending: the coin count must still be zero
        // after both.
        player.PlayToTheEnd();
        app.Wait(3);
        app.Tap(Vector2.Zero);
        Assert.Equal(("sounds/firework", 0), (app.Heard.Last(), app.Child.CoinCount));
    }

    [Fact]
    public void A_wrong_hole_flashes_and_sends_the_piece_back_and_the_right_one_brings_the_next_piece()
    {
        using var app = TestApp.WithNewChild();
        var player = Begin(app);
        var offered = player.Pieces;
        // The second piece is used, not the first, so that the last assertion can tell a closed
        // gap from a reshuffled row.
        var hole = player.WrongHoleFor(offered[1]);
        var body = hole.Descendants<Image>()[0];
        var normal = body.Color;

        // The hole is still coloured 0.5 seconds after the drop and must have its normal colour
        // back at 0.7.
        app.Drag(offered[1], hole);
        app.Wait(0.5);
        Assert.NotEqual(normal, body.Color);
        app.Wait(0.2);
        Assert.Equal((normal, Wrong, 16), (body.Color, app.Heard.Last(), player.Holes.Count));
        Assert.Equal(offered, player.Pieces);

        app.Drag(offered[1], player.HoleFor(offered[1]));
        app.Wait(0.6);
        Assert.Equal((15, 4), (player.Holes.Count, player.Pieces.Count));
        // The pieces left keep their order and move up, as in 0, 2, 3, and the new piece takes the
        // fourth place.
        Assert.Equal([offered[0], offered[2], offered[3]], player.Pieces.Take(3));
    }

    [Fact]
    public void A_piece_let_go_on_a_filled_place_beside_the_board_or_by_losing_the_focus_goes_back_silently()
    {
        using var app = TestApp.WithNewChild();
        var player = Begin(app);
        // Taken while the hole is still open, because Holes loses an entry with each piece placed.
        // The test counts on the player placing the first piece first.
        var filled = player.HoleFor(player.Pieces[0]).WorldPosition;
        player.PlayUntil(() => player.Holes.Count == 15);
        app.Wait(0.5);
        var offered = player.Pieces;
        var places = offered.ConvertAll(piece => piece.Position);

        app.Drag(offered[0], filled);
        app.Wait(0.5);
        // The lowest corner of the camera's view stands for a place beside the board.
        app.Drag(offered[1], app.Stage.Camera.View.Min);
        app.Wait(0.5);
        // This finger is never released: the app loses the focus while the piece hangs over its
        // right hole, which must not count as a drop.
        app.Press(offered[2].WorldPosition);
        app.Slide(player.HoleFor(offered[2]).WorldPosition);
        app.Leave(TimeSpan.FromSeconds(1));
        app.Wait(0.5);

        Assert.Equal(places, player.Pieces.ConvertAll(piece => piece.Position));
        Assert.Equal(15, player.Holes.Count);
        // A wrong hole does sound, as the test above shows, so this tells a mere miss from a
        // mistake.
        Assert.DoesNotContain(Wrong, app.Heard);
    }

    [Fact]
    public void A_second_finger_cannot_take_a_piece_while_one_is_carried()
    {
        // Both fingers end over the right holes, so only the refusal of the second press can keep
        // the count at 15. The second piece then leads the row because the first has left it.
        using var app = TestApp.WithNewChild();
        var player = Begin(app);
        var (first, second) = (player.Pieces[0], player.Pieces[1]);

        app.Press(first.WorldPosition);
        app.Press(second.WorldPosition, finger: 1);
        app.Slide(player.HoleFor(first).WorldPosition);
        app.Slide(player.HoleFor(second).WorldPosition, finger: 1);
        app.Release();
        app.Release(finger: 1);
        app.Wait(0.6);

        Assert.Equal((15, second), (player.Holes.Count, player.Pieces[0]));
        // Finishing the game shows that the refused finger has left nothing stuck.
        player.PlayToTheEnd();
    }

    [Theory]
    [InlineData("word/classic", 9, 420)]
    [InlineData("word/wavy", 9, 420)]
    [InlineData("word/hearts", 9, 420)]
    [InlineData("plain/classic", 16, 480)]
    [InlineData("plain/wavy", 16, 480)]
    public void The_pieces_of_a_pattern_cover_the_picture_without_gap_or_overlap(string folder, int count, int side)
    {
        using var app = TestApp.Bare();
        var board = new Box(Color.Black) { Size = new(side) };
        // Each piece is laid at its cell's centre at half opacity, so the brightness of a pixel
        // tells how many pieces cover it.
        foreach (var cut in PuzzlePattern.Load(new($"games/puzzles/{folder}", count)).CutsOf(board.Size))
            board.Add(new Image(cut.Body) { Position = cut.Cell.Centre, Alpha = 0.5f });

        // One half-clear piece leaves a mid grey; none leaves black, and two a light grey.
        var greys = Snapshot.Of(board, side, side).Pixels.ToArray().Where((_, channel) => channel % 4 == 0);

        // On a scale to 255 a white piece gives about 128 and two give about 191, so 64 and 170
        // part the cases. A smooth seam passes: two edges that each half cover a pixel add up to
        // about 112.
        Assert.DoesNotContain(greys, grey => grey is < 64 or > 170);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pieces_on_offer_lie_in_the_tray_knobs_and_all_and_clear_of_each_other(bool big)
    {
        using var app = TestApp.WithNewChild();
        PuzzlePlayer player = big ? new PicturePuzzlePlayer(app) : new WordPuzzlePlayer(app);
        player.Enter();
        app.Wait(1);
        var tray = app.Visible<PuzzleMenuController>().Single().WorldRect;

        // The rectangle of the piece's last image is measured, not that of the piece itself, so
        // that the knobs count.
        var pieces = player.Pieces.ConvertAll(piece => piece.Descendants<Image>().Last().WorldRect);
        Assert.All(pieces, piece => Assert.True(
            piece.Left >= tray.Left && piece.Right <= tray.Right && piece.Bottom >= tray.Bottom && piece.Top <= tray.Top,
            $"{piece} {tray}"));
        // Pairs each piece with the next one in the list: 0 with 1, 1 with 2, and so on.
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second), $"{pair}"));
    }

    /// <summary>At the end the board draws back below the end buttons with the easel's feet where they stood, in view.</summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_the_end_the_easel_stands_whole_below_the_end_buttons_at_every_shape(int width, int height)
    {
        foreach (var big in new[] { false, true })
        {
            using var app = TestApp.AtShape(width, height);
            PuzzlePlayer player = big ? new PicturePuzzlePlayer(app) : new WordPuzzlePlayer(app);
            player.Enter();
            app.Wait(1);
            // A function, not a value, because the easel is measured once before the end and again
            // after it.
            var easel = () => app.Visible<Image>(image => image.Picture.Name == "games/puzzles/easel").Single().WorldRect;
            var feet = easel().Bottom;
            player.PlayToTheEnd();
            app.Wait(2);

            var (now, buttons, view) = (easel(), app.Visible<GameOverButtons>().Single().WorldRect, app.Stage.Camera.View);
            // The feet may shift by less than a hundredth of the view's height. Y grows upwards,
            // so a top below the buttons' bottom means clear of them.
            Assert.True(view.Contains(now) && Math.Abs(now.Bottom - feet) < view.Height / 100 && now.Top < buttons.Bottom,
                $"{(big ? "the big puzzle" : "the word puzzle")} at {width}x{height}: the easel {now}, its feet were at {feet}, the buttons {buttons}");
        }
    }

    [Fact]
    public void No_cell_of_a_big_picture_is_blank()
    {
        const int Cell = 80, Side = 6 * Cell;
        using var app = TestApp.Bare();
        var pictures = Art.LoadAll("games/puzzles/plain/pictures");

        // Each picture is drawn once and cut into six rows of six. Cell 8, for example, is column
        // 2 of row 1 and spans x 160 to 239 and y 80 to 159. It is blank if fewer than 150 of its
        // 6400 pixels are edges.
        var blank =
            from picture in pictures
            let pixels = Texture.From(picture, Side, Side)
            from cell in Enumerable.Range(0, 36)
            let edges = Enumerable.Range(0, Cell * Cell)
                .Count(i => IsEdge(pixels, cell % 6 * Cell + i % Cell, cell / 6 * Cell + i / Cell))
            where edges < 150
            select $"{picture} cell {cell}";

        // Without this count an empty folder would pass, since no pictures means no blank cells.
        Assert.Equal(8, pictures.Count);
        Assert.Empty(blank);

        static bool IsEdge(Texture pixels, int x, int y)
        {
            // Compares a pixel with its diagonal neighbour. At the picture's border the index is
            // held at 0, so pixel (0, 0) meets itself and is no edge.
            var (here, near) = (pixels[x, y], pixels[Math.Max(x - 1, 0), Math.Max(y - 1, 0)]);
            return Math.Abs(here.R - near.R) + Math.Abs(here.G - near.G) + Math.Abs(here.B - near.B) > 0.2f;
        }
    }

    /// <summary>
    /// Waits a second after entering, so that the positions the tests read and press are those of
    /// pieces at rest.
    /// </summary>
    private static PicturePuzzlePlayer Begin(TestApp app)
    {
        var player = new PicturePuzzlePlayer(app);
        player.Enter();
        app.Wait(1);
        return player;
    }
}
