namespace Wordlark.Ui;

/// <summary>A list of cards to tick, of games or of videos, with the way back to the menu.</summary>
public abstract class ParentsControlScene : Scene
{
    protected ParentsControlScene(string titleKey, MenuCreator cards)
    {
        var hint = new Text(Localization.Get("ParentsControl.Hint"), 20) { Color = Palette.Ink, Size = new(820, 26) };
        var strip = new Box(Palette.Cream, Box.Round) { Size = hint.TextSize + new Vector2(48, 12), Anchor = Anchor.Bottom };
        strip.Add(hint);
        Canvas.Add(ParentsPage.Study(), cards, strip.At(0, 28), ParentsPage.Title(titleKey), Hud.BackFromMenu());
    }
}
