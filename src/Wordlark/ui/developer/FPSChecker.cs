/*
 * Turns the length of a single frame, not an average, into a label.
 */
namespace Wordlark.Ui;

/// <summary>Shows the frame rate, twice a second.</summary>
public sealed class FPSChecker : Text
{
    private const float UpdateInterval = 0.5f;

    private float _lastInterval = Clock.RealTime;

    public FPSChecker() : base("", 22) => Color = Palette.Ink;

    protected override void Update()
    {
        // A zero delta cannot be divided by; such a frame leaves the timer alone, so the next one
        // tries again.
        if (Clock.RealTime - _lastInterval <= UpdateInterval || Clock.Delta <= 0)
            return;
        _lastInterval = Clock.RealTime;
        // The fraction is cut off: a delta of 0.016 gives 62.5 and shows 62.
        Value = $"{(int)(1 / Clock.Delta)} fps";
    }
}
