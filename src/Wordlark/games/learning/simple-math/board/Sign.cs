using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>A number or a symbol of the example. It is spoken as it is written, if there is a word for it.</summary>
public sealed class Sign : Text
{
    private const float ShowSeconds = 1;

    private readonly WordsController _words;

    public Sign(WordsController words) : base(fontSize: 96) => (_words, Font, Active) = (words, Font.Andika, false);

    /// <summary>The wait gives the child time to take it in.</summary>
    public Wait Show(string value, Color color)
    {
        (Value, Color) = (value, color);
        this.PopIn();
        _words.PlayVoice(value);
        return Wait.Seconds(ShowSeconds);
    }

    public Wait Show(int value, Color color) => Show(WordsController.TextOf(value), color);
}
