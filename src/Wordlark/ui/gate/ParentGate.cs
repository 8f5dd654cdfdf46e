using Wordlark.Core;
using static Wordlark.Core.LocalizationInnerKeys;

namespace Wordlark.Ui;

/// <summary>Keeps young children out: it shows three number words, and opens for their digits.</summary>
public sealed class ParentGate : Dialog
{
    private const int Length = 3;
    private const float JudgingSeconds = 0.05f;
    private static readonly string[] NumberKeys = [Gate1, Gate2, Gate3, Gate4, Gate5, Gate6, Gate7, Gate8, Gate9];

    private readonly int[] _example = [.. Enumerable.Range(0, Length).Select(_ => Rng.Range(1, 10))];
    private readonly DigitFields _numericFields = new(Length) { Y = 36 };
    private readonly Cast.ZiZeva _host = new(290) { Position = new(-404, -250) };
    private readonly Keypad _buttonsField;
    private readonly Action _openTheGate;
    private readonly bool _unclosable;
    private int _attempts;

    /// <param name="unclosable">A gate without a close button traps nobody: after one wrong answer it takes any.</param>
    public ParentGate(Action openTheGate, bool unclosable) : base(Localization.Get("Gate.Title"), 540, 470, !unclosable)
    {
        (_openTheGate, _unclosable) = (openTheGate, unclosable);
        var task = Labels.Note(Localization.Get("Gate.Task"), 440);
        var words = string.Join(", ", _example.Select(digit => Localization.Get(NumberKeys[digit - 1])));
        task.Y = 150;
        _buttonsField = new Keypad(SetButton) { Y = -112 };
        Panel.Add(
            task,
            new Text(words, 36) { Color = Tone.Blue.Edge, Size = new(480, 48), Y = 108 },
            _numericFields,
            new RoundButton(Icon.Back, Tone.Orange, _numericFields.RemoveLastNumber, 64) { Position = new(184, 36) },
            _buttonsField);
        // The panel stands a little right of the middle, so that the host beside it points at the keys with her paw still
        // off the panel, and stays whole inside the narrowest window.
        Body.X = 62;
        Body.Add(_host).Add(new Wobbler());
        Add(new AnalysingScreenModule(ScreenType.Adult) { AtStart = unclosable });
    }

    protected override void OnStart() => _host.Play("point");

    private void SetButton(int numeric)
    {
        if (!Interactable)
            return;
        if (_numericFields.TryAdd(numeric))
            MenuElementSoundStorage.Play(MenuSoundType.ChangeGame);
        if (_numericFields.IsFull)
            CheckPassword();
    }

    private void CheckPassword()
    {
        if (_numericFields.Digits.SequenceEqual(_example) || (_unclosable && _attempts > 0))
        {
            Interactable = false;
            _openTheGate();
            CloseThisScreen();
        }
        else
        {
            this.After(JudgingSeconds, BadAnswer).Unscaled();
        }
    }

    private void BadAnswer()
    {
        _attempts++;
        MenuElementSoundStorage.Play(MenuSoundType.Wrong);
        _numericFields.Clear();
        _buttonsField.Shake(new Vector2(14, 3), 0.4f, vibrato: 22);
        _host.Play("no");
    }
}
