namespace Wordlark.Ui;

/// <summary>One number of the statistics, with its picture and what it counts.</summary>
public sealed class StatisticsFigure : Node
{
    private readonly Text _value;

    public StatisticsFigure(string badge, string captionKey, string value)
    {
        Size = new(210, 178);
        _value = new(value, 42) { Color = Palette.Ink, Size = new(190, 54), Wrap = false };
        Add(Panel.White(Size.X, Size.Y, radius: 28),
            Tile.Badge(badge, 76, y: 40),
            _value.At(0, -25),
            Labels.Note(Localization.Get(captionKey), 190).At(0, -64));
    }

    public string Value => _value.Value;
}
