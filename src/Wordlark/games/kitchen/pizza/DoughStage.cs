using Wordlark.Core;
using Wordlark.Ui;
using Wordlark.Games.Kitchen;

namespace Wordlark.Games.Pizza;

/// <summary>The dough of the chosen shape under the rolling pin, rolled up, down and up again into the base.</summary>
public sealed class DoughStage : Node
{
    private const float SwapValue = 0.8f, PinHeight = 92, RollInSeconds = 1, RollAwayBy = 500, RollAwaySeconds = 1.5f;
    private static readonly Vector2 DoughSize = new(360, 300);
    private static readonly string[] Lumps = ["lump", "thick", "flat"];

    public DoughSlider? Slider { get; private set; }

    public Routine Play(PizzaBase chosen)
    {
        Sounds.Table.SayNow(SoundType.PickTheRolling);
        var slider = Slider = Add(new DoughSlider(
            [.. Lumps.Select(name => Art.Load($"games/pizza/dough/{name}")), chosen.GetBaseSprite],
            new Image("games/pizza/kitchen-things/rolling-pin", PinHeight),
            DoughSize,
            isVertical: true,
            SwapValue,
            AudioClip.Load("games/pizza/Rolling"))
        { HitPadding = 60 });
        Active = true;
        Sounds.Table.Play(SoundType.RollingPin);
        yield return slider.RollIn(new(0, -100), RollInSeconds);

        var passEnd = slider.Add(new Node());
        var hint = slider.Add(new IdleHint
        {
            Seconds = IdleHints.Seconds,
            Gesture = _ =>
            {
                passEnd.Position = slider.PassEnd;
                return TutorialFinger.Drag(slider.Pin, passEnd, seconds: 1.5f);
            },
        });
        yield return Wait.Until(() => slider.IsDone);
        hint.Destroy();
        Sounds.Praise();
        Effects.Sparkle(slider);
        Sounds.Table.Play(SoundType.RollingPin);
        yield return slider.RollAway(new(0, -RollAwayBy), RollAwaySeconds);
        Active = false;
    }
}

/// <summary>How long the child may wait at a step of the pizza before the finger shows it, and again after each showing.</summary>
public static class IdleHints
{
    public const float Seconds = 4;
}
