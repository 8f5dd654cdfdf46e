namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The second stage: the camera draws back to show Zure, then dives after the brush into his mouth.</summary>
public sealed class PickToothbrushGameController(
    Camera camera, StandingZure zure, ZureMouthSlot mouth, Pickable brush, Image toothbrush, Image toothpaste,
    Node finalPosition, HelperHand hand) : Node
{
    public const float ZOOM_OUT_TARGET_SIZE = 16;
    private const float SnapSeconds = 0.2f, Breath = 0.1f, HintDelay = 3;

    /// <summary>Where a camera that starts at that half-height ends its zoom out.</summary>
    public static Vector2 ZoomedOutFrom(float halfHeight) =>
        (ZOOM_OUT_TARGET_SIZE - halfHeight) * new Vector2(Stage.Current.Aspect, 1);

    public Routine Play(ToothBrushAsset chosenBrush, ToothPasteAsset chosenPaste)
    {
        (toothbrush.Picture, toothpaste.Picture) = (chosenBrush.FrontView, chosenPaste.Paste);
        mouth.Entered.Listen(this, () => zure.Play("open_mouth"));
        mouth.Left.Listen(this, PointAtTheMouth);

        // Taken out of the child's hand at the drop, so that it does not fly home first.
        mouth.OnDropIntoMouth.Listen(this, brush.Lock);
        zure.IsFrozen = true;
        PointAtTheMouth();
        Run(ZoomOut());

        yield return Wait.While(() => mouth.Active);
        Sounds.Table.Play(SoundType.SetToothBrush);
        hand.StopAnimation();
        brush.RotateTo(finalPosition.Rotation, SnapSeconds);
        yield return brush.MoveTo(finalPosition, SnapSeconds);
        yield return Wait.Seconds(Breath);
        yield return camera.DiveInto(mouth);
    }

    /// <summary>Zure wakes when the whole room is in view. A quick child has the brush in his mouth already.</summary>
    private Routine ZoomOut()
    {
        yield return Wait.Seconds(Breath);
        yield return camera.Travel(ZoomedOutFrom(camera.HalfHeight), ZOOM_OUT_TARGET_SIZE);
        zure.IsFrozen = false;
        if (mouth.Active)
            hand.ShowAnimation(brush, mouth, HintDelay);
    }

    private void PointAtTheMouth() => zure.Play("point_at_the_mouth", loop: true);
}
