/*
 * Plays a picnic in three routines: Script sets fruit on the plates, Feast has it eaten, and Share
 * fills the plates again from a melon. The Fruit table ties them together, since its X values
 * place plates, fruit, flights and melon slices alike. Script leaves the fruit in _food in table
 * order, and Feast finds each piece there by its index. Tweens that are not yielded run on beside
 * the lines after them.
 */
namespace Wordlark.Films;

/// <summary>The fruit: Zure lays it out, Zuvu cannot resist it, and ZiZeva saves the picnic.</summary>
internal sealed class Picnic : Film
{
    private const float Table = -268, BasketX = -250, ZureX = -420, ZuvuHeight = 210;

    private static readonly (string Word, float X)[] Fruit = [("apple", -90), ("banana", 70), ("strawberry", 230)];

    private readonly Character _zure = Acting.Zure(360), _host = Acting.ZiZeva(390), _zuvu = Acting.Zuvu(ZuvuHeight);
    private readonly Node _food = new();
    private readonly Image _basket = Acting.Thing("basket", 170);

    public Picnic() : base("menu")
    {
        Set.Add(Scenery.Day(), Scenery.Sun().At(-420, 220), Scenery.Hills(),
            Scenery.Tree(540).At(410, -215), Scenery.Butterfly(150));
        Set.Add(_zuvu.At(260, -290), Scenery.Bush().At(260, -222), Prop("blanket").At(0, -274));
        _zuvu.Active = false;
        foreach (var (_, x) in Fruit)
            Put(Prop("plate"), x, Table);
        Set.Add(_food, _basket.At(BasketX, Table - 10), _zure.At(-Offstage, Ground), _host.At(Offstage + 200, Ground));
    }

    protected override Routine Script()
    {
        _zure.WalkTo(ZureX, 2);
        yield return Wait.For(Title("The Fruit Picnic"));
        foreach (var (word, x) in Fruit)
        {
            _zure.Play("stoop");
            yield return Wait.Seconds(0.5f);
            _basket.PunchScale(new Vector2(0.1f, -0.1f), 0.3f);
            Sound("pop");
            // Added in table order, so that a piece has the same index in _food as in Fruit, which
            // Feast counts on.
            yield return _food.Add(Acting.Thing(word, 120)).At(BasketX, Table).HopTo(x, Table, 260, 0.7f);
            Show(word, Palette.Coral, 1.3f);
            yield return Say(word);
        }

        _zuvu.Active = true;
        _zuvu.Feel("wide", "up");
        _zuvu.MoveYTo(-190, 0.6f).Ease(Ease.OutBack);
        _zure.Play("point");
        // The rise takes 0.6 s, so Zuvu is up by now. A zoom of 1.28 shows 1000 by 562.5 and lets
        // the centre move only 78.75 up or down, so -110 becomes -78.75.
        this.After(0.7f, () => Poster(-50, -110, 1.28f));
        yield return Say("juice");
        _zure.WalkTo(-Offstage, 1.3f);
        _zuvu.ResetSlots();
        yield return _zuvu.FlyTo(260, -80, 0.6f);
        _zuvu.BringToFront();
        yield return Wait.For(Feast());

        LookAtAll();
        _zure.Follow("held-left", new Image("pictures/juice", 80));
        yield return _zure.WalkTo(ZureX, 1.3f);
        _zure.Play("search");
        yield return Say("where");
        _zuvu.Play("sorry");
        var arrival = _host.WalkTo(470, 2);
        var melon = Put(Prop("melon"), Offstage, Table + 66);
        melon.MoveXTo(230, 2).Ease(Ease.Linear);
        melon.RotateBy(360, 2).Ease(Ease.Linear);
        yield return Say("sorry");
        // A walk ends by stopping the actor's track, which would cut off a clip begun earlier, so
        // the pointing waits for the line and the walk.
        yield return arrival;
        _host.Play("point");
        Show("watermelon", Palette.Green);
        yield return Say("melon");
        yield return Wait.For(Share(melon));
    }

    private Routine Feast()
    {
        // Near enough that the tree is more than the picture holds, and far enough to keep the blanket and its things whole.
        Look(0, -160, 1.6f);
        // From last to first, because each piece leaves _food as it is eaten: taking out 2, then
        // 1, then 0 shifts no index still to come.
        foreach (var (i, (word, x)) in Fruit.Index().Reverse())
        {
            var fruit = _food.Children[i];
            yield return _zuvu.FlyTo(x, -215, 0.45f);
            _zuvu.Play("munch");
            fruit.SetParent(Set);
            fruit.MoveYTo(-140, 0.4f).Ease(Ease.InBack);
            yield return fruit.ScaleTo(0.2f, 0.4f).Ease(Ease.InQuad);
            fruit.Active = false;
            Sound("munch");
            // Builds on the size reached so far, so three pieces make about 1.33 times the first
            // size. The wait below lets each growth end before the next one reads Size.
            _zuvu.ResizeTo(_zuvu.Size * 1.1f, 0.4f).Ease(Ease.OutBack);
            yield return Wait.Seconds(0.4f);
            yield return Say($"yum-{word}");
        }
    }

    private Routine Share(Image melon)
    {
        Sound("chop");
        Effects.StarBurst(melon);
        melon.PopOut();
        _zuvu.FlyTo(40, -130, 0.8f);
        foreach (var (_, x) in Fruit)
            Put(Acting.Thing("watermelon", 130), melon.X, Table).HopTo(x, Table, 160, 0.7f);
        yield return Wait.Seconds(0.8f);
        Sound("ta-da");
        _zure.Play("joy");
        _zuvu.Play("joy");
        _host.Play("clap");
        yield return Say("share");
        yield return Wait.Seconds(0.8f);
    }
}
