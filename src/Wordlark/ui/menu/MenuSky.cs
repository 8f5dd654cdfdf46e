namespace Wordlark.Ui;

/// <summary>
/// The clouds that cross the sky behind a menu, and the lark, which flies to and fro in the open sky between two things of
/// the top band, left and right, so that it never passes over either.
/// </summary>
public sealed class MenuSky : Node
{
    private const float Offstage = 120, LarkHeight = 56, LarkBelow = 52, LarkSpeed = 60;
    private readonly (Node Left, Node Right) _larkBetween;

    public MenuSky(Node afterThis, Node beforeThat)
    {
        Stretch = Stretch.Both;
        _larkBetween = (afterThis, beforeThat);
    }

    protected override void OnCreate()
    {
        Cross(new Image("kit/cloud", 58), below: 60, speed: 7, done: 0.3f);
        Cross(new Image("kit/cloud", 40) { FlipX = true }, below: 36, speed: 5, done: 0.6f);
        Cross(new Image("kit/cloud", 72), below: 130, speed: 9, done: 0.85f);
        Add(new Flutter(_larkBetween.Left, _larkBetween.Right) { Anchor = Anchor.TopLeft, Position = new(0, -LarkBelow) });
    }

    /// <summary>The lark, turning back at each end of its stretch of sky, which is read afresh as the band is laid.</summary>
    private sealed class Flutter(Node left, Node right) : Node
    {
        private const float Gap = 10;
        private readonly Lark _lark = new(LarkHeight);
        private float _heading = 1;

        protected override void OnCreate() => Add(_lark);

        protected override void Update()
        {
            var half = (_lark.Size.X / 2) + Gap;
            var from = PositionFor(new(left.WorldRect.Right, 0)).X + half;
            var to = PositionFor(new(right.WorldRect.Left, 0)).X - half;
            var x = X + (_heading * LarkSpeed * Clock.Delta);
            if ((x >= to && _heading > 0) || (x <= from && _heading < 0))
                _heading = -_heading;
            X = to <= from ? (from + to) / 2 : Math.Clamp(x, from, to);
            Scale = new(_heading, 1);
        }
    }

    /// <summary>Carries a thing from left to right for ever; it starts with that share of the way done.</summary>
    private void Cross(Node thing, float below, float speed, float done)
    {
        var way = Size.X + 2 * Offstage;
        thing.Anchor = Anchor.TopLeft;
        Add(thing).Animate(way / speed, Show).Ease(Ease.Linear).Loop();
        Show(0);

        void Show(float t) => thing.Position = new((t + done) % 1 * way - Offstage, -below);
    }
}
