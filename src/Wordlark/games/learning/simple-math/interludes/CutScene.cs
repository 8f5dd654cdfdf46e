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
    private const float CameraFlyTime = 2.2f, BubbleReach = 176;

    private readonly Node _scenery = new() { Stretch = Stretch.Both };

    public Outro()
    {
        var sky = new Node { Stretch = Stretch.Both, Anchor = Anchor.Top, Pivot = Anchor.Bottom, Y = -1 };
        sky.Add(new Backdrop(SimpleMathScene.Sky));
        _scenery.Add(AspectRatioImage.Of(SimpleMathScene.Orchard), sky, Blanket(), Prop("basket-empty", x: 0, height: 200));
        Add(_scenery, Zure, Zuvu);
    }

    protected override IEnumerable<(CutSceneCharacter Actor, string Clip)> Script =>
        [(Zuvu, "stuffed"), (Zure, "proud"), (Zuvu, "blow"), (Zure, "take-off")];

    /// <summary>The ground sinks away, and the two drift apart to leave room for the clouds and the buttons.</summary>
    public void FlyAway()
    {
        SoundManager.FlyAway();
        Effects.Confetti();
        _scenery.MoveYTo(-Size.Y, CameraFlyTime).Ease(Ease.InOutSine);
        // Far apart, but Zure's bubble, the wider of the two, whole with a margin at the edge of a narrow screen.
        var apart = Math.Min(315, Size.X / 2 - BubbleReach);
        foreach (var (actor, clip) in new[] { (Zure, "float"), (Zuvu, "soar") })
        {
            actor.Play(clip, loop: true);
            actor.MoveTo(new Vector2(Math.Sign(actor.X) * apart, Ground - 20), CameraFlyTime).Ease(Ease.InOutSine);
            actor.ScaleTo(0.64f, CameraFlyTime).Ease(Ease.InOutSine);
        }
    }
}
