using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>
/// After a wrong pop the sky stands still in the dark, while the right balloon comes forward and is named again.
/// </summary>
public sealed class Warning : Box
{
    private const float ShortestSeconds = 2;

    public Warning() : base(Palette.Dusk)
    {
        Stretch = Stretch.Both;
        RaycastTarget = true;
        Active = false;
    }

    public Routine Show(WordContent word, Balloon trueBalloon)
    {
        Active = true;
        if (!trueBalloon.IsDestroyed)
            Present(Add(trueBalloon.Copy(word)), trueBalloon.WorldPosition);
        SoundController.Instance.PlayOnePhrase(word.Clip);
        yield return Wait.RealSeconds(Math.Max(word.Clip.Length, ShortestSeconds));
        DestroyChildren();
        Active = false;
    }

    // Tied to being shown, so that leaving the scene half-way undoes it too.
    protected override void OnEnable() => Freeze(true);

    protected override void OnDisable() => Freeze(false);

    private static void Freeze(bool frozen)
    {
        Clock.TweenScale = frozen ? 0 : 1;
        SoundController.Instance.MuteGameBackground(frozen);
    }

    private static void Present(Balloon copy, Vector2 from)
    {
        copy.WorldPosition = from;
        copy.Sequence()
            .Append(copy.MoveTo(Vector2.Zero, 0.4f))
            .Join(copy.ScaleTo(1.6f, 0.4f).Ease(Ease.OutBack))
            .Append(copy.PunchRotation(8, 1.2f))
            .Append(copy.MoveToWorld(from, 0.35f))
            .Join(copy.ScaleTo(1, 0.35f))
            .Unscaled();
    }
}
