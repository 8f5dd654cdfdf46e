using Wordlark.Study;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>The side from which a plate comes onto the table, and to which it leaves.</summary>
public enum PlatePosition { Left, Right }

/// <summary>A plate on the table, with one food on it. It flies in from its side of the screen and back out to it.</summary>
public sealed class Plate : Node, IDropHandler
{
    public const float Width = 176, Height = 76;
    private const float FlightSeconds = 1;

    private readonly PlatePosition _platePosition;
    private readonly SpiceSlot _spiceSlot;
    private Vector2 _onScreenPosition;

    public Plate(PlatePosition side)
    {
        _platePosition = side;
        Size = new(Width, Height);
        Add(new Image("games/feed-the-monster/things/plate", Height));
        // A shaker stands over the food tilted towards the middle of the table, so that it never leaves the screen.
        _spiceSlot = Add(new SpiceSlot(this) { Position = new(side == PlatePosition.Left ? 58 : -58, 150), Rotation = side == PlatePosition.Left ? 150 : -150 });
    }

    public Food? Food { get; private set; }

    public bool IsOnScreen { get; private set; } = true;

    /// <summary>How far beyond its place on the table it waits, so that it waits out of sight.</summary>
    public required float OffScreenDistance { get; init; }

    private Vector2 OffScreenPosition =>
        _onScreenPosition + new Vector2(_platePosition == PlatePosition.Left ? -OffScreenDistance : OffScreenDistance, 0);

    public void MoveOffScreenAtOnce()
    {
        this.KillTweens();
        IsOnScreen = false;
        Position = OffScreenPosition;
    }

    public Tween FlyAwayFromScreen()
    {
        this.KillTweens();
        IsOnScreen = false;
        return this.MoveTo(OffScreenPosition, FlightSeconds).Ease(Ease.Linear);
    }

    public Tween FlyBackToScreen()
    {
        this.KillTweens();
        IsOnScreen = true;
        return this.MoveTo(_onScreenPosition, FlightSeconds).Ease(Ease.Linear);
    }

    public Food CreateFood(PlatesController plates, Zuvu zuvu, IWordPicture wordPicture)
    {
        RemoveFood();
        return Food = Add(new Food(this, plates, zuvu, wordPicture));
    }

    public void RemoveFood()
    {
        Food?.Destroy();
        Food = null;
    }

    /// <summary>The food has gone into Zuvu: from now on the plate holds none.</summary>
    public void OnFoodEaten() => Food = null;

    public void OnDrop(Pointer pointer) => _spiceSlot.OnDrop(pointer);

    protected override void OnCreate() => _onScreenPosition = Position;
}
