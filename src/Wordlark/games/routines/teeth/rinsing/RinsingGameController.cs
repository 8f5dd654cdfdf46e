using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The last stage: the child fills the cup and gives it to Zure, who rinses, spits and shows his clean teeth.</summary>
public sealed class RinsingGameController(
    Camera camera, StandingZure zure, ZureMouthSlot mouth, Pickable cup, DropSlot cupSlot, FaucetController faucet,
    CupDrinkAnimation drink, HelperHand hand) : Node
{
    private const float FillSeconds = 1.5f, HintDelay = 3;

    public Signal OnComplete { get; } = new();

    public void Activate()
    {
        zure.Event.Listen(this, Sound);
        cupSlot.Dropped.Listen(this, _ => Run(FillCup()));
        mouth.Entered.Listen(this, () => zure.Play("open_mouth_foam"));
        mouth.Left.Listen(this, () => CloseMouth(then: "point_at_the_mouth_foam"));
        mouth.OnDropIntoMouth.Listen(this, () => Run(Rinse()));
        mouth.Active = false;
        zure.IsFrozen = true;
        zure.Play("open_mouth_foam").Seek(float.MaxValue);

        var home = cup.WorldPosition;
        camera.ComeOutOf(mouth).OnComplete(() =>
        {
            zure.IsFrozen = false;

            // A quick child has the cup under the faucet already, and must not be sent there again.
            if (!mouth.Active)
                CloseMouth(then: "blink_foam");
            if (cupSlot.Active)
                hand.ShowAnimation(home, cupSlot.WorldPosition, HintDelay);
        });
    }

    private void CloseMouth(string then)
    {
        zure.Play("close_mouth_foam");
        zure.Queue(then, loop: true);
    }

    private Routine FillCup()
    {
        hand.StopAnimation();
        cupSlot.Active = false;
        cup.Lock();
        cup.WorldPosition = cupSlot.WorldPosition;
        Sounds.Table.Play(SoundType.WaterFaucet);
        yield return faucet.Pour(FillSeconds);

        cup.SetInitialPosition();
        mouth.Active = true;
        zure.Play("point_at_the_mouth_foam", loop: true);
        hand.ShowAnimation(cup.WorldPosition, mouth.WorldPosition, HintDelay);
    }

    private Routine Rinse()
    {
        hand.StopAnimation();
        Sounds.Table.Play(SoundType.Sipping);
        cup.Active = false;
        zure.Play("sip");
        yield return drink.StartAnimation();
        yield return zure.Play("rinse");
        SoundController.instance.KillGameBackground();
        yield return ShowTeeth();
        OnComplete.Emit();
        zure.Tapped.Listen(this, () => ShowTeeth());
    }

    private RigEntry ShowTeeth()
    {
        var showing = zure.Play("look_at_my_teeth");
        zure.Queue("blink", loop: true);
        return showing;
    }

    private void Sound(string cue)
    {
        switch (cue)
        {
            case "rinse":
                Sounds.Table.Play(SoundType.Rinse);
                break;
            case "spit":
                Sounds.Table.Play(SoundType.Spit);
                break;
            case "look":
                Sounds.Table.SayNow(SoundType.LookNowMyTeethAreClean);
                break;
            case "shine":
                Sounds.Table.Play(SoundType.TeethBrushigComplete);
                Effects.Sparkle(mouth);
                break;
        }
    }
}
