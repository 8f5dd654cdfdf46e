/*
 * Builds a picture card with two hidden corner marks and animates the verdict on it. ElementsTable
 * listens for the press, decides whether it was right and calls ShowTrue or ShowFalse; the card
 * itself does not know the answer.
 */
using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>A picture card, and the marks that it shows when it turns out to be right or wrong.</summary>
public sealed class WordElementOnTable : AnimatedButtonPress
{
    private const float PictureShare = 0.78f;

    private readonly Box _frame;
    private readonly Image _image;
    private readonly Image _trueAnswerState = Mark("kit/tick");
    private readonly Image _falseAnswerState = Mark("kit/cross");

    public WordElementOnTable(MainModeWord word, Vector2 size)
    {
        Size = size;
        // The table plays the right or wrong sound for each press it accepts, so the card has none
        // of its own.
        Sound = null;
        ScalePower = 0.93f;
        var panel = Panel.White(size.X, size.Y, radius: 28);
        _frame = panel.Face;
        _image = new Image(word.WordSprite) { Size = size * PictureShare };
        Add(panel, _image, _trueAnswerState, _falseAnswerState);
    }

    public Picture Picture => _image.Picture;

    public void ShowTrue()
    {
        (_frame.Border, _frame.BorderColor) = (7, Palette.Green);
        _trueAnswerState.PopIn();
        _image.PunchScale(0.2f, 0.35f);
        Effects.Sparkle(this);
    }

    /// <summary>
    /// Does not block the card: the picture stays dimmed, and another press runs this again.
    /// </summary>
    public void ShowFalse()
    {
        (_frame.Border, _frame.BorderColor) = (7, Palette.Mist);
        _falseAnswerState.PopIn();
        _image.FadeTo(0.45f, 0.3f);
        this.PunchRotation(6, 0.45f);
    }

    private static Image Mark(string art) => new(art, 52) { Anchor = Anchor.TopRight, Position = new(-16), Active = false };
}
