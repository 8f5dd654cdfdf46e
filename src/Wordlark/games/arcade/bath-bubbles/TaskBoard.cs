using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.BathBubbles;

/// <summary>The top band's sign: the word asked for, and how many of the bubbles needed have been popped.</summary>
public sealed class TaskBoard : Node
{
    private const float Width = 360, Height = 92;
    private readonly Text _word = new(fontSize: 44) { Font = Font.Andika, Color = Palette.Ink, Size = new(220, 60), X = -56 };
    private readonly Text _counter = new(fontSize: 30) { Color = Palette.Blue, Size = new(110, 50), X = 118 };

    // Between words the sign shows bubbles, so that it never stands half empty.
    private readonly Image _waiting = new("games/bath-bubbles/board-bubbles", 60) { X = -56 };

    public TaskBoard()
    {
        Size = new(Width, Height);
        Add(Panel.White(Width, Height, Box.Round), _waiting, _word, _counter);
    }

    public string Word => _word.Value;

    public void ShowCount(int popped, int needed) => _counter.Value = $"{popped}/{needed}";

    public void ShowWord(IWordPicture? word)
    {
        _word.Value = word?.GetWordText ?? "";
        _waiting.Active = word is null;
        if (word is not null)
            this.PunchScale(0.08f, 0.25f);
    }
}
