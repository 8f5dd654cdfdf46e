/*
 * Tells how a seed becomes a flower, in routines that Script waits for in turn: Water tips the
 * can, PassTheNight trades sun for moon and back, and Grow raises the plant. Leaves, bud and
 * flower are children of _stem, which starts with no height, so they share its sway. Each routine
 * relies on the poses and places that the one before has left, such as the sun standing high when
 * night begins.
 */
namespace Wordlark.Films;

/// <summary>A story: Zure's seed needs water, sun and time, and then grows taller than anyone.</summary>
internal sealed class Seed : Film
{
    private const float Bed = Ground + 6, Tall = 440;

    private readonly Character _zure = Acting.Zure(330), _host = Acting.ZiZeva(380), _zuvu = Acting.Zuvu(170);
    private readonly Image _night = Scenery.Night(), _hills = Scenery.Hills(), _sun = Scenery.Sun(),
        _moon = new("films/props/moon", 150);
    private readonly Box _stem = new(Color.Hex(0x44AE5C), 9) { Size = new(18, 0), Pivot = Anchor.Bottom };

    public Seed() : base("thinking")
    {
        _night.Alpha = 0;
        Set.Add(Scenery.Day(), _night, _sun.At(-470, -260), _moon.At(-470, -260), _hills, Scenery.Butterfly(60));
        Set.Add(_stem.At(0, Bed), Prop("soil").At(0, Bed), _zure.At(-Offstage, Ground),
            _host.At(Offstage, Ground), _zuvu.At(Offstage, 150));
        _stem.Sway(1.5f, 3);
    }

    protected override Routine Script()
    {
        var seed = _zure.Follow("held-right", Prop("seed"));
        _zure.WalkTo(-200, 2.4f);
        yield return Wait.For(Title("The Little Seed"));
        Look(35, -160, 1.6f);
        _zure.Play("stoop");
        yield return Wait.Seconds(0.5f);
        // Keeping the place stops the seed from jumping as it passes from the hand to the set.
        // With the stem's index it comes before the soil among the children, and so sinks behind
        // it.
        seed.SetParent(Set, keepPlace: true);
        seed.Index = _stem.Index;
        yield return seed.JumpTo(new(0, Bed), 110, 0.7f);
        Sound("put-down");
        seed.Active = false;
        _zure.Play("point");
        yield return Say("grow");
        Sound("tick-tock");
        yield return Wait.Seconds(1.2f);
        _zure.Play("sorry");
        LookAtAll(1.6f);
        var can = _host.Follow("held-right", Prop("can").At(40, -20));
        _host.WalkTo(290, 1.8f);
        yield return Say("nothing");

        yield return Say("water");
        yield return Wait.For(Water(can));
        Sound("magic");
        _sun.MoveYTo(210, 1.6f).Ease(Ease.OutBack);
        _host.Play("point");
        yield return Say("sun");
        yield return Say("time");
        yield return Wait.For(PassTheNight());
        yield return Wait.For(Grow());
    }

    private Routine Water(Image can)
    {
        _host.Play("offer", loop: true);
        yield return can.RotateTo(-80, 0.5f);
        Sound("water");
        for (var i = 0; i < 18; i++)
        {
            var drop = Put(new Image("films/props/drop", 24) { Color = Palette.Blue });
            // The spout is a point on the can, which hangs tilted from a hand, so it goes through
            // world coordinates to place a drop that belongs to the set.
            drop.WorldPosition = can.ToWorld(new(80, 24));
            drop.JumpTo(new(Rng.Range(-50f, 50), Bed + 20), 26, 0.5f).OnComplete(drop.Destroy);
            yield return Wait.Seconds(0.07f);
        }
        _host.Track.Stop();
        can.PopOut();
    }

    private Routine PassTheNight()
    {
        _sun.JumpTo(new(500, -260), 200, 1.4f);
        _night.FadeTo(1, 1.2f);
        _hills.ColorTo(Color.Hex(0x7C7CC4), 1.2f);
        _host.Attach("eyes", "closed");
        _zure.Play("sleep", loop: true);
        yield return Wait.Seconds(0.6f);
        yield return _moon.JumpTo(new(500, -260), 530, 2.8f);
        _night.FadeTo(0, 1);
        _hills.ColorTo(Color.White, 1);
        Sound("bird");
        // The sun took 1.4 s to set and 3.4 s have gone by, so no earlier tween still pulls at it
        // when it is put back on the left to rise.
        yield return _sun.At(-470, -260).MoveYTo(210, 1);
        _host.ResetSlots();
        _zure.Track.Stop();
    }

    private Routine Grow()
    {
        // Anchored to the top, the bud rides on the tip while the stem grows.
        var bud = _stem.Add(Prop("bud"));
        (bud.Anchor, bud.Active) = (Anchor.Top, false);
        Sound("pop");
        _stem.ResizeTo(new(18, 76), 0.4f).Ease(Ease.OutBack);
        Leaf(66, 1);
        _zure.Play("joy");
        yield return Say("leaf");

        // The voice starts here and speaks over the growth; its wait is yielded only after the
        // third step.
        var telling = Say("taller");
        bud.PopIn();
        for (var step = 1; step <= 3; step++)
        {
            Sound("slide-up");
            // The stem reaches about 197, 319 and 440, and the leaves come at 138, 210 and 282,
            // each below the new tip.
            yield return _stem.ResizeTo(new(18, 76 + (Tall - 76) * step / 3), 0.8f).Ease(Ease.OutBack);
            Leaf(66 + 72 * step, step % 2 == 0 ? 1 : -1);
        }
        yield return telling;

        var petals = Prop("petals");
        petals.RotateBy(360, 40).Ease(Ease.Linear);
        _stem.Add(new Node { Anchor = Anchor.Top, Children = [petals, Prop("heart")] }).PopIn();
        Sound("ta-da");
        Effects.StarBurst(bud);
        _zure.Play("joy");
        _host.Play("clap");
        _zuvu.FlyTo(270, 110, 1.2f).OnComplete(() => _zuvu.Play("laugh"));
        this.After(1.4f, () => Poster(20, 0, 1.05f));
        yield return Say("flower");
        Effects.Confetti();
        _zure.Play("clap");
        yield return Wait.Seconds(1.8f);
    }

    private void Leaf(float height, int side)
    {
        // A side of 1 gives 22 degrees and -1 gives 158, mirrored about the stem. The bottom
        // anchor keeps the leaf at its height while the stem grows past it.
        var leaf = Prop("leaf", 66);
        (leaf.Anchor, leaf.Pivot, leaf.Y, leaf.Rotation) = (Anchor.Bottom, new(0, 0.4f), height, 90 - side * 68);
        _stem.Add(leaf).PopIn();
    }
}
