using Wordlark.Core;

namespace Wordlark.Games.Maze;

/// <summary>
/// Zuvu, lost in the maze: she hops from tile to tile, says when she is going the wrong way, and laughs when she is out.
/// </summary>
public sealed class Zuvu(Character rig) : Acting(rig)
{
    public const string SearchCouchAnimationName = "SearchCouch", LolInEndAnimationName = "LolInEnd";
    public const string MoveAnimationName = "Move", NotThisWayAnimationName = "NotThisWay";
    public const string OkIAmComingAnimationName = "OkIAmComing";
    public const string ThisWayRightAnimationName = "ThisWayRight", ThisWayTopAnimationName = "ThisWayTop";
    public const string ThisWayLeftAnimationName = "ThisWayLeft", ThisWayBotAnimationName = "ThisWayBot";

    /// <summary>How much larger she is once out, beside the host.</summary>
    public const float EndScale = 1.4f;

    private const float StepSeconds = 0.4f, StepRoutineSeconds = 0.5f, AnnounceDelay = 0.3f;

    /// <summary>The wrong-way phrase was said since she last arrived on a path tile.</summary>
    private bool _alreadySay;

    /// <summary>The tile that she stands on, or hops to.</summary>
    public MazeSlot? ActualMazeSlot { get; private set; }

    /// <summary>Raised when she arrives on the exit.</summary>
    public Signal GameOverAction { get; } = new();

    /// <summary>Raised to have the maze say the next step, a moment after a new tile is marked.</summary>
    public Signal<bool> SayNextStepAction { get; } = new();

    public void TeleportZuvuToPosition(MazeSlot tile)
    {
        ActualMazeSlot = tile;
        WorldPosition = tile.GetPosition;
    }

    /// <summary>One hop. Touches are blocked while she is in the air.</summary>
    public Routine MoveZuvuToPosition(MazeSlot tile, TouchBlocker touches)
    {
        touches.Block(true);
        ActualMazeSlot = tile;
        Sounds.Table.Play(SoundType.Jump);
        Rig.Play(MoveAnimationName);
        Rig.FacesLeft = tile.GetPosition.X < WorldPosition.X - 0.01f
            || (Rig.FacesLeft && tile.GetPosition.X <= WorldPosition.X + 0.01f);
        var newlyMarked = false;
        this.MoveToWorld(tile.GetPosition, StepSeconds).Ease(Ease.Linear).OnComplete(Arrive);
        yield return Wait.Seconds(StepRoutineSeconds);
        if (tile.IsCap)
            yield break;

        if (tile.GetStepIsTrue)
        {
            _alreadySay = false;
            if (!newlyMarked)
                yield break;
            yield return Wait.Seconds(AnnounceDelay);
            SayNextStepAction.Emit(false);
        }
        else if (!_alreadySay)
        {
            _alreadySay = true;
            Sounds.Table.SayOneOf((SoundType.NotThisWay, 100));
            Rig.Play(NotThisWayAnimationName);
            yield return Wait.NextFrame;
        }

        void Arrive()
        {
            // A bend is only ever the first of two hops, so touches stay blocked across both.
            if (tile.IsCap)
                return;
            newlyMarked = tile.SetAlreadyChecked();
            // At the exit the end takes over, touches still blocked.
            if (tile.CheckGameOverSlot)
                GameOverAction.Emit();
            else
                touches.Block(false);
        }
    }

    /// <summary>Out of the maze, she flies over to the host, growing as she comes nearer.</summary>
    public void FlyTo(Node place, Vector2 to, float seconds)
    {
        SetParent(place, keepPlace: true);
        Rig.FacesLeft = to.X < X;
        Rig.Play("fly", loop: true);
        this.Sequence()
            .Append(this.MoveTo(to, seconds))
            .Join(this.ScaleTo(EndScale, seconds))
            .OnComplete(() =>
            {
                Rig.FacesLeft = false;
                Rig.Play("joy");
            });
    }

    public Routine SearchCouch()
    {
        var clip = Sounds.Table.Say(SoundType.WhereAreYou);
        Rig.Play(SearchCouchAnimationName);
        yield return Wait.Seconds((clip?.Length ?? 0) + 0.1f);
    }

    public Routine OkIAmComing()
    {
        Sounds.Table.Say(SoundType.OkImComing);
        yield return Wait.For(PlayAnimationByName(OkIAmComingAnimationName));
    }

    public Routine LolInEnd()
    {
        Sounds.Table.Say(SoundType.ExtraRofl);
        yield return Wait.For(PlayAnimationByName(LolInEndAnimationName));
    }

    public Routine ThisWayRight() => ThisWay(ThisWayRightAnimationName);

    public Routine ThisWayLeft() => ThisWay(ThisWayLeftAnimationName);

    public Routine ThisWayTop() => ThisWay(ThisWayTopAnimationName);

    public Routine ThisWayBot() => ThisWay(ThisWayBotAnimationName);

    private Routine ThisWay(string clip)
    {
        Sounds.Table.Say(SoundType.ThisWay);
        yield return Wait.For(PlayAnimationByName(clip));
    }
}
