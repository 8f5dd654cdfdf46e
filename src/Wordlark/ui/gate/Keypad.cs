using System.Globalization;

namespace Wordlark.Ui;

/// <summary>The ten digits, in two rows.</summary>
public sealed class Keypad : Node
{
    private const int Columns = 5;
    private const float Pitch = 92;

    public Keypad(Action<int> press)
    {
        for (var place = 0; place < 10; place++)
        {
            var digit = (place + 1) % 10;
            var cell = new Vector2(place % Columns - (Columns - 1) / 2f, 0.5f - place / Columns);
            Add(new DigitKey(digit, () => press(digit)) { Position = cell * Pitch });
        }
    }
}

/// <summary>One key of the keypad. It is silent: whoever takes the digit makes the sound.</summary>
public sealed class DigitKey : AnimatedButtonPress
{
    public DigitKey(int digit, Action onPress) : base(onPress)
    {
        Digit = digit;
        Size = new(78, 74);
        Sound = null;
        Add(new Panel(Tone.Teal.Face, Tone.Teal.Edge, radius: 22) { Stretch = Stretch.Both },
            new Text(digit.ToString(CultureInfo.InvariantCulture), 38) { Color = Color.White });
    }

    public int Digit { get; }
}
