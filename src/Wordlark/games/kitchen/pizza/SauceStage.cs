using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>The pot and the spoon come to the bare base, and two spoonfuls of sauce cover it.</summary>
public sealed class SauceStage : Node
{
    private const float CarrySeconds = 0.4f;
    private static readonly Vector2 SauceTarget = new(-210, -110), SpoonTarget = new(265, -40);

    public required Pizza Pizza { get; init; }
    public required Sauce Sauce { get; init; }
    public required Spoon Spoon { get; init; }

    public Routine Play(PizzaBase chosen)
    {
        Sounds.Table.SayNow(SoundType.PutSauce);
        Pizza.SetPizzaStates(chosen.GetPizzaStates, chosen.GetBakedSprite);
        Active = true;
        Sounds.Table.Play(SoundType.ScreenChange);
        Sauce.MoveTo(SauceTarget, 0.3f);
        Spoon.MoveTo(SpoonTarget, 0.3f);
        Spoon.Tapped.Listen(this, Carry);
        var hint = Spoon.Add(new IdleHint
        {
            Seconds = IdleHints.Seconds,
            Gesture = spoon => TutorialFinger.Drag(spoon, Spoon.IsFull ? Pizza : Sauce, seconds: 1.5f),
        });
        yield return Wait.Until(() => Pizza.Progress == 0);
        hint.Destroy();

        Effects.Sparkle(Pizza);
        var isAway = false;
        Spoon.SpoonIsRunAway.Listen(this, () => isAway = true);
        Sauce.RunAway();
        Spoon.RunAway();
        yield return Wait.Until(() => isAway);
        Active = false;
    }

    /// <summary>A child who taps the spoon rather than drags it: it dips into the pot, or spreads on the pizza, and comes back.</summary>
    private void Carry()
    {
        var home = Spoon.Position;
        var isFull = Spoon.IsFull;
        Spoon.IgnoresPointer = true;
        Spoon.Sequence()
            .Append(Spoon.MoveTo(isFull ? Pizza.Position : Sauce.Position, CarrySeconds).Ease(Ease.InOutSine))
            .Call(() =>
            {
                if (isFull)
                    Pizza.Sauce(Spoon);
                else
                    Sauce.Fill(Spoon);
            })
            .Append(Spoon.MoveTo(home, CarrySeconds).Ease(Ease.InOutSine))
            .Call(() => Spoon.IgnoresPointer = false);
    }
}
