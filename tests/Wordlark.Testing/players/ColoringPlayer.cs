using Wordlark.Games.Coloring;

namespace Wordlark.Testing;

/// <summary>
/// Picks a picture from the menu (the one it is told to, or the first), then takes each paint that has no tick yet and
/// taps every piece that its dots show, where that piece is in front.
/// </summary>
public sealed class ColoringPlayer(TestApp app) : Player(app)
{
    private readonly Dictionary<Piece, Vector2?> _spots = [];

    public override SceneInfo Scene => Scenes.Coloring;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>The picture to pick from the menu.</summary>
    public PicturesType Picks { get; set; } = PicturesType.None;

    public PaintableElementInTable? Picture => App.Visible<PaintableElementInTable>().FirstOrDefault();

    public List<PaintElement> Cards => App.Touchable<PaintElement>();

    /// <summary>The paints that can still be taken.</summary>
    public List<PaletteElement> Swatches => App.Touchable<PaletteElement>(swatch => swatch.NotEmpty && !swatch.IsReady);

    /// <summary>
    /// Where a tap would land on this piece and on nothing in front of it: of the points that do, the one nearest their
    /// middle that lies well inside, away from the piece's edges.
    /// </summary>
    public Vector2? SpotOn(Piece piece)
    {
        if (!_spots.TryGetValue(piece, out var spot))
            _spots[piece] = spot = FindSpot(piece);
        return spot;
    }

    private Vector2? FindSpot(Piece piece)
    {
        const int Steps = 60;
        var hit = new bool[Steps, Steps];
        var (sum, count) = (Vector2.Zero, 0);
        for (var y = 0; y < Steps; y++)
        {
            for (var x = 0; x < Steps; x++)
            {
                if (!(hit[x, y] = App.Stage.Input.TopHit(Point(piece, x, y)) == piece))
                    continue;
                sum += new Vector2(x, y);
                count++;
            }
        }

        bool Inside(int x, int y) => x > 0 && y > 0 && x < Steps - 1 && y < Steps - 1
            && hit[x, y] && hit[x - 1, y] && hit[x + 1, y] && hit[x, y - 1] && hit[x, y + 1];
        var middle = sum / Math.Max(count, 1);
        var cells = Enumerable.Range(0, Steps * Steps).Select(i => (X: i % Steps, Y: i / Steps)).ToList();
        var inside = cells.Where(cell => Inside(cell.X, cell.Y)).ToList();
        return (inside.Count > 0 ? inside : cells.Where(cell => hit[cell.X, cell.Y]))
            .OrderBy(cell => Vector2.DistanceSquared(new(cell.X, cell.Y), middle))
            .Select(cell => (Vector2?)Point(piece, cell.X, cell.Y))
            .FirstOrDefault();

        static Vector2 Point(Piece piece, int x, int y) =>
            piece.ToWorld(piece.Rect.At(new((x + 0.5f) / Steps, (y + 0.5f) / Steps)));
    }

    public void Pick(PicturesType type)
    {
        App.WaitUntil(() => Cards.Count > 0, limit: 10);
        App.Tap(Cards.First(card => card.ActualPicture?.Type == type || type == PicturesType.None));
        App.Wait(0.5);
    }

    public void TakePaint(PaletteElement swatch)
    {
        App.Tap(swatch);
        App.Wait(0.3);
    }

    /// <summary>Taps the first piece that shows the dots of the paint on the brush. Returns whether there was one.</summary>
    public bool FillOne()
    {
        var hinted = Picture?.AllPieces.FirstOrDefault(piece => piece.IsHinted && SpotOn(piece) is not null);
        if (hinted is null)
            return false;
        App.Tap(SpotOn(hinted)!.Value);
        App.Wait(0.25);
        return true;
    }

    public override void Tour()
    {
        App.Wait(1);
        App.Mark("the pictures");
        App.Tap(App.Touchable<PaintElement>()[0].Parent!.Children[^1]);
        App.Wait(0.5);
        App.Mark("shuffled");
        foreach (var (i, type) in PaintElementStorage.Pictures.Select(picture => picture.Type).Index())
        {
            Picks = type;
            Pick(type);
            App.Wait(0.5);
            if (i == 0)
                ShowTheFirstStrokes();
            PlayToTheEnd();
            App.Wait(2);
            App.Mark($"{type} done");
            if (i < PaintElementStorage.Pictures.Count - 1)
            {
                App.Tap(Ui.Icon.Restart);
                App.WaitForScene(Scene);
            }
        }
    }

    protected override void Act()
    {
        if (Picture is null)
        {
            if (Cards.Count > 0)
                Pick(Picks);
            return;
        }

        if (!FillOne() && Swatches is [var swatch, ..])
            TakePaint(swatch);
    }

    private void ShowTheFirstStrokes()
    {
        App.Mark("a picture to paint");
        TakePaint(Swatches[0]);
        App.Wait(0.6);
        App.Mark($"the brush takes {Swatches[0].ColorType}");
        FillOne();
        App.Wait(0.3);
        App.Mark("a piece filled");
        while (FillOne())
            App.Wait(0.1);
        App.Wait(0.5);
        App.Mark("a colour done");
    }
}
