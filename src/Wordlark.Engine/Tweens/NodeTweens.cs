namespace Wordlark.Engine;

/// <summary>The everyday tweens of a node. Positions are in its parent's units, unless the name says "world".</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public bool IsTweening => Stage.Current.Tweens.Of(node).Count > 0;

        public Sequence Sequence() => new(node);

        /// <summary>A delayed call, on the tween clock.</summary>
        public Tween After(float seconds, Action action) => new ProgressTween(node, seconds, null).OnComplete(action);

        /// <summary>Kills the tweens, delayed calls and sequences that were made on this node.</summary>
        public void KillTweens() => Stage.Current.Tweens.Of(node).ForEach(tween => tween.Kill());

        public void CompleteTweens() => Stage.Current.Tweens.Of(node).ForEach(tween => tween.Complete());

        /// <summary>Calls <paramref name="show"/> with the eased progress, from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> show) => new ProgressTween(node, seconds, () => show);

        public Tween ValueTo(Func<float> get, Action<float> set, float end, float seconds) =>
            node.TweenFrom(get, seconds, (start, t) => set(float.Lerp(start, end, t)));

        /// <summary>
        /// Reads a value when the tween starts, and calls <paramref name="show"/> with it and the eased progress.
        /// </summary>
        public Tween TweenFrom<T>(Func<T> read, float seconds, Action<T, float> show) => new ProgressTween(node, seconds, () =>
        {
            var start = read();
            return t => show(start, t);
        });

        public Tween MoveTo(Vector2 end, float seconds) =>
            node.TweenFrom(() => node.Position, seconds, (start, t) => node.Position = Vector2.Lerp(start, end, t));

        public Tween MoveBy(Vector2 offset, float seconds) =>
            node.TweenFrom(() => node.Position, seconds, (start, t) => node.Position = start + offset * t);

        public Tween MoveXTo(float end, float seconds) => node.ValueTo(() => node.X, x => node.X = x, end, seconds);

        public Tween MoveYTo(float end, float seconds) => node.ValueTo(() => node.Y, y => node.Y = y, end, seconds);

        public Tween MoveToWorld(Vector2 end, float seconds) =>
            node.TweenFrom(() => node.WorldPosition, seconds, (start, t) => node.WorldPosition = Vector2.Lerp(start, end, t));

        /// <summary>Moves onto another node, wherever that goes meanwhile.</summary>
        public Tween MoveTo(Node target, float seconds) => node.TweenFrom(
            () => node.WorldPosition, seconds, (start, t) => node.WorldPosition = Vector2.Lerp(start, target.WorldPosition, t));

        /// <summary>Follows a route of points in the parent's units, from its start, turning with it as asked.</summary>
        public PathTween MoveAlong(Route route, float seconds, Facing facing = Facing.None) =>
            new(node, route, seconds, facing);

        public Tween ScaleTo(Vector2 end, float seconds) =>
            node.TweenFrom(() => node.Scale, seconds, (start, t) => node.Scale = Vector2.Lerp(start, end, t));

        public Tween ScaleTo(float end, float seconds) => node.ScaleTo(new Vector2(end), seconds);

        public Tween ResizeTo(Vector2 end, float seconds) =>
            node.TweenFrom(() => node.Size, seconds, (start, t) => node.Size = Vector2.Lerp(start, end, t));

        public Tween RotateTo(float degrees, float seconds) =>
            node.ValueTo(() => node.Rotation, r => node.Rotation = r, degrees, seconds);

        public Tween RotateBy(float degrees, float seconds) =>
            node.TweenFrom(() => node.Rotation, seconds, (start, t) => node.Rotation = start + degrees * t);

        public Tween FadeTo(float alpha, float seconds) => node.ValueTo(() => node.Alpha, a => node.Alpha = a, alpha, seconds);
    }

    public static Tween ZoomTo(this Camera camera, float halfHeight, float seconds) =>
        camera.ValueTo(() => camera.HalfHeight, height => camera.HalfHeight = height, halfHeight, seconds);
}
