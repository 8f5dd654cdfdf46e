using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The last mess: Zuvu flies in wanting to play, knocks a thing off its place on her way out, and the child puts it back.
/// It is over when she has gone and the thing is back, whichever comes last.
/// </summary>
public sealed class ZuvuFlyController : Node
{
    private const float PathSeconds = 7, FallSeconds = 1;

    private IdleHint? _hint;

    public required Cast.Zuvu Zuvu { get; init; }
    public required IReadOnlyList<Vector2> StartedWaypoints { get; init; }
    public required IReadOnlyList<Vector2> FlyAwayWaypoints { get; init; }

    /// <summary>The place whose thing she knocks down.</summary>
    public required ItemSlot ItemToDrop { get; init; }

    /// <summary>Where the knocked thing comes to lie: the height of the floor, in the room.</summary>
    public required float FloorY { get; init; }

    public Routine Play()
    {
        var (isBack, isOver) = (false, false);
        Run(Knock(() => isBack = true));
        Run(FlyBy(() => isOver = true));
        yield return Wait.Until(() => isBack && isOver);
    }

    public void Deactivate()
    {
        StopRoutines();
        _hint?.Destroy();
        this.KillTweens();
        Zuvu.KillTweens();
        Zuvu.Active = false;
    }

    private Routine FlyBy(Action over)
    {
        Zuvu.Active = true;
        Zuvu.Position = StartedWaypoints[0];
        Zuvu.Play("fly", loop: true);
        var path = Zuvu.MoveAlong(Route.Curved(StartedWaypoints), PathSeconds, Facing.Sideways);
        yield return Wait.Seconds(0.4f);
        yield return Sounds.Step(SoundType.ZuvuWhatAreYouDoing);
        Zuvu.Play("laugh");
        Zuvu.Queue("fly", loop: true);
        yield return Sounds.Step(SoundType.IWantToPlay);
        yield return Sounds.Step(SoundType.ThisIsNoTimeToPlay);
        yield return path;
        Zuvu.Play("sorry");
        Zuvu.Queue("fly", loop: true);
        yield return Sounds.Step(SoundType.OopIdBetterGoSeeYou);
        yield return Zuvu.MoveAlong(Route.Curved(FlyAwayWaypoints), 0.8f, Facing.Sideways);
        Zuvu.Active = false;
        yield return Sounds.Step(SoundType.ThoseGirls);
        over();
    }

    private Routine Knock(Action back)
    {
        yield return Wait.Seconds(PathSeconds);
        if (ItemToDrop.Item is not { } thing)
        {
            // An empty place has nothing to knock down, so nothing is missing from it.
            back();
            yield break;
        }

        ItemToDrop.OnDropItem.Listen(this, _ =>
        {
            _hint?.Destroy();
            back();
        });
        thing.Active = true;
        thing.WorldPosition = ItemToDrop.WorldPosition;
        thing.IgnoresPointer = true;
        ItemToDrop.Reactivate();
        Sounds.Table.Play(SoundType.ItemReturn);
        yield return thing.MoveYTo(FloorY, FallSeconds).Ease(Ease.OutBounce);
        thing.Reactivate();
        if (!thing.Active)
            yield break;
        _hint = Add(new IdleHint { Seconds = ItemsController.HintSeconds, Gesture = _ => TutorialFinger.Drag(thing, ItemToDrop) });
    }
}
