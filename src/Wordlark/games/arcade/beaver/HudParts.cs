/*
 * Draws the status pieces of the beaver game: the time bar, the hearts, the score tray and the
 * labels that rise from a hole. They hold only what they display and decide no rules: callers push
 * values in, and the pieces redraw at once.
 */
using System.Globalization;
using Wordlark.Ui;

namespace Wordlark.Games.Beaver;

/// <summary>The time that a level has left, on a bar that always runs from 0 to 30 seconds.</summary>
public sealed class TimeBar : Node
{
    public const float Full = 30;
    private const float Width = 300, Height = 34, Rim = 6;
    private readonly Box _fill;

    public TimeBar()
    {
        Size = new(Width + 40, Height);
        _fill = new(Palette.Green, Height / 2 - Rim) { Anchor = Anchor.Left, Pivot = Anchor.Left, X = 40 + Rim };
        Add(Panel.White(Width, Height, Height / 2).At(20, 0), _fill, new Image("games/beaver/units/sand-clock", 62).At(-Width / 2, 0));
        // The setter resizes and colours _fill, so this must come after _fill is created.
        Value = Full;
    }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Full);
            // The 288 units inside the rim stand for 30 seconds, so 10 seconds fill 96. The fill
            // gets no narrower than its height of 22, which leaves room for its round ends, so it
            // stops shrinking below about 2.3 seconds.
            _fill.Size = new(Math.Max(Height - 2 * Rim, (Width - 2 * Rim) * field / Full), Height - 2 * Rim);
            _fill.Color = field > 5 ? Palette.Green : Palette.Orange;
        }
    }
}

/// <summary>One of the three lives.</summary>
public sealed class HealthElement : Image
{
    public HealthElement() : base("kit/heart", 52) => ResetElement();

    public bool ElementIsAlive { get; private set; }

    public void ResetElement() => (ElementIsAlive, Picture, Color) = (true, Art.Load("kit/heart"), Color.White);

    public void Kick()
    {
        (ElementIsAlive, Picture, Color) = (false, Art.Load("kit/heart-empty"), new(1, 1, 1, 0.5f));
        this.PunchScale(0.4f, 0.35f);
    }
}

/// <summary>The score, on a white tray with a star.</summary>
public sealed class ScoreBoard : Node
{
    private readonly Text _score = new("0", 34) { Color = Palette.Ink, Size = new(120, 44), Align = Align.Left };

    public ScoreBoard()
    {
        Size = new(190, 60);
        Add(Panel.White(Size.X, Size.Y, Size.Y / 2), new Image("kit/star", 50).At(-62, 2), _score.At(28, 0));
    }

    public void Show(int score)
    {
        _score.Value = score.ToString(CultureInfo.InvariantCulture);
        _score.PunchScale(0.25f, 0.25f);
    }
}

/// <summary>What a hit was worth, rising from the hole: white for a gain, coral for a loss, nothing for none.</summary>
public sealed class ScoreText : Text
{
    /// <summary>
    /// A gain needs its plus sign added, 3 becoming "+3", while a negative number brings its own
    /// minus.
    /// </summary>
    public ScoreText(int score) : base(score > 0 ? $"+{score.ToString(CultureInfo.InvariantCulture)}"
        : score.ToString(CultureInfo.InvariantCulture), 48)
    {
        IgnoresPointer = true;
        Size = new(160, 60);
        if (score > 0)
            SetAddScoreText();
        else
            SetFailedScoreText();
    }

    /// <summary>
    /// Rise and fade both last 0.9 seconds, and the end of the fade destroys the label; a longer
    /// rise would be cut off.
    /// </summary>
    public void Float()
    {
        this.MoveBy(new(0, 70), 0.9f);
        this.FadeTo(0, 0.9f).Ease(Ease.InQuad).OnComplete(Destroy);
    }

    private void SetAddScoreText() => (Color, Outline, OutlineColor) = (Color.White, 5, Palette.Ink);

    private void SetFailedScoreText() => (Color, Outline) = (Palette.Coral, 0);
}
