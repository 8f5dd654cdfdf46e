namespace Wordlark.Games.Routines;

/// <summary>What the home-routine games share: the gentle throb of a tool that waits to be used, or of fresh lather.</summary>
public static class RoutineTweens
{
    extension(Node node)
    {
        /// <summary>Swells a little and back, on and on.</summary>
        public Tween Throb() => node.ScaleTo(1.04f, 0.4f).Ease(Ease.Linear).Yoyo();
    }
}
