/*
 * Washes the hands by asking the scene what is on offer and doing one whole step for it in each
 * Act. No stage is remembered: the shower head, soap, timer, active hands, towel and coin bubbles
 * tell which step is due. Each step presses, moves with the finger down and releases before it
 * returns, and most loops have a limit in strokes or seconds, so a step ends even if its goal is
 * not reached.
 */
using Wordlark.Games.WashYourHands;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// Washes Zure's hands with whatever is offered: sprays each hand until its drops are full, rubs the soap over every bare
/// patch, slides each hand across the other, rubs up and down, rinses every patch, towels each hand dry and pops the coins.
/// </summary>
public sealed class WashYourHandsPlayer(TestApp app) : Player(app)
{
    private bool _hasPopped;

    public override SceneInfo Scene => Scenes.WashYourHands;

    public override bool IsAtEnd => App.IsGameOver;

    public override bool CoinsWaitToBeTaken => true;

    /// <summary>How long the hand takes from one place to the next; 0 is a single frame.</summary>
    public double StrokeSeconds { get; init; } = 0.3;

    /// <summary>
    /// Sorted from left to right at the moment of the call, so the order can change while a hand is
    /// being moved.
    /// </summary>
    public List<Hand> Hands => [.. App.Visible<Hand>().OrderBy(hand => hand.WorldPosition.X)];

    public Shower? ShowerHead => App.Scene.Descendants<Shower>().Find(shower => shower.IsControllable);

    public Soap? OfferedSoap => App.Visible<Soap>(soap => soap.IsActive).FirstOrDefault();

    public Towel? OfferedTowel => App.Visible<Towel>(towel => towel.IsActive).FirstOrDefault();

    public List<Foam> BareFoam => App.Scene.Descendants<Foam>().FindAll(foam => foam.IsLive && !foam.IsFoamingComplete);

    public List<WashableFoam> Lather => App.Visible<WashableFoam>(foam => !foam.IsWashingComplete);

    public bool IsRubbingTime => App.Visible<ProgressTimer>().Count > 0;

    public override void Tour()
    {
        App.Wait(1.5);
        App.Mark("look at my hands");
        App.WaitUntil(() => ShowerHead is not null, limit: 30);
        App.Mark("the shower comes");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("the end");
    }

    protected override void Act()
    {
        // The first match wins, so the order matters. Coins come before all else, and a shower
        // head means rinsing while lather is left and spraying only without it. The soap needs
        // bare foam on a hand that shows its front; with none there, the later steps get their
        // turn.
        if (App.Touchable<BubbleCoin>() is [var bubble, ..])
            Pop(bubble);
        else if (ShowerHead is not null && Lather.Count > 0)
            Rinse();
        else if (ShowerHead is not null)
            Spray();
        else if (OfferedSoap is { } soap && BareFoam.Exists(foam => foam.Closest<Hand>()?.View == HandView.Front))
            Soap(soap);
        else if (IsRubbingTime)
            Rub();
        else if (Hands.Exists(hand => hand.IsActive))
            SlideHands();
        else if (OfferedTowel is { } towel && App.Visible<Image>(drop => IsDrop(drop) && drop.Scale.X > 0.01f).Count > 0)
            Towel(towel);
    }

    private void Spray()
    {
        foreach (var hand in Hands)
        {
            Hold(hand.WorldPosition);
            App.Mark("spraying");
            // A drop is full at scale 1. Holds over the hand a second at a time, 12 at most, and
            // follows it if it moves.
            for (var seconds = 0; seconds < 12 && Drops(hand).Exists(drop => drop.Scale.X < 1); seconds++)
                App.Slide(hand.WorldPosition, 1);
        }

        App.Release();
    }

    private void Rinse()
    {
        // Act comes here only with some lather left, so there is a first patch.
        Hold(Lather[0].WorldPosition);
        App.Mark("rinsing");
        // Looks the lather up again for each stroke and aims one unit above the patch. At the
        // default 0.3 seconds, 60 strokes take 18 seconds.
        for (var strokes = 0; strokes < 60 && Lather is [var patch, ..]; strokes++)
            App.Slide(patch.WorldPosition + new Vector2(0, 1), StrokeSeconds);
        App.Wait(1);
        App.Release();
    }

    private void Soap(Soap soap)
    {
        App.Wait(0.3);
        App.Press(soap.WorldPosition);
        // The bare patches are listed once, before the first stroke, so one that fills up on the
        // way is still visited. The caption waits for the third patch.
        foreach (var (i, patch) in BareFoam.Where(foam => foam.Closest<Hand>()?.View == HandView.Front).Index())
        {
            App.Slide(patch.WorldPosition, StrokeSeconds);
            if (i == 2)
                App.Mark("soaping");
        }

        App.Wait(0.8);
        App.Release();
    }

    private void SlideHands()
    {
        App.Wait(0.6);
        // Kept in a variable because Hands sorts by position: once the first hand has crossed
        // over, a new lookup could swap the pair.
        var hands = Hands;
        foreach (var (mover, other) in (ValueTuple<Hand, Hand>[])[(hands[0], hands[1]), (hands[1], hands[0])])
        {
            // Leaves the second slide to a later Act if that hand is not active yet.
            if (!mover.IsActive)
                return;
            App.Press(mover.WorldPosition);
            App.Slide(mover.WorldPosition with { X = other.WorldPosition.X }, StrokeSeconds);
            App.Mark("backs");
            // Goes 0.3 past the other hand before letting go.
            App.Slide(mover.WorldPosition with { X = other.WorldPosition.X + 0.3f }, 0.2);
            App.Release();
            App.Wait(0.4);
        }
    }

    private void Rub()
    {
        var middle = App.Stage.Camera.Position;
        App.Press(middle);
        var markAt = App.Now + 5;
        // Swings between 2 above and 2 below the middle, until the timer disappears or 14 seconds
        // have passed.
        for (var (end, side) = (App.Now + 14, 1); App.Now < end && IsRubbingTime; side = -side)
        {
            App.Slide(middle + new Vector2(0, 2 * side), StrokeSeconds);
            if (App.Now < markAt)
                continue;
            App.Mark("rubbing");
            // Puts the next caption out of reach, so the rubbing is marked once, after the first
            // stroke that ends 5 seconds or more in.
            markAt = double.MaxValue;
        }

        App.Release();
    }

    private void Towel(Towel towel)
    {
        App.Wait(0.3);
        App.Press(towel.WorldPosition);
        foreach (var hand in Hands)
        {
            App.Slide(hand.WorldPosition, StrokeSeconds);
            // A drop is gone at scale 0. Sweeps 0.4 to either side, half a second each, so 24
            // sweeps give a hand 12 seconds at most.
            for (var (seconds, side) = (0, 1); seconds < 24 && Drops(hand).Exists(drop => drop.Scale.X > 0); seconds++, side = -side)
                App.Slide(hand.WorldPosition + new Vector2(0.4f * side, 0), 0.5);
            App.Mark("drying");
        }

        App.Release();
    }

    private void Pop(BubbleCoin bubble)
    {
        // Only the first bubble gets the pause and the caption; later ones are tapped at once.
        if (!_hasPopped)
        {
            App.Wait(2.5);
            App.Mark("coin bubbles");
            _hasPopped = true;
        }

        App.Tap(bubble);
    }

    private void Hold(Vector2 point)
    {
        // Leaves the finger down, so the caller has to release it.
        App.Press(point);
        App.Wait(0.2);
    }

    private static List<Node> Drops(Hand hand) => [.. hand.Drops.Children];

    private static bool IsDrop(Image image) => image.Picture == Art.Load("games/washing/bits/drop");
}
