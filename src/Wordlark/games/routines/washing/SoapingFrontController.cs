/*
 * Runs the palm soaping as a routine that ends through signals from the foam patches and the soap.
 * The patches count themselves as they finish growing, while the soap's release checks whether
 * both palms are done. Play lights the soap step but leaves completing it to its caller, as more
 * soaping follows.
 */
using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

/// <summary>The second stage: the soap slides in, and lathers the palms wherever the child rubs it over them.</summary>
public sealed class SoapingFrontController : Component
{
    private readonly ZureAnimation _zure;
    private readonly Soap _soap;
    private readonly ProgressBar _progressBar;
    private readonly (Patches<Foam> Left, Patches<Foam> Right) _foam;
    private bool _isSoapingStarted, _isComplete;

    public SoapingFrontController(
        ZureAnimation zure, Soap soap, ProgressBar progressBar, Patches<Foam> left, Patches<Foam> right)
    {
        (_zure, _soap, _progressBar, _foam) = (zure, soap, progressBar, (left, right));
        foreach (var hand in (Patches<Foam>[])[left, right])
        {
            hand.OnStarted.Listen(this, Started);
            hand.OnComplete.Listen(this, () => Sounds.Table.Play(SoundType.WinStar));
        }

        soap.OnRelease.Listen(this, Released);
    }

    public Routine Play()
    {
        yield return _soap.ShowAnimation();
        _progressBar.EnableCurrent();
        var hint = Add(Hints.Idle(() => TutorialFinger.Drag(_soap, Bare())));
        yield return Wait.Until(() => _isComplete);
        hint.Destroy();
        yield return _soap.HideAnimation();
    }

    /// <summary>
    /// Picks the first unlathered patch, left palm before right; if none is left while the soap is
    /// still held, the right palm serves as target.
    /// </summary>
    private Node Bare() => _foam.Left.All.Concat(_foam.Right.All).FirstOrDefault(foam => !foam.IsFoamingComplete) ?? (Node)_foam.Right;

    private void Started()
    {
        if (_isSoapingStarted)
            return;
        _isSoapingStarted = true;
        _zure.Soap1Animation();
    }

    /// <summary>
    /// A patch counts only after its 0.6-second growth, so a release before the last one finishes
    /// leaves the stage waiting for another.
    /// </summary>
    private void Released() =>
        _isComplete |= _foam.Left.IsComplete && _foam.Right.IsComplete;
}
