using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>A little play, whose actors take turns.</summary>
public abstract class CutScene : Picnic
{
    protected CutSceneCharacter Zure { get; } = CutSceneCharacter.Zure(x: -250);

    protected CutSceneCharacter Zuvu { get; } = CutSceneCharacter.Zuvu(x: 260);

    protected abstract IEnumerable<(CutSceneCharacter Actor, string Clip)> Script { get; }

    public Routine Play()
    {
        Active = true;
        foreach (var (actor, clip) in Script)
            yield return actor.Act(clip);
    }
}

/// <summary>Zure comes to his picnic, and Zuvu invites herself.</summary>
public sealed class Intro : CutScene
{
    public Intro()
    {
        Zuvu.Active = false;
        Add(Blanket(), Prop("basket", x: 0, height: 200), Zure, Zuvu);
    }

    protected override IEnumerable<(CutSceneCharacter Actor, string Clip)> Script =>
        [(Zure, "arrive"), (Zure, "picnic"), (Zuvu, "swoop-in"), (Zure, "count")];
}

/// <summary>The basket is empty. Zuvu blows a bubble round Zure, and they rise into the sky.</summary>
public sealed class Outro : CutScene
{
    /// <summary>Seconds that the two take to rise into the sky.</summary>
    public const float FlyTime = 2.2f;

    private const float AloftScale = 0.58f;

    // In the sky picture's units: how far above the foot of its cloud each comes to rest.
    private const float Perch = 16;

    // Zure's bubble, as it bobs, rises above his feet by less than this many times his height.
    private const float BubbleReach = 1.3f;

    private readonly Node _scenery = new() { Stretch = Stretch.Both };
    private readonly Sky _sky = new() { Anchor = Anchor.Top, Pivot = Anchor.Bottom, Y = -1 };

    public Outro()
    {
        _scenery.Add(AspectRatioImage.Of(SimpleMathScene.Orchard), _sky, Blanket(), Prop("basket-empty", x: 0, height: 200));
        Add(_scenery, Zure, Zuvu);
    }

    /// <summary>The highest that the two reach once they are up, from the middle of the screen.</summary>
    public float CastTop => Rect.Bottom + Landing(-1).Y + BubbleReach * AloftScale * Zure.Size.Y;

    protected override IEnumerable<(CutSceneCharacter Actor, string Clip)> Script =>
        [(Zuvu, "stuffed"), (Zure, "proud"), (Zuvu, "blow"), (Zure, "take-off")];

    /// <summary>The ground sinks away, and the sky comes down with a cloud for each of the two to rest on.</summary>
    public void FlyAway()
    {
        SoundManager.FlyAway();
        Effects.Confetti();
        _scenery.MoveYTo(-Size.Y, FlyTime).Ease(Ease.InOutSine);
        foreach (var (actor, clip, side) in new[] { (Zure, "float", -1), (Zuvu, "soar", 1) })
        {
            actor.Play(clip, loop: true);
            actor.MoveTo(Landing(side), FlyTime).Ease(Ease.InOutSine);
            actor.ScaleTo(AloftScale, FlyTime).Ease(Ease.InOutSine);
        }
    }

    // The sky comes to cover the screen just as this node does, so its clouds' feet are where the two land.
    private Vector2 Landing(int side) => _sky.Foot(side) + new Vector2(0, _sky.Zoom * Perch);
}
