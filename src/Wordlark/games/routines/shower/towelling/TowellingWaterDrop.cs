namespace Wordlark.Games.Shower;

/// <summary>The place of a drop on wet Zure. The towel's first touch wipes it off.</summary>
public sealed class TowellingWaterDrop : Collider
{
    public TowellingWaterDrop(string animationSlotName)
    {
        AnimationSlotName = animationSlotName;
        IsTrigger = true;
        IsRound = true;
        Entered.Listen(this, Touch);
    }

    /// <summary>The slot of Zure's rig that draws the drop.</summary>
    public string AnimationSlotName { get; }

    public bool IsCleared { get; private set; }

    public Signal<TowellingWaterDrop> OnCleared { get; } = new();

    private void Touch(Collider other)
    {
        if (IsCleared || other.Parent is not Towel)
            return;
        IsCleared = true;
        OnCleared.Emit(this);
    }
}
