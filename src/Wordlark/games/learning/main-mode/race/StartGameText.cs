using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>Counts down in the colours of a traffic light, within the given time, and goes.</summary>
public sealed class StartGameText : Text
{
    private static readonly (string Word, Color Color)[] Steps =
        [("READY", Palette.Coral), ("SET", Palette.Orange), ("GO", Palette.Green)];

    public StartGameText(float seconds) : base(fontSize: 104)
    {
        (Outline, OutlineColor) = (9, Color.White);
        var countdown = this.Sequence();
        foreach (var step in Steps)
            countdown.Call(() => Show(step)).Interval(seconds / Steps.Length);
        countdown.OnComplete(Destroy);
    }

    private void Show((string Word, Color Color) step)
    {
        (Value, Color) = step;
        this.PopIn();
    }
}
