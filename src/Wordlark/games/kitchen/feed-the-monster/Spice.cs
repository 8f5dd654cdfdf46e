/*
 * Lets a shaker be dragged from the table and sprinkle a food, purely for show. A drop on a plate
 * reaches SpiceSlot.OnDrop, which takes the shaker over with StartExtrude, runs one timed sequence
 * that calls Extrude midway, and hands it back through EndExtruding. While the extruding flag is
 * set the drag handlers leave the shaker alone, so the sequence has sole charge of its movement.
 */
using Wordlark.Core;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>A shaker on the table. Let go over a food, it shakes itself over it and leaves a sprinkle; it changes nothing in the game.</summary>
public sealed class Spice : DragAndDrop
{
    public const float Height = 132;
    private const float ReturnSeconds = 0.2f;

    private readonly string _kind;
    private readonly SoundType _sfxClip;
    /// <summary>
    /// Taken once in OnStart, so picking the shaker up halfway home does not shift the place it
    /// returns to.
    /// </summary>
    private Vector2 _initialPosition;
    private bool _isExtruding;

    public Spice(string kind, SoundType shake)
    {
        (_kind, _sfxClip) = (kind, shake);
        Size = new(Height * 72 / 128, Height);
        HitPadding = 14;
        Add(new Image($"games/feed-the-monster/things/shaker-{kind}", Height));
    }

    public bool IsExtruding => _isExtruding;

    public override void OnPointerDown(Pointer pointer)
    {
        if (_isExtruding)
            return;
        AudioController.PlayTouchObject();
        this.PunchRotation(10, 0.3f);
    }

    public Sequence ReturnToTable()
    {
        AudioController.PlayWrongObjectFlyAway();
        return this.Sequence()
            .Append(this.MoveTo(_initialPosition, ReturnSeconds).Ease(Ease.Linear))
            .Join(this.RotateTo(0, ReturnSeconds));
    }

    public void StartExtrude() => (_isExtruding, Interactable) = (true, false);

    /// <summary>Leaves a sprinkle on the food, if the food is still there to take it.</summary>
    public void Extrude(Food food)
    {
        // The food was chosen at the drop, about 0.6 seconds earlier, and may have been eaten or
        // removed since.
        if (!food.IsLive)
            return;
        AudioController.PlaySFX(_sfxClip);
        var look = Rng.Looks.Value < 0.5f ? 1 : 2;
        var sprinkle = food.Add(new Image($"games/feed-the-monster/things/sprinkle-{_kind}-{look}", 52));
        // The square root spreads sprinkles evenly over a disc of radius 20: a draw of 0.25 gives
        // a reach of 10, so a quarter of them fall within half the radius.
        var (angle, reach) = (Rng.Looks.Range(0, 2 * float.Pi), 20 * float.Sqrt(Rng.Looks.Value));
        sprinkle.Position = reach * new Vector2(float.Cos(angle), float.Sin(angle));
        sprinkle.Rotation = Rng.Looks.Range(0f, 360);
        sprinkle.IgnoresPointer = true;
    }

    public void EndExtruding()
    {
        (_isExtruding, Interactable) = (false, true);
        this.MoveTo(_initialPosition, ReturnSeconds).Ease(Ease.Linear);
        this.RotateTo(0, ReturnSeconds);
    }

    protected override void OnStart() => _initialPosition = Position;

    protected override void OnBeginDrag(Pointer pointer)
    {
        AudioController.PlayPickUpObject();
        // Stops a return still under way, which would pull the shaker against the finger.
        this.KillTweens();
        BringToFront();
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (!_isExtruding)
            base.OnDrag(pointer);
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        if (!_isExtruding)
            ReturnToTable();
    }
}

/// <summary>Where a shaker stands over a plate to shake itself over its food.</summary>
public sealed class SpiceSlot(Plate plate) : Node
{
    private const float TurnSeconds = 0.3f;

    public void OnDrop(Pointer pointer)
    {
        // A shaker turned down here never starts extruding, so OnEndDrag sends it back to the
        // table.
        if (pointer.Dragged is not Spice spice || plate.Food is not { IsLocked: false } food || spice.IsExtruding)
            return;
        spice.StartExtrude();
        // Turn and move share 0.3 seconds, then come a 0.1 pause and a 0.2 stretch; the sprinkle
        // lands at 0.6 and control returns at 0.8.
        spice.Sequence()
            .Append(spice.RotateTo(Rotation, TurnSeconds).Ease(Ease.Linear))
            .Join(spice.MoveToWorld(WorldPosition, TurnSeconds).Ease(Ease.Linear))
            .Interval(0.1f)
            .Append(spice.ScaleTo(new Vector2(0.9f, 1.1f), 0.2f))
            .Call(() => spice.Extrude(food))
            .Append(spice.ScaleTo(1, 0.2f))
            .OnComplete(spice.EndExtruding);
    }
}
