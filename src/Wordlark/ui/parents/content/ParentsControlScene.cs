namespace Wordlark.Ui;

/// <summary>A list of cards to tick, of games or of videos, with the way back to the menu.</summary>
public abstract class ParentsControlScene : Scene
{
    // In the study's own units, a 720-high picture: where the window hangs from, where the floor meets the wall beneath the
    // bookcase and the plant, and how far the furniture keeps from the cards and from the screen's edges.
    private const float WallTop = 140, BookcaseFloor = 640, PlantFloor = 650, Clearance = 16;

    // Furniture shrunk below this share of its size reads as a toy; where a side has no room for it, that side stays bare.
    private const float SmallestScale = 0.45f;

    private readonly Backdrop _room = ParentsPage.Study();

    protected ParentsControlScene(string titleKey, MenuCreator cards)
    {
        var hint = new Text(Localization.Get("ParentsControl.Hint"), 20) { Color = Palette.Ink, Size = new(820, 26) };
        var strip = new Box(Palette.Cream, Box.Round) { Size = hint.TextSize + new Vector2(48, 12), Anchor = Anchor.Bottom };
        strip.Add(hint);
        cards.Answer = TapGround.Tick;
        Canvas.Add(_room, cards, strip.At(0, 28), ParentsPage.Title(titleKey), Hud.BackFromMenu());
        Furnish(cards);
    }

    /// <summary>
    /// Hangs the cards on the study's bare wall. Two rows of cards cover most of any screen and would leave only scraps of
    /// furniture between them, so they hang alone. Beside one row, the window and the plant stand to its left and the
    /// bookcase to its right, each whole and as large as the room beside the cards allows, at every shape.
    /// </summary>
    protected void Furnish(MenuCreator cards)
    {
        foreach (var piece in _room.Children.ToList())
            piece.Destroy();
        var rects = cards.Descendants<CellElement>().ConvertAll(card => card.WorldRect);
        _room.Picture = Art.Load(rects.Count == 0 ? "ui/parents/study" : "ui/parents/wall");
        if (rects.Count == 0 || rects.Select(rect => rect.Bottom).Distinct().Count() > 1)
            return;

        // From here on, in the study's units with y down, as its pictures are drawn.
        var scale = _room.Size.Y / 720;
        float Across(float worldX) => _room.ToLocal(new(worldX, 0)).X / scale + 780;
        var view = Stage.Current.Camera.View;
        var (left, right) = (Across(view.Left) + Clearance, Across(view.Right) - Clearance);
        var (rowLeft, rowRight) = (Across(rects.Min(rect => rect.Left)) - Clearance, Across(rects.Max(rect => rect.Right)) + Clearance);

        // The window hangs above the plant's leaves rather than behind them.
        var plantHeight = Stand("ui/parents/plant", left, rowLeft, PlantFloor, hangs: false);
        Stand("ui/parents/window", left, rowLeft, WallTop, hangs: true, tallest: PlantFloor - plantHeight - Clearance - WallTop);
        Stand("ui/parents/bookcase", rowRight, right, BookcaseFloor, hangs: false);

        // Returns how high it stands, or 0 where it is left out.
        float Stand(string art, float from, float to, float y, bool hangs, float tallest = float.MaxValue)
        {
            var piece = new Image(art);
            var size = piece.Picture.Size;
            var shrink = Math.Min(1, Math.Min((to - from) / size.X, tallest / size.Y));
            if (shrink < SmallestScale)
                return 0;
            piece.Size = size * shrink * scale;
            piece.Pivot = hangs ? Anchor.Top : Anchor.Bottom;
            piece.Position = new Vector2((from + to) / 2 - 780, 360 - y) * scale;
            _room.Add(piece);
            return size.Y * shrink;
        }
    }
}
