using Wordlark.Ui;

namespace Wordlark.Testing;

// The parent gate, as a grown-up gets through it.
public sealed partial class TestApp
{
    /// <summary>Waits for a gate, and reads the digits that its words ask for.</summary>
    public int[] ReadTheGate()
    {
        var gate =
            WaitForTouchable<DigitKey>().Closest<ParentGate>() ?? throw new InvalidOperationException("A key without a gate.");
        var numbers = Enumerable.Range(1, 9).Select(digit => Localization.Get($"Gate.{digit}")).ToList();
        var words = gate.Descendants<Text>().Select(text => text.Value.Split(", ")).Single(parts => parts.Length == 3);
        return [.. words.Select(word => numbers.IndexOf(word) + 1)];
    }

    public void TapDigits(params int[] digits)
    {
        foreach (var digit in digits)
            Tap<DigitKey>(key => key.Digit == digit);
    }

    /// <summary>Waits for a gate, rubs out whatever has been entered, and enters the right digits.</summary>
    public void PassTheGate()
    {
        var digits = ReadTheGate();
        Wait(0.5);
        while (Visible<DigitFields>()[^1].Digits.Count > 0)
            Tap(Icon.Back);
        TapDigits(digits[0]);
        Mark("parent gate");
        TapDigits(digits[1..]);
    }
}
