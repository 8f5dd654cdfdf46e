/*
 * Flips a boolean whenever the inherited press fires, hands it to the callback, and slides the
 * knob while the track changes colour.
 */
namespace Wordlark.Ui;

/// <summary>An on and off switch whose knob slides.</summary>
public sealed class ToggleButton : MenuButtonPress
{
    private const float MoveDelay = 0.1f;
    private const float Travel = 20;
    private readonly Box _back = new(Palette.Mist, 26) { Stretch = Stretch.Both };
    private readonly Box _knob = new(Color.White, 20) { Size = new(40) };
    private readonly Action<bool> _action;

    /// <param name="action">Is told the first state, and every later one.</param>
    public ToggleButton(bool state, Action<bool> action)
    {
        _action = action;
        Size = new(92, 52);
        HitPadding = 10;
        Add(_back, _knob);
        AddListener(SwapState);
        // Comes last because it calls the stored action and animates both boxes; completing the
        // sequence puts the knob in place without a slide.
        SetState(state).Complete();
    }

    public bool State { get; private set; }

    private void SwapState() => SetState(!State);

    private Sequence SetState(bool state)
    {
        // The assignment happens before the call, so a callback that reads State already finds the
        // new value.
        _action(State = state);
        return _knob.Sequence()
            .Append(_knob.MoveXTo(state ? Travel : -Travel, MoveDelay))
            .Join(_back.ColorTo(state ? Palette.Green : Color.Hex(0xCFC8DE), MoveDelay));
    }
}
