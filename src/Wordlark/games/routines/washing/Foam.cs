using Wordlark.Games.Routines;

namespace Wordlark.Games.WashYourHands;

/// <summary>A patch of lather on a hand, which grows when the thing that soaps it first passes over it.</summary>
public sealed class Foam : Collider, IPatch
{
    private const float GrowSeconds = 0.6f;

    private readonly Image _image;
    private readonly Func<Collider, bool> _soaps;
    private int _currentHits;

    /// <param name="soaps">Whether a collider that touches the patch is what lathers it.</param>
    public Foam(string picture, float size, Func<Collider, bool> soaps, int hitsForActivation = 1)
    {
        (_soaps, HitsForActivation) = (soaps, hitsForActivation);
        (IsTrigger, IsRound, Size) = (true, true, new(size));
        _image = Add(new Image($"games/washing/bits/{picture}", size) { Scale = Vector2.Zero });
        Entered.Listen(this, Touch);
    }

    public int HitsForActivation { get; }

    public bool IsFoamingComplete { get; private set; }

    public Signal OnComplete { get; } = new();

    private void Touch(Collider other)
    {
        if (IsFoamingComplete || !_soaps(other) || ++_currentHits < HitsForActivation)
            return;
        Sounds.Table.Play(SoundType.SoapBubbles);
        IsFoamingComplete = true;
        _image.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            OnComplete.Emit();
            _image.Throb();
        });
    }
}

/// <summary>A patch on a hand that is done once: lathered by the soap or the other hand, or washed off by the water.</summary>
public interface IPatch
{
    Signal OnComplete { get; }
}

/// <summary>The patches of one side of one hand, which tell when the first is done and when all are.</summary>
public sealed class Patches<T> : Node where T : Node, IPatch
{
    private readonly List<T> _patches;
    private int _done;

    public Patches(IEnumerable<T> patches)
    {
        _patches = [.. patches];
        Add([.. _patches]);
        foreach (var patch in _patches)
            patch.OnComplete.Listen(this, Count);
    }

    public Signal OnStarted { get; } = new();
    public Signal OnComplete { get; } = new();

    public IReadOnlyList<T> All => _patches;

    public bool IsComplete => _done >= _patches.Count;

    private void Count()
    {
        if (IsComplete)
            return;
        if (++_done == 1)
            OnStarted.Emit();
        if (IsComplete)
            OnComplete.Emit();
    }
}
