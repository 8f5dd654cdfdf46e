namespace Wordlark.Films;

/// <summary>
/// Out of the empty sky the lark brings the name, and the cast spring up to wave. All of it keeps clear of the edges, and of
/// what the start screen cuts off when it stretches the film across a wide window.
/// </summary>
internal sealed class Intro() : Film(music: null)
{
    private const float Seconds = 3.95f;

    // Thrown down and out from behind the ends of the name, so that no star crosses its letters or the lark.
    private static readonly Spray Stars = new(["kit/star"], [Color.White], Count: 6, Size: 46, Speed: 760, Seconds: 0.9f)
    {
        Spread = 90,
        Gravity = 500,
        Spin = 300,
    };

    protected override Routine Script()
    {
        var end = Wait.Seconds(Seconds);
        Put(new Box(Palette.Sky) { Size = new(1280, 720) });
        var sky = Put(Scenery.Day());
        sky.Alpha = 0;
        sky.FadeTo(1, 0.5f);
        var rays = Put(new Image("kit/rays", 1700) { Alpha = 0 }, 0, 130);
        rays.FadeTo(0.3f, 0.8f).Delay(0.6f);
        rays.RotateBy(-24, Seconds).Ease(Ease.Linear);
        Put(Scenery.Hills(), 0, -340).MoveYTo(0, 0.6f).Ease(Ease.OutCubic);
        var behindLogo = Put(new Node(), -20, 150);
        var logo = Put(new Image("ui/start/logo", 190) { Fill = 0 }, -20, 150);
        var lark = Put(new Lark(120), -740, 60);

        Sound("whoosh");
        yield return lark.MoveTo(new Vector2(-390, 150), 0.4f).Ease(Ease.Linear);
        Sound("level-up");
        yield return lark.Animate(0.8f, t =>
            (logo.Fill, lark.Position) = (t, new(-390 + 790 * t, 150 + 46 * float.SinPi(2.5f * t))));
        logo.PunchScale(0.1f, 0.5f, 2);
        behindLogo.Add(new Burst(Stars with { Direction = 225 })).At(-330, 0);
        behindLogo.Add(new Burst(Stars with { Direction = -45 })).At(330, 0);
        Say("name");

        (Character Actor, float X, float Y)[] cast =
            [(Acting.Zure(300), -270, -250), (Acting.ZiZeva(330), 0, -255), (Acting.Zuvu(220), 280, -205)];
        foreach (var (actor, x, y) in cast)
        {
            Put(actor, x, y).Scale = Vector2.Zero;
            actor.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
            actor.Play("hello");
            Sound("pop");
            yield return Wait.Seconds(0.16f);
        }
        yield return Wait.Seconds(0.7f);
        Sound("ta-da");
        Effects.Confetti();
        yield return end;
    }
}
