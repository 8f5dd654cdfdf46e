using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The grey coat of one tooth, which pales with every hit.</summary>
public sealed class GreyTooth : Dirt
{
    private const int Health = 3;

    public GreyTooth(Image tooth) : base(Health)
    {
        // Smaller than the tooth, so that a short stroke leaves it and can hit again.
        (Size, IsRound) = (tooth.Size * 0.7f, true);
        Add(new Image($"{tooth.Picture.Name}-grey", tooth.Size.Y));
    }

    public Signal OnVanished { get; } = new();

    protected override void OnHit()
    {
        Alpha -= 1f / Health;
        if (IsAlive)
        {
            Effects.Pop(WorldPosition, Palette.Sky);
            return;
        }

        Effects.Sparkle(this);
        OnVanished.Emit();
        Destroy();
    }
}

/// <summary>Counts the grey teeth down.</summary>
public sealed class GreyTeethController(IReadOnlyList<GreyTooth> greyTeeth) : Component
{
    private int _greyTeethDestroyed;

    public Signal OnComplete { get; } = new();

    protected override void OnCreate()
    {
        foreach (var tooth in greyTeeth)
            tooth.OnVanished.Listen(this, Count);
    }

    private void Count()
    {
        if (++_greyTeethDestroyed == greyTeeth.Count)
            OnComplete.Emit();
    }
}
