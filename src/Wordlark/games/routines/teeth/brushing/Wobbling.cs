namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The shake of the ringing clock and of a germ that was hit.</summary>
public static class Wobbling
{
    /// <summary>Once to the right, over to the left and back, at an even speed.</summary>
    public static Tween Wobble(this Node node, float reach, float seconds) => node
        .MoveThrough([node.Position + new Vector2(reach, 0), node.Position - new Vector2(reach, 0), node.Position], seconds)
        .Ease(Ease.Linear);
}
