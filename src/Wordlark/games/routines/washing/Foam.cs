using Wordlark.Games.Routines;

namespace Wordlark.Games.WashYourHands;

/// <summary>A patch of lather on a hand, which grows when the thing that soaps it first passes over it.</summary>
public sealed class Foam : Collider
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

    public Signal<Foam> OnComplete { get; } = new();

    private void Touch(Collider other)
    {
        if (IsFoamingComplete || !_soaps(other) || ++_currentHits < HitsForActivation)
            return;
        Sounds.Table.Play(SoundType.SoapBubbles);
        IsFoamingComplete = true;
        _image.ScaleTo(1, GrowSeconds).Ease(Ease.OutBack).OnComplete(() =>
        {
            OnComplete.Emit(this);
            _image.Throb();
        });
    }
}

/// <summary>The patches of one side of one hand, which tell when the first has foamed and when all have.</summary>
public sealed class FoamingController : Node
{
    private readonly List<Foam> _foams;
    private int _foamsCompleted;

    public FoamingController(IEnumerable<Foam> foams)
    {
        _foams = [.. foams];
        Add([.. _foams]);
        foreach (var foam in _foams)
            foam.OnComplete.Listen(this, _ => Count());
    }

    public Signal OnStarted { get; } = new();
    public Signal OnComplete { get; } = new();

    public IReadOnlyList<Foam> Foams => _foams;

    public bool IsFoamingComplete => _foamsCompleted >= _foams.Count;

    private void Count()
    {
        if (IsFoamingComplete)
            return;
        if (++_foamsCompleted == 1)
            OnStarted.Emit();
        if (IsFoamingComplete)
            OnComplete.Emit();
    }
}
