namespace Wordlark.Engine;

/// <summary>Steps tweens in the order in which they were made, so that the later of two on one property wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Step()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var delta = Clock.Delta * (tween.IsUnscaled ? 1 : Clock.TweenScale);
            try
            {
                if (tween is { IsActive: true, IsPaused: false, IsInSequence: false } && delta > 0)
                    tween.Seek(tween.Elapsed + delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Fault($"A tween of {tween.Owner} failed", exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }

    public List<Tween> Of(Node owner) => _tweens.FindAll(tween => tween.Owner == owner && tween.IsActive && !tween.IsInSequence);

    public void KillWhere(Predicate<Tween> match) => _tweens.FindAll(match).ForEach(tween => tween.Kill());

    /// <summary>Kills the tweens of nodes that a scene made and never put on the stage.</summary>
    public void KillStrays() => KillWhere(static tween => !tween.Owner.IsOnStage);
}
