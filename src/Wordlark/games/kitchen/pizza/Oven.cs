using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The oven: its window, where the pizza goes in on the peel, the button that lights the fire, and the lamp. A touch
/// anywhere but the button wobbles it.
/// </summary>
public sealed class Oven : Node, IPressHandler
{
    public const float Height = 440;
    private const float FireSeconds = 3.2f;

    private readonly Image _greenLamp = new("games/kitchen/oven/lamp-on", 34) { Position = new(170, 120), Active = false };
    private readonly Node _fire;

    public Oven()
    {
        var body = Add(new Image("games/kitchen/oven/oven", Height));
        Size = body.Size;
        _fire = new Node
        {
            Y = -70,
            Active = false,
            Children = [.. Enumerable.Range(0, 5).Select(i => new Image("games/kitchen/oven/fire", 62) { X = (i - 2) * 52 })],
        };
        PizzaTarget = new Node { Position = new(-40, -10), Scale = new(0.62f) };
        StartOvenButton = new OvenButton(PressFire) { Position = new(170, 30), Active = false };
        Add(new Image("games/kitchen/oven/lamp-off", 34) { Position = _greenLamp.Position }, _greenLamp, PizzaTarget, _fire);
        Add(new Image("games/kitchen/oven/glass") { Size = new(320, 200), Position = new(-40, -10), IgnoresPointer = true });
        Add(StartOvenButton);
    }

    /// <summary>Where the pizza lies while it bakes.</summary>
    public Node PizzaTarget { get; }

    public OvenButton StartOvenButton { get; }

    public bool IsBaking { get; private set; }

    public bool IsBaked { get; private set; }

    public Signal BakedPizza { get; } = new();

    public void OnPointerDown(Pointer pointer) => Nudge.Wobble(this);

    public void PizzaInOven() => StartOvenButton.PopIn().OnComplete(() => StartOvenButton.Pulse(1.12f));

    private void PressFire()
    {
        if (IsBaking)
            return;
        StartOvenButton.KillTweens();
        StartOvenButton.Scale = Vector2.One;
        StartOvenButton.PunchScale(-0.2f, 0.3f);
        BakedStart();
    }

    /// <summary>Lights the fire, once: the pizza browns half-way through, and the oven says when it is done.</summary>
    public void BakedStart()
    {
        if (IsBaking)
            return;
        IsBaking = true;
        Sounds.Table.Play(SoundType.ClickOnButtons);
        Sounds.Table.Play(SoundType.RoastingSound);
        this.After(0.3f, () => Sounds.Table.Say(SoundType.ItIsFireTime));
        _greenLamp.Active = _fire.Active = true;
        foreach (var (i, flame) in _fire.Children.Index())
            flame.ScaleTo(new Vector2(1.1f, 1.35f), 0.25f + 0.04f * i).Ease(Ease.InOutSine).Yoyo();
        this.After(FireSeconds / 2, BakedPizza.Emit);
        this.After(FireSeconds, EndBake);
    }

    private void EndBake()
    {
        _greenLamp.Active = _fire.Active = false;
        IsBaked = true;
    }
}
