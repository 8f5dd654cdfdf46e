/*
 * Runs the drying stage as a routine that waits on a flag set by signals. The constructor wires
 * both drying controllers and the towel's release, so those signals must be connected before Play
 * can end. Dry hands alone don't finish the stage: the towel must also be let go, since only
 * Released sets the flag. Play then says the word and completes the progress step itself.
 */
using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>The sixth stage: the towel slides in, unfolds in the child's hand, and dries each hand it is rubbed over.</summary>
public sealed class DryingController : Component
{
    private readonly ZureAnimation _zure;
    private readonly Towel _towel;
    private readonly ProgressBar _progressBar;
    private readonly (DryingHandController Left, DryingHandController Right) _drying;
    private readonly (Hand Left, Hand Right) _hands;
    private bool _isDryingStarted, _isComplete;

    public DryingController(
        ZureAnimation zure, Towel towel, ProgressBar progressBar, (Hand Left, Hand Right) hands,
        (DryingHandController Left, DryingHandController Right) drying)
    {
        (_zure, _towel, _progressBar, _drying, _hands) = (zure, towel, progressBar, drying, hands);
        foreach (var (hand, dry) in (ValueTuple<Hand, DryingHandController>[])[(hands.Left, drying.Left), (hands.Right, drying.Right)])
        {
            dry.OnStarted.Listen(this, Started);
            dry.OnComplete.Listen(this, () =>
            {
                Sounds.Table.Play(SoundType.WinStar);
                hand.Shine.Active = true;
                hand.Shine.Alpha = 0;
                hand.Shine.FadeTo(1, 0.4f);
            });
        }

        towel.OnRelease.Listen(this, Released);
    }

    /// <summary>Ends when the towel has gone, after the word for it has been said.</summary>
    public Routine Play()
    {
        yield return _towel.ShowAnimation();
        _progressBar.EnableCurrent();
        // The target is chosen when the hint comes, so it moves to the right hand once the left is
        // dry.
        var hint = Add(Hints.Idle(() => TutorialFinger.Drag(_towel, _drying.Left.IsDryingComplete ? _hands.Right : _hands.Left)));
        yield return Wait.Until(() => _isComplete);
        hint.Destroy();
        Sounds.Table.SayNow(SoundType.Dry);
        _progressBar.CompleteCurrent();
        yield return _towel.HideAnimation();
    }

    private void Started()
    {
        // Both hands report their start here, and the flag keeps the second from restarting Zure's
        // animation.
        if (_isDryingStarted)
            return;
        _isDryingStarted = true;
        _zure.DryAnimation();
    }

    /// <summary>
    /// Letting go with one hand dry leaves this false; once true, it stays true.
    /// </summary>
    private void Released() => _isComplete |= _drying.Left.IsDryingComplete && _drying.Right.IsDryingComplete;
}
