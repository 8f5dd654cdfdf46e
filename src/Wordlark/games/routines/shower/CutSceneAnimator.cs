/*
 * Plays the opening scene as one sequence that GameManager waits for before the music starts and
 * the sponge is activated. The curtains start at 349 either side of the middle and each travels
 * 440 outwards. Zizeva's gestures and lines are set off by calls placed between the pauses.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>The shower curtains and the intro: a smell comes through the gap, and they open on muddy Zure.</summary>
public sealed class CutSceneAnimator : Node
{
    private const float ClosedX = 349, OpenX = 789, OpeningSeconds = 1.1f;

    private readonly Character _ziZeva;
    private readonly Image _leftCurtain = Curtain(-ClosedX);
    private readonly Image _rightCurtain = Curtain(ClosedX);

    public CutSceneAnimator(Character ziZeva)
    {
        (_ziZeva, Stretch) = (ziZeva, Stretch.Both);
        Add(_leftCurtain, _rightCurtain);
    }

    /// <summary>
    /// Lasts 6 seconds: 2.2 of waiting, 1.1 of opening, 2.7 for the request. Join makes the right
    /// curtain move along with the left, not after it.
    /// </summary>
    public Sequence IntroAnimation() => this.Sequence()
        .Call(Smell)
        .Interval(2.2f)
        .Call(() => Sounds.Table.Play(SoundType.Curtains))
        .Append(_leftCurtain.MoveXTo(-OpenX, OpeningSeconds))
        .Join(_rightCurtain.MoveXTo(OpenX, OpeningSeconds))
        .Call(AskForHelp)
        .Interval(2.7f);

    private static Image Curtain(float x) =>
        new("games/shower/curtain") { Anchor = Anchor.Top, Pivot = Anchor.Top, X = x, FlipX = x > 0 };

    private void Smell()
    {
        Sounds.Table.SayNow(SoundType.DirtyAndSmelly);
        _ziZeva.Play("phew");
        // Runs as a sequence of its own, so the puffs go on while the intro counts its pause.
        this.Sequence().Call(() => Effects.Throw(Sprays.Stink, WorldPosition)).Interval(0.6f).Loop(3);
    }

    private void AskForHelp()
    {
        Sounds.Table.SayNow(SoundType.HelpHimWith);
        _ziZeva.Play("point");
    }
}
