namespace Wordlark.Ui;

/// <summary>The clouds and the lark that cross the sky behind a menu.</summary>
public sealed class MenuSky : Node
{
    private const float Offstage = 120;

    public MenuSky() => Stretch = Stretch.Both;

    protected override void OnCreate()
    {
        Cross(new Image("kit/cloud", 58), below: 60, speed: 7, done: 0.3f);
        Cross(new Image("kit/cloud", 40) { FlipX = true }, below: 36, speed: 5, done: 0.6f);
        Cross(new Image("kit/cloud", 72), below: 130, speed: 9, done: 0.85f);
        Cross(new Lark(56), below: 52, speed: 60, done: 0.2f);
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
