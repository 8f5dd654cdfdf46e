using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>In the bathroom: Zure has come home muddy, and the child soaps, rinses, dries and brushes him.</summary>
public sealed class ShowerScene : Scene
{
    private const int MudStains = 10, Drops = 10;
    private const float HintSeconds = 4, NarrowTub = 0.9f;

    public ShowerScene()
    {
        // One height at every shape, so that the tub stands where the backdrop has room for it.
        var room = World.Add(new Canvas(Camera) { Height = Canvas.PhoneHeight });
        var isNarrow = Stage.Current.IsTablet;
        // He stands low enough in the tub that the end buttons keep clear of his ears.
        var zure = new ZureAnimator(height: 445) { Y = -258 };
        var ziZeva = new Cast.ZiZeva(height: isNarrow ? 228 : 270, "games/shower/zizeva").At(isNarrow ? -274 : -340, -272);
        var curtains = new CutSceneAnimator(ziZeva);
        // The tub's far rim stands behind him, its front before him. A tablet's narrower view has the tub a little smaller and
        // to the left, its feet on the same floor, so that its right end keeps clear of the tools' tray.
        var (tubBack, tub) = (new Image("games/shower/tub-back").At(0, -207), new Image("games/shower/tub").At(0, -207));
        if (isNarrow)
        {
            foreach (var part in new[] { tubBack, tub })
                (part.Scale, part.Position) = (new(NarrowTub), new(-14, part.Y - part.Size.Y * (1 - NarrowTub) / 2));
        }

        var foam = new FoamController(zure.OnSlots("mud", MudStains, slot => new FoamPoint(slot) { Size = new(44) }));
        var drops = zure.OnSlots("drop", Drops, slot => new TowellingWaterDrop(slot) { Size = new(40) });
        var towelling = new TowellingController(drops);
        var hair = zure.Follow("head", new MovementInsideBodyAreaDetector { Size = new(310, 210), Y = 160 });

        var sponge = new Sponge { Children = [Hint(() => foam.NextToSoap)] };
        var shower = new Shower(fall: 385) { Children = [Hint(() => foam.NextToRinse)] };
        var towel = new Towel { Children = [Hint(() => towelling.NextToWipe)] };
        var hairbrush = new Hairbrush { Children = [Hint(() => hair)] };
        var toolbar = new Toolbar(sponge, shower, towel, hairbrush) { Y = -40 };
        var brushing = new HairbrushController(hair, hairbrush);
        var back = Hud.Back();
        var ending = Hud.EndButtons(counts: false, bedtimeBack: back);

        room.Add(new Backdrop("games/shower/bathroom"), new TapGround(() => Sounds.Table.Play(SoundType.BathroomTap)), tubBack, zure, curtains, shower, tub, ziZeva, toolbar);
        Canvas.Add(back, ending);
        Add(foam, towelling, brushing, new GameManager
        {
            Toolbar = toolbar,
            Zure = zure,
            ZiZeva = ziZeva,
            CutScene = curtains,
            Foam = foam,
            Towelling = towelling,
            Brushing = brushing,
            Ending = ending,
        });

        IdleHint Hint(Func<Node?> work) =>
            new() { Seconds = HintSeconds, Gesture = tool => TutorialFinger.Drag(tool, work() ?? zure) };
    }
}
