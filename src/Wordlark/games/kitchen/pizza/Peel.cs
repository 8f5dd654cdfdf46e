namespace Wordlark.Games.Pizza;

/// <summary>The wooden peel under the pizza, which carries it off one side and brings it in from the right.</summary>
public sealed class Peel : Node
{
    private const float Seconds = 0.5f, Away = 900;

    private readonly Image _peel = new("games/pizza/kitchen-things/peel", 340) { Pivot = new(0.19f, 0.5f), Active = false };

    public Peel(Pizza pizza)
    {
        Pizza = pizza;
        Size = pizza.Size;
        Add(_peel, pizza);
    }

    public Pizza Pizza { get; }

    /// <summary>The peel slides under the pizza and carries it off to the right.</summary>
    public Sequence Out()
    {
        _peel.Active = true;
        _peel.Alpha = 0;
        return this.Sequence()
            .Append(_peel.FadeTo(1, 0.2f))
            .Append(this.MoveXTo(X + Away, Seconds).Ease(Ease.InSine));
    }

    /// <summary>The pizza waits on the peel off the right of a new place, to be brought in.</summary>
    public void WaitBeside(Node place)
    {
        SetParent(place);
        (Position, Scale) = (new(Away, 0), Vector2.One);
    }

    /// <summary>The peel brings the pizza in from the right and slips out from under it.</summary>
    public Sequence In() => this.Sequence()
        .Append(this.MoveXTo(0, Seconds * 1.4f).Ease(Ease.OutSine))
        .Append(_peel.FadeTo(0, 0.2f))
        .Call(() => _peel.Active = false);
}
