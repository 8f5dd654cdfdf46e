using Wordlark.Core;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>Zure being dressed: he asks for each garment, takes whatever is let go over him, and is ticklish.</summary>
public sealed class DressingZure : Cast.Zure, IDropHandler, IPressHandler
{
    private const string Reach = "reach";

    public DressingZure(float height) : base(height, "games/pajamas/zure") => HitPadding = 50;

    public Signal<PickableItem> OnDropClothes { get; } = new();

    public void AskFor(ClothesType type) => Play(type switch
    {
        ClothesType.Mask => "choose-sleep-mask",
        ClothesType.Shirt => "pick-a-tshirt",
        ClothesType.Pants => "pick-pajama-pants",
        _ => "find-fitting-slippers",
    });

    /// <summary>Holds out his arms while a garment is on its way, unless he is busy with something else.</summary>
    public void ReachOut()
    {
        if (Track.IsDone)
            Play(Reach, loop: true);
    }

    public void StopReaching()
    {
        if (Track.IsPlaying(Reach))
            Track.Stop();
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is PickableItem item)
            OnDropClothes.Emit(item);
    }

    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.Tickle);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);

        // A laugh would cut off a clip before the line that is in it.
        if (Track.IsDone)
            Play("laugh");
    }

    protected override void OnCreate() => Sounds.Table.SayEventsOf(this);
}
