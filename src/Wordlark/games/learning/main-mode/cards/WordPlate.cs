using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>The written form of a word, on a white plate that is hidden until there is one.</summary>
public sealed class WordPlate : Node
{
    private readonly Text _text;

    public WordPlate(float width, float height)
    {
        Size = new(width, height);
        Active = false;
        _text = new("", height * 0.68f)
        { Font = Font.Andika, Color = Palette.Ink, Size = new(width - height / 2, 0), Wrap = false };
        Add(Panel.White(width, height, Box.Round), _text);
    }

    public void Show(MainModeWord word)
    {
        _text.Value = word.WordTypeText;
        this.PopIn();
    }
}
