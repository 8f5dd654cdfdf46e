/*
 * Runs the feeding scene as one routine that pauses at each step. The treat's signal opens and
 * closes Zuvu's mouth while the child drags, but the routine learns that she has been fed only
 * from the treat going inactive.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>A level is passed: Zuvu asks for a treat, and the child puts it in her mouth.</summary>
public sealed class LevelUp : Picnic
{
    private readonly Hearts _hearts = new();
    private readonly CutSceneCharacter _zuvu = CutSceneCharacter.Zuvu(x: 205, height: 360);
    private readonly DraggableObject _treat;

    public LevelUp()
    {
        _zuvu.HitShape = Shape.Ellipse;
        var plate = Prop("plate", x: -140, height: 64);
        _treat = new DraggableObject(_zuvu, plate.Position + new Vector2(0, 96 * Zoom)) { Anchor = Anchor.Bottom };
        _treat.Add(new IdleHint { Gesture = treat => TutorialFinger.Drag(treat, _zuvu) });
        _treat.Hovered.Listen(this, isOver => _zuvu.Play(isOver ? "open-mouth" : "close-mouth"));
        Add(Blanket(), Prop("basket", x: -315, height: 140), plate, _zuvu, _hearts, _treat);
    }

    public Routine Play(ColoredSprite treat, int lives, bool winFlag)
    {
        Active = true;
        _hearts.SetHearts(lives);
        Effects.Confetti();
        yield return _zuvu.Act("hungry", "beg");

        _treat.Activate(treat);
        // A drop on her hides the treat at once, and a tap hides it after its 0.5-second flight; a
        // drop elsewhere leaves it active, so the wait goes on.
        yield return Wait.While(() => _treat.Active);

        Run(SoundManager.PlayChewSound(count: 2, delay: 0.5f));
        yield return _zuvu.Act("chew");
        Effects.StarBurst(_zuvu);
        yield return winFlag ? _zuvu.Act("hahaha") : _zuvu.Act("yummy", "delicious");
        if (winFlag)
            yield return SoundManager.Win();
        Active = false;
    }
}
