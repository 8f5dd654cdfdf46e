using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>The easel on which Zure shows a new word. A tap on it says the word again, and the arrow goes on.</summary>
public sealed class PresentationWordController : Node
{
    private readonly Character _zure;
    private readonly Image _presentationImage = new() { Size = new(216), Y = 66 };
    private readonly WordPlate _presentationText = new(330, 76) { Y = -102 };
    private readonly RoundButton _button;
    private MainModeWord? _word;

    public PresentationWordController(Character zure)
    {
        _zure = zure;
        Add(new AnimatedButtonPress(SayWord)
        {
            Size = new(380, 460),
            ScalePower = 0.97f,
            Children = [new Image("games/main-mode/easel"), _presentationImage, _presentationText],
        });
        _button = Add(new RoundButton(Icon.Next, Tone.Green, PresentationEnd, diameter: 112).At(284, 20));
        _button.Active = false;
        _button.Add(new IdleHint());
    }

    /// <summary>Lasts until the child has heard the word out and pressed the arrow.</summary>
    public Routine ShowWordPresentation(MainModeWord word)
    {
        _word = word;
        _presentationImage.Picture = word.WordSprite;
        _presentationImage.PopIn();
        _presentationText.Show(word);
        _zure.Play("points_to_a_word");
        _zure.Queue("blink", loop: true);

        word.Say();
        yield return Wait.Seconds(word.WordAudioClip.Length);
        _button.PopIn();
        yield return Wait.While(() => _button.Active);
    }

    private void SayWord()
    {
        _presentationImage.PunchScale(0.12f, 0.3f);
        _word?.SayUnlessSpeaking();
    }

    private void PresentationEnd() => _button.Active = false;
}
