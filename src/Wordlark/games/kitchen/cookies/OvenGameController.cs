using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The second stage: the spatula slides the raw cookie into the oven, the fire button pulses until it is pressed, the flames
/// rise and fall while the cookie browns, and the spatula takes the baked cookie out.
/// </summary>
public sealed class OvenGameController : Node
{
    public const float OvenHeight = 440;
    public const float FireInSeconds = 2, HeatSeconds = 1, FireOutSeconds = 2, RestSeconds = 1;

    // The oven's window, in the oven's picture.
    private static readonly Rect Window = Rect.Around(new(-40, -10), new(320, 200));

    private readonly Node _fire;
    private readonly Image _lightOn = new("games/kitchen/oven/lamp-on", 34) { Position = new(170, 120), Active = false };
    private readonly Box _glow = new(Palette.Orange.WithAlpha(0.35f), radius: 18) { Size = new(320, 200), Alpha = 0 };
    private bool _isDoughInserted, _isBakingStarted;

    public OvenGameController()
    {
        Stretch = Stretch.Both;
        var oven = new Prop { Y = -40 };
        oven.Size = oven.Add(new Image("games/kitchen/oven/oven", OvenHeight)).Size;
        _fire = new Node
        {
            Y = -70,
            Alpha = 0,
            Children = [.. Enumerable.Range(0, 5).Select(i => new Image("games/kitchen/oven/fire", 62) { X = i * 52 - 144 })],
        };
        DoughSlot = new Node { Position = Window.Centre };
        FireButton = new OvenButton(OnClickButtonFire) { Position = new(170, 30) };
        _glow.Position = DoughSlot.Position;

        // The spatula comes in from the side of the oven, behind the door's glass: only what is inside the window shows.
        Shovel = new Shovel(260) { Rotation = -90 };
        var inside = new Node
        {
            Position = Window.Centre,
            Size = Window.Size,
            Mask = Shape.Rounded(18),
            IgnoresPointer = true,
            Children = [Shovel],
        };
        var glass = new Image("games/kitchen/oven/glass") { Size = Window.Size, Position = Window.Centre, IgnoresPointer = true };
        oven.Add(new Image("games/kitchen/oven/lamp-off", 34) { Position = _lightOn.Position }, _lightOn, _glow, inside, DoughSlot,
            _fire, glass, FireButton);
        Add(new Backdrop("games/kitchen/bakery"), new Surface(), oven);
    }

    public required Image Dough { get; init; }

    public Node DoughSlot { get; }

    public OvenButton FireButton { get; }

    public Shovel Shovel { get; }

    public Signal OnComplete { get; } = new();

    /// <summary>Bakes the cookie of a shape, and ends when it is out of the oven.</summary>
    public Routine Activate(DoughFormAsset form)
    {
        Dough.Picture = form.RawFigure;
        AudioController.PlayVoiceTween(SoundType.ItsFireTime);
        // Out of sight beyond the window's right edge, blade and all.
        var rest = Shovel.Position = new(Window.Size.X / 2 + 80, 0);
        Dough.SetParent(Shovel.Blade);
        Dough.Position = Vector2.Zero;

        // The spatula lies on its side; the cookie on it stays the way it was cut.
        Dough.Rotation = -Shovel.Rotation;
        yield return Shovel.Arrive(DoughSlot.WorldPosition);
        Dough.SetParent(DoughSlot, keepPlace: true);
        yield return Shovel.Leave(rest);

        _isDoughInserted = true;
        FireButton.Pulse(1.1f);
        var fire = new Reminder(SoundType.ItsFireTime);
        var hint = FireButton.Add(new IdleHint { Seconds = 2.5f, Gesture = button => fire.With(TutorialFinger.Tap(button)) });
        yield return Wait.Until(() => _isBakingStarted);
        hint.Destroy();

        _lightOn.Active = true;
        AudioController.PlaySFX(SoundType.OvenRoasting);
        _glow.FadeTo(1, FireInSeconds);
        foreach (var (i, flame) in _fire.Children.Index())
            flame.ScaleTo(new Vector2(1.1f, 1.35f), 0.25f + 0.04f * i).Ease(Ease.InOutSine).Yoyo();
        yield return _fire.FadeTo(1, FireInSeconds);
        yield return Wait.Seconds(HeatSeconds);
        Dough.Picture = form.BakedFigure;
        Effects.Sparkle(Dough);
        _glow.FadeTo(0, FireOutSeconds);
        yield return _fire.FadeTo(0, FireOutSeconds);
        AudioController.PlaySFX(SoundType.OvenFoodIsReady);
        _lightOn.Active = false;
        yield return Wait.Seconds(RestSeconds);

        yield return Shovel.Arrive(DoughSlot.WorldPosition);
        Shovel.Take(Dough);
        yield return Shovel.Leave(rest);
        OnComplete.Emit();
    }

    /// <summary>Lights the fire, once the cookie is in, and only once.</summary>
    public void OnClickButtonFire()
    {
        if (!_isDoughInserted || _isBakingStarted)
            return;
        AudioController.PlaySFX(SoundType.ButtonClick);
        _isBakingStarted = true;
        FireButton.KillTweens();
        FireButton.PunchScale(-0.2f, 0.3f);
    }
}
