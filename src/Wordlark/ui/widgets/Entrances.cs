namespace Wordlark.Ui;

/// <summary>The way things come and go all over the app.</summary>
public static class Entrances
{
    extension(Node node)
    {
        /// <summary>Shows it, growing from nothing to its natural size with a little overshoot.</summary>
        public Tween PopIn(float delay = 0)
        {
            node.Scale = Vector2.Zero;
            node.Active = true;
            return node.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Delay(delay);
        }

        /// <summary>Shrinks it to nothing, and then hides it.</summary>
        public Tween PopOut() => node.ScaleTo(0, 0.2f).Ease(Ease.InBack).OnComplete(() => node.Active = false);

        /// <summary>Swells and sinks for ever: "press me".</summary>
        public Tween Pulse(float scale = 1.08f) => node.ScaleTo(scale, 0.55f).Ease(Ease.InOutSine).Yoyo();
    }
}
