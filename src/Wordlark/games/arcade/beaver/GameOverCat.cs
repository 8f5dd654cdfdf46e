namespace Wordlark.Games.Beaver;

/// <summary>The cat that took the last life: it comes up once more, laughs, and goes.</summary>
public sealed class GameOverCat : Image
{
    public GameOverCat() : base("games/beaver/units/cat-laugh", UnitTemplate.Height)
    {
        (Anchor, Pivot, IgnoresPointer) = (Anchor.Bottom, Anchor.Bottom, true);
    }

    /// <summary>Ends when the cat has had its laugh, which is when the leaderboard may come.</summary>
    public Routine Laugh(float endY, float deep)
    {
        Y = endY - deep;
        yield return this.MoveYTo(endY, 0.35f).Ease(Ease.OutBack);
        yield return this.PunchRotation(12, 1.4f, swings: 6);
        this.MoveYTo(endY - deep, 0.3f).OnComplete(Destroy);
    }
}
