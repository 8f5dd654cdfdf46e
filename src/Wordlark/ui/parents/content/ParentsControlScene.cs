namespace Wordlark.Ui;

/// <summary>A list of cards to tick, of games or of videos, with the way back to the menu.</summary>
public abstract class ParentsControlScene : Scene
{
    private readonly Backdrop _room = ParentsPage.Study();

    protected ParentsControlScene(string titleKey, MenuCreator cards)
    {
        var hint = new Text(Localization.Get("ParentsControl.Hint"), 20) { Color = Palette.Ink, Size = new(820, 26) };
        var strip = new Box(Palette.Cream, Box.Round) { Size = hint.TextSize + new Vector2(48, 12), Anchor = Anchor.Bottom };
        strip.Add(hint);
        Canvas.Add(_room, cards, strip.At(0, 28), ParentsPage.Title(titleKey), Hud.BackFromMenu());
        Furnish(cards);
    }

    /// <summary>
    /// Keeps the study's furniture around a list of one row. Two rows of cards cover most of any screen and would leave only
    /// scraps of the window and the shelves between them, so they hang on the study's bare wall.
    /// </summary>
    protected void Furnish(MenuCreator cards)
    {
        var isOneRow = cards.Descendants<CellElement>().Select(card => card.Y).Distinct().Count() <= 1;
        _room.Picture = Art.Load(isOneRow ? "ui/parents/study" : "ui/parents/wall");
    }
}
