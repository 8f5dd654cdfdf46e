namespace Wordlark.Films;

/// <summary>The cast with their film clips, and the ways in which they and the props move.</summary>
internal static class Acting
{
    public static Character Zure(float height) => new Cast.Zure(height, "films/zure");

    public static Character ZiZeva(float height) => new Cast.ZiZeva(height, "films/zizeva");

    /// <summary>In the air, and so without her shadow.</summary>
    public static Character Zuvu(float height)
    {
        var zuvu = new Cast.Zuvu(height, "films/zuvu");
        zuvu.AddTrack().Play("aloft", loop: true);
        return zuvu;
    }

    /// <summary>A word's picture, placed by its feet.</summary>
    public static Image Thing(string word, float height) => new($"pictures/{word}", height) { Pivot = new(0.5f, 0.06f) };

    extension(Character actor)
    {
        public Tween WalkTo(float x, float seconds) => actor.Travel("walk", x, actor.MoveXTo(x, seconds).Ease(Ease.Linear));

        public Tween FlyTo(float x, float y, float seconds) =>
            actor.Travel("fly", x, actor.MoveTo(new Vector2(x, y), seconds).Ease(Ease.InOutSine));

        /// <summary>Keeps an expression whatever is played, until it is changed or the slots are reset.</summary>
        public void Feel(string eyes, string brows)
        {
            actor.Attach("eyes", eyes);
            actor.Attach("brows", brows);
        }

        private Tween Travel(string clip, float x, Tween way)
        {
            actor.FacesLeft = x < actor.X;
            actor.Play(clip, loop: true);
            return way.OnComplete(() => actor.Track.Stop());
        }
    }

    extension(Node thing)
    {
        /// <summary>Jumps there, and lands with a squash.</summary>
        public Tween HopTo(float x, float y, float height, float seconds, int hops = 1) =>
            thing.JumpTo(new(x, y), height, seconds, hops)
                .OnComplete(() => thing.PunchScale(new Vector2(0.16f, -0.16f), 0.35f, 2));

        public Tween Hop(float height = 40) => thing.HopTo(thing.X, thing.Y, height, 0.4f);

        /// <summary>Rocks from side to side for ever.</summary>
        public Tween Sway(float degrees, float seconds, float phase = 0) =>
            thing.Animate(seconds, t => thing.Rotation = degrees * float.SinPi(2 * (t + phase))).Ease(Ease.Linear).Loop();

        /// <summary>Rises and sinks for ever around where it is.</summary>
        public Tween Bob(float height, float seconds, float phase = 0) => thing
            .TweenFrom(() => thing.Y, seconds, (y, t) => thing.Y = y + height * float.SinPi(2 * (t + phase)))
                .Ease(Ease.Linear).Loop();

        /// <summary>Lets z's rise from a place of a sleeper.</summary>
        public void Snore(float x, float y) => thing.After(1.1f, () =>
        {
            var z = thing.Add(new Text("z", 34) { Color = Palette.Cream }).At(x, y);
            z.MoveBy(new(26, 64), 2.4f);
            z.FadeTo(0, 2.4f).Ease(Ease.InQuad).OnComplete(z.Destroy);
            thing.Snore(x, y);
        });
    }
}
