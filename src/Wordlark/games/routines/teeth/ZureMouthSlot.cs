namespace Wordlark.Games.BrushYourTeeth;

/// <summary>Where the brush and the cup go: it tells when a finger comes and goes, and takes one drop.</summary>
public sealed class ZureMouthSlot : Node, ICrossingHandler, IDropHandler
{
    public Signal Entered { get; } = new();

    public Signal Left { get; } = new();

    public Signal OnDropIntoMouth { get; } = new();

    public void OnPointerEnter(Pointer pointer) => Entered.Emit();

    public void OnPointerExit(Pointer pointer) => Left.Emit();

    public void OnDrop(Pointer pointer)
    {
        Active = false;
        OnDropIntoMouth.Emit();
    }
}
