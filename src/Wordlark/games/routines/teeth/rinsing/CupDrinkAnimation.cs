namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The cup at Zure's lips, which tips for him to sip and then fades.</summary>
public sealed class CupDrinkAnimation : Node
{
    public CupDrinkAnimation(Image cup) => (Size, Active) = (Add(cup).Size, false);

    public required Vector2 Lift { get; init; }

    public required float Tilt { get; init; }

    public Tween StartAnimation()
    {
        Active = true;
        return this.Sequence()
            .Append(this.RotateTo(Tilt, 0.35f))
            .Join(this.MoveBy(Lift, 0.35f))
            .Append(this.PunchRotation(Tilt / 4, 0.85f, swings: 5))
            .Append(this.RotateTo(0, 0.3f))
            .Join(this.MoveBy(-Lift, 0.3f))
            .Append(this.FadeTo(0, 1));
    }
}
