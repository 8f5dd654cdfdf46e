namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The second stage: the camera draws back to show Zure, then dives after the brush into his mouth.</summary>
public sealed class PickToothbrushGameController : Node
{
    public const float ZoomOutTargetSize = 16;
    private const float SnapSeconds = 0.2f, Breath = 0.1f, HintDelay = 3;

    public required Camera Camera { get; init; }
    public required StandingZure Zure { get; init; }
    public required ZureMouthSlot Mouth { get; init; }
    public required Pickable Brush { get; init; }
    public required Image Toothbrush { get; init; }
    public required Image Toothpaste { get; init; }
    public required Node FinalPosition { get; init; }

    /// <summary>Where the camera's zoom out ends, with the whole room's height in view.</summary>
    public required Vector2 ZoomedOutView { get; init; }
    public required HelperHand Hand { get; init; }

    /// <summary>Where the bathroom lies, so that the whole of it is as high as a view of that half-height is wide.</summary>
    public static Vector2 ZoomedOutFrom(float halfHeight) =>
        (ZoomOutTargetSize - halfHeight) * new Vector2(Stage.Current.Aspect, 1);

    public Routine Play(ToothBrushAsset chosenBrush, ToothPasteAsset chosenPaste)
    {
        (Toothbrush.Picture, Toothpaste.Picture) = (chosenBrush.FrontView, chosenPaste.Paste);
        Mouth.Entered.Listen(this, () => Zure.Play("open_mouth"));
        Mouth.Left.Listen(this, PointAtTheMouth);

        // Taken out of the child's hand at the drop, so that it does not fly home first.
        Mouth.OnDropIntoMouth.Listen(this, Brush.Lock);
        Zure.IsFrozen = true;
        PointAtTheMouth();
        Run(ZoomOut());

        yield return Wait.While(() => Mouth.Active);
        Sounds.Table.Play(SoundType.SetToothBrush);
        Hand.StopAnimation();
        Brush.RotateTo(FinalPosition.Rotation, SnapSeconds);
        yield return Brush.MoveTo(FinalPosition, SnapSeconds);
        Zure.Play("hold_the_brush");
        yield return Wait.Seconds(Breath);
        yield return Camera.DiveInto(Mouth);
    }

    /// <summary>Zure wakes when the whole room is in view. A quick child has the brush in his mouth already.</summary>
    private Routine ZoomOut()
    {
        yield return Wait.Seconds(Breath);
        yield return Camera.Travel(ZoomedOutView, ZoomOutTargetSize);
        Zure.IsFrozen = false;
        if (Mouth.Active)
            Hand.ShowAnimation(Brush, Mouth, HintDelay);
    }

    private void PointAtTheMouth() => Zure.Play("point_at_the_mouth", loop: true);
}
