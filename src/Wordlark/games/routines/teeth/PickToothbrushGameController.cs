namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The second stage: the camera draws back to show Zure, then dives after the brush into his mouth.</summary>
public sealed class PickToothbrushGameController(
    Camera camera, StandingZure zure, ZureMouthSlot mouth, Pickable brush, Image toothbrush, Image toothpaste,
    Node finalPosition, HelperHand hand) : Node
{
    public const float ZOOM_OUT_TARGET_SIZE = 16;
    private const float SnapSeconds = 0.2f, Breath = 0.1f, HintDelay = 3;

    public Signal OnComplete { get; } = new();

    /// <summary>Where a camera that starts at that half-height ends its zoom out.</summary>
    public static Vector2 ZoomedOutFrom(float halfHeight) =>
        (ZOOM_OUT_TARGET_SIZE - halfHeight) * new Vector2(Stage.Current.Aspect, 1);

    public void Activate(ToothBrushAsset chosenBrush, ToothPasteAsset chosenPaste)
    {
        (toothbrush.Picture, toothpaste.Picture) = (chosenBrush.FrontView, chosenPaste.Paste);
        mouth.Entered.Listen(this, () => zure.Play("open_mouth"));
        mouth.Left.Listen(this, PointAtTheMouth);
        mouth.OnDropIntoMouth.Listen(this, DropIntoMouth);
        zure.IsFrozen = true;
        PointAtTheMouth();

        var home = brush.WorldPosition;
        camera.Travel(ZoomedOutFrom(camera.HalfHeight), ZOOM_OUT_TARGET_SIZE).Delay(Breath).OnComplete(() =>
        {
            zure.IsFrozen = false;
            if (mouth.Active)
                hand.ShowAnimation(home, mouth.WorldPosition, HintDelay);
        });
    }

    private void PointAtTheMouth() => zure.Play("point_at_the_mouth", loop: true);

    private void DropIntoMouth()
    {
        Sounds.Table.Play(SoundType.SetToothBrush);
        hand.StopAnimation();
        brush.Lock();
        this.Sequence()
            .Append(brush.MoveTo(finalPosition, SnapSeconds))
            .Join(brush.RotateTo(finalPosition.Rotation, SnapSeconds))
            .Interval(Breath)
            .Append(camera.DiveInto(mouth))
            .OnComplete(OnComplete.Emit);
    }
}
