namespace Wordlark.Films;

/// <summary>
/// Out of the empty sky the lark brings the name, and the cast jump up to wave. All of it keeps clear of the edges.
/// </summary>
internal sealed class Intro() : Film(music: null)
{
    private const float Seconds = 3.95f, Below = -760;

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
        var logo = Put(new Image("ui/start/logo", 190) { Fill = 0 }, -20, 150);
        var lark = Put(new Lark(120), -740, 60);

        Sound("whoosh");
        yield return lark.MoveTo(new Vector2(-390, 150), 0.4f).Ease(Ease.Linear);
        Sound("level-up");
        yield return lark.Animate(0.8f, t =>
            (logo.Fill, lark.Position) = (t, new(-390 + 790 * t, 150 + 46 * float.SinPi(2.5f * t))));
        logo.PunchScale(0.1f, 0.5f, 2);
        Effects.StarBurst(logo);
        Say("name");

        (Character Actor, float X, float Y)[] cast =
            [(Acting.Zure(300), -270, -280), (Acting.ZiZeva(330), 0, -285), (Acting.Zuvu(220), 280, -240)];
        foreach (var (actor, x, y) in cast)
        {
            Put(actor, x, Below).MoveYTo(y, 0.4f).Ease(Ease.OutBack);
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
