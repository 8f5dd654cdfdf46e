using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>The level's number and the lives, while bubbles with coins and treats in them fly out from the middle.</summary>
public sealed class LevelIntro : Node, IPressHandler
{
    private const float FadingTime = 0.4f, SpawnRadius = 200, MinScale = 0.9f, MaxScale = 1.3f;

    private readonly CoinsManager _coins;
    private readonly Text _levelText = new(fontSize: 140) { Color = Tone.Teal.Edge };
    private readonly Image _rosette = new("games/simple-math/rosette", 250);
    private readonly Hearts _lives = new();
    private readonly Node _bubblesRoot = new();

    public LevelIntro(CoinsManager coins)
    {
        (_coins, Stretch, RaycastTarget, Active) = (coins, Stretch.Both, true, false);
        _rosette.Add(_levelText);
        // The lives' tray lies in the top band, over what flies.
        Add(new Sky(), _rosette.At(0, -50), _bubblesRoot, _lives);
    }

    public required int BubblesCount { get; init; }

    public required float CoinChance { get; init; }

    /// <summary>That a bubble without a coin holds one of the level's things.</summary>
    public required float ObjectChance { get; init; }

    public required float Duration { get; init; }

    /// <summary>It holds back every touch from the board below while it is shown; a ring spreads where one lands, with a
    /// soft bump.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        SoundManager.Tap();
    }

    public Routine Play(int level, LevelDesign design, int lives)
    {
        SoundManager.LevelUp();
        (Active, Alpha, _levelText.Value) = (true, 1, WordsController.TextOf(level + 1));
        _rosette.PopIn();
        _lives.SetHearts(lives);
        for (var i = 0; i < BubblesCount; i++)
            SpawnBubble(design).PopIn(delay: 0.3f + i * 0.04f);
        yield return Wait.Seconds(Duration);
    }

    public Routine Fade()
    {
        yield return this.FadeTo(0, FadingTime).Ease(Ease.Linear);
        _bubblesRoot.DestroyChildren();
        Active = false;
    }

    private IntroBubble SpawnBubble(LevelDesign design)
    {
        var size = Rng.Range(MinScale, MaxScale);
        var bubble = _bubblesRoot.Add(new IntroBubble(size, Rng.PointInDisc() * SpawnRadius));
        if (Rng.Chance(CoinChance))
            bubble.Hold(new Image("kit/coin", 66 * size), _coins.Collect);
        else if (Rng.Chance(ObjectChance))
            bubble.Hold(new IntroObject(design.GetRandomObject(), 70 * size), thing => thing.Activate(_bubblesRoot));
        return bubble;
    }
}
