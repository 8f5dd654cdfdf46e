using Wordlark.Ui;

namespace Wordlark.Games.Kitchen;

/// <summary>The big red button on the kitchen oven: a press ripples under the finger and is passed to the oven's game.</summary>
public sealed class OvenButton : Node, IPressHandler
{
    private readonly Action _press;

    public OvenButton(Action press)
    {
        _press = press;
        Size = Add(new Image("games/kitchen/oven/button", 96)).Size;
        HitPadding = 16;
    }

    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        _press();
    }
}
