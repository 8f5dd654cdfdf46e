namespace Wordlark.Engine;

/// <summary>
/// Punches, shakes, jumps and paths. A punch or a shake is laid over whatever else moves the node, and leaves nothing behind,
/// however many of them overlap and however they end.
/// </summary>
public static class LivelyTweens
{
    extension(Node node)
    {
        /// <summary>Swells by <paramref name="punch"/> and comes back, in that many dying swings.</summary>
        public Tween PunchScale(float punch, float seconds, int swings = 1) =>
            node.PunchScale(new Vector2(punch), seconds, swings);

        public Tween PunchScale(Vector2 punch, float seconds, int swings = 1) =>
            Overlay(node, seconds, t => new(Scale: punch * Swing(t, swings)));

        public Tween PunchPosition(Vector2 punch, float seconds, int swings = 1) =>
            Overlay(node, seconds, t => new(Position: punch * Swing(t, swings)));

        public Tween PunchRotation(float degrees, float seconds, int swings = 4) =>
            Overlay(node, seconds, t => new(Rotation: degrees * Swing(t, swings)));

        /// <summary>
        /// Trembles up to <paramref name="strength"/> away, changing direction <paramref name="vibrato"/> times a second.
        /// </summary>
        public Tween Shake(Vector2 strength, float seconds, int vibrato = 10)
        {
            var count = Math.Max((int)(seconds * vibrato), 2);
            var corners = new Vector2[count + 1];
            var angle = Rng.Range(0f, 2);
            for (var i = 1; i < count; i++)
            {
                angle += Rng.Range(0.6f, 1.4f);
                corners[i] = new Vector2(float.CosPi(angle), float.SinPi(angle)) * strength * (1 - (i - 1f) / count);
            }

            var route = Route.Straight(corners);
            return Overlay(node, seconds, t => new(Position: route.At(t)));
        }

        public Tween Shake(float strength, float seconds, int vibrato = 10) =>
            node.Shake(new Vector2(strength), seconds, vibrato);

        /// <summary>Hops to a position in arcs of that height.</summary>
        public Tween JumpTo(Vector2 end, float height, float seconds, int jumps = 1) => node
            .TweenFrom(() => node.Position, seconds, (start, t) =>
            {
                var hop = t * jumps % 1;
                node.Position = Vector2.Lerp(start, end, t) + new Vector2(0, 4 * height * hop * (1 - hop));
            })
            .Ease(Ease.Linear);

        /// <summary>Travels from where it is through the positions, straight or in a smooth curve, at an even speed.</summary>
        public Tween MoveThrough(IReadOnlyList<Vector2> positions, float seconds, bool curved = false) => node.TweenFrom(
            () => curved ? Route.Curved([node.Position, .. positions]) : Route.Straight([node.Position, .. positions]),
            seconds,
            (route, t) => node.Position = route.At(t));
    }

    private static float Swing(float t, int swings) => float.SinPi(t * swings) * (swings > 1 ? 1 - t : 1);

    private static Tween Overlay(Node node, float seconds, Func<float, Nudge> nudgeAt) =>
        new NudgeTween(node, seconds, nudgeAt).Ease(Ease.Linear);
}
