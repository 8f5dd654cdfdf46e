using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

public enum BaseType { None, Round, Rectangle, Star }

/// <summary>
/// One shape of pizza on the table. The first tap chooses it: it jumps for joy and the others bow out. Later taps do nothing.
/// </summary>
public sealed class PizzaBase : Node, IPressHandler
{
    public const float Height = 165;

    private readonly BaseMenu _menu;

    public PizzaBase(BaseType baseType, BaseMenu menu)
    {
        (BaseType, _menu) = (baseType, menu);
        Size = Add(new Image(GetBaseSprite, Height)).Size;
        HitPadding = 10;
    }

    public BaseType BaseType { get; }

    public string Name => BaseType.ToString().ToLowerInvariant();

    /// <summary>The pizza of this shape, red all over first and bare last: the sauce stage steps through it.</summary>
    public Picture[] GetPizzaStates => [Art($"{Name}-sauce-full"), Art($"{Name}-sauce-half"), GetBaseSprite];

    public Picture GetBaseSprite => Art(Name);

    public Picture GetBakedSprite => Art($"{Name}-baked");

    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        _menu.Choose(this);
    }

    /// <summary>The chosen one's joy: a hop, a twirl and sparks.</summary>
    public Tween PizzaChange()
    {
        Effects.Sparkle(this);
        return this.Sequence()
            .Append(this.ScaleTo(1.25f, 0.25f).Ease(Ease.OutBack))
            .Join(this.RotateBy(360, 0.6f).Ease(Ease.InOutSine))
            .Append(this.ScaleTo(1, 0.3f));
    }

    /// <summary>The others shake their heads and sink away.</summary>
    public Tween PizzaDontChange() => this.Sequence()
        .Append(this.RotateTo(-8, 0.1f)).Append(this.RotateTo(8, 0.15f)).Append(this.RotateTo(0, 0.1f))
        .Append(this.ScaleTo(0, 0.35f).Ease(Ease.InBack))
        .Join(this.FadeTo(0, 0.35f));

    private static Picture Art(string name) => Wordlark.Engine.Art.Load($"games/pizza/bases/{name}");
}

/// <summary>The three shapes side by side, of which the child picks one.</summary>
public sealed class BaseMenu : Node
{
    // Close enough that the three lie wholly on the cloth at every shape: it is narrowest in units on a phone.
    private const float Pitch = 190;

    private Tween? _choice;

    public BaseMenu()
    {
        Bases = [new(BaseType.Round, this), new(BaseType.Rectangle, this), new(BaseType.Star, this)];
        foreach (var (i, pizzaBase) in Bases.Index())
            Add(pizzaBase).X = (i - 1) * Pitch;
    }

    public PizzaBase[] Bases { get; }

    public PizzaBase? Chosen { get; private set; }

    /// <summary>Shows the shapes until one is tapped, and ends when it has jumped for joy.</summary>
    public Routine Choose()
    {
        Active = true;
        var hint = Add(new IdleHint { Seconds = IdleHints.Seconds, Gesture = _ => TutorialFinger.Tap(Rng.Pick(Bases), count: 3) });
        yield return Wait.Until(() => _choice is not null);
        hint.Destroy();
        yield return _choice!;
        Active = false;
    }

    public void Choose(PizzaBase chosen)
    {
        if (Chosen is not null)
            return;
        Chosen = chosen;
        Sounds.Table.Play(SoundType.ClickOnButtons);
        foreach (var pizzaBase in Bases)
        {
            pizzaBase.IgnoresPointer = true;
            if (pizzaBase != chosen)
                pizzaBase.PizzaDontChange();
        }

        _choice = chosen.PizzaChange();
    }
}
