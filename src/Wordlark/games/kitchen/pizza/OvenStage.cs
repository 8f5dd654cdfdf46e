using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>In the oven: the peel lays the pizza inside, the child lights the fire, and the baked pizza comes out.</summary>
public sealed class OvenStage : Node
{
    public required Oven Oven { get; init; }

    public Routine Play(Peel peel)
    {
        Sounds.Table.SayNow(SoundType.RoastingMyPizza);
        Active = true;
        peel.WaitBeside(Oven.PizzaTarget);
        Sounds.Table.Play(SoundType.ShovelCatch);
        yield return peel.In();
        Oven.PizzaInOven();
        Oven.BakedPizza.Listen(this, peel.Pizza.BakedAllTopping);
        var hint = Oven.StartOvenButton.Add(new IdleHint { Seconds = IdleHints.Seconds });
        yield return Wait.Until(() => Oven.IsBaking);
        hint.Destroy();
        yield return Wait.Until(() => Oven.IsBaked);

        Sounds.Table.Play(SoundType.FoodIsReady);
        Sounds.Table.Play(SoundType.ShovelCatch);
        Sounds.Table.SayNow(SoundType.PizzaReady);
        Oven.StartOvenButton.PopOut();
        yield return peel.Out();
        Active = false;
    }
}
