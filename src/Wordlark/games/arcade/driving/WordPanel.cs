using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.PickUpDriver;

/// <summary>The top band's sign of the word asked for: a question mark over a faint picture until it is found.</summary>
public sealed class WordPanel : Node
{
    private const float Width = 300, Height = 92;
    // A box of its own, as the picture comes only with the word: an empty image has no size to show one in.
    private readonly Image _picture = new() { Size = new(76), X = -96 };
    private readonly Text _text = new(fontSize: 40) { Font = Font.Andika, Color = Palette.Ink, Size = new(190, 60), X = 44 };
    private readonly Text _mask = new("?", fontSize: 64) { Color = Palette.Blue, Size = new(80, 80), X = -96 };

    public WordPanel()
    {
        Size = new(Width, Height);
        Add(Panel.White(Width, Height, Box.Round), _picture, _text, _mask);
        EnableMask(true);
    }

    public string Word => _text.Value;

    public bool IsMasked => _mask.Active;

    public void Show(IWordPicture word, bool masked)
    {
        Active = true;
        _picture.Picture = word.GetPictureFile;
        _text.Value = word.GetWordText;
        EnableMask(masked);
        this.PunchScale(0.08f, 0.25f);
    }

    public void Hide() => Active = false;

    private void EnableMask(bool masked)
    {
        _mask.Active = masked;
        _picture.Alpha = masked ? 0.01f : 1;
        _text.Alpha = masked ? 0.5f : 1;
    }
}
