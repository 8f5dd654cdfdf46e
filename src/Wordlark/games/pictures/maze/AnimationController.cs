namespace Wordlark.Games.Maze;

/// <summary>The characters' intro and outro: who speaks, who walks, and when touches are let through.</summary>
public sealed class AnimationController : Component
{
    public required Zuvu Zuvu { get; init; }
    public required Host Host { get; init; }
    public required Node GameFieldArea { get; init; }
    public required Vector2 AreaMoveLeftPosition { get; init; }
    public float AreaMoveLeftDuration { get; init; } = 0.8f;
    public required TouchBlocker Touches { get; init; }

    /// <summary>Where Zuvu flies once she is out, beside the host, in the space of the host's parent.</summary>
    public required Vector2 ZuvuEndPosition { get; init; }

    /// <summary>The host walks in, while the intro begins.</summary>
    public void SetData()
    {
        Touches.Block(true);
        Host.MoveToBasePosition();
    }

    public Routine StartGameAnimations(AudioClip? letter, bool isLetter)
    {
        yield return Wait.For(Zuvu.SearchCouch());
        yield return Wait.For(isLetter ? Host.FollowTheLetter(letter) : Host.FollowMyInstructions());
        Host.MoveToHidePosition();
        yield return Wait.For(Zuvu.OkIAmComing());
        Touches.Block(false);
        Zuvu.SayNextStepAction.Emit(false);
    }

    public Routine SetGameOverState()
    {
        Touches.Block(true);
        yield return Wait.For(Zuvu.LolInEnd());
        GameFieldArea.MoveTo(AreaMoveLeftPosition, AreaMoveLeftDuration);
        Zuvu.FlyTo(Host.Parent!, ZuvuEndPosition, Host.MoveDuration);
        yield return Wait.Seconds(Host.MoveToBasePosition() + 0.1f);
        yield return Wait.For(Host.FinalPraise());
        Touches.Block(false);
    }

    /// <summary>After the end field, the host stays, bigger, and answers taps.</summary>
    public void GrowAfterCoinAdd() => Host.SetGameOverState();
}
