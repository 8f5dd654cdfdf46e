using Wordlark.Core;

namespace Wordlark.Games.LetterTracing;

/// <summary>The hint finger, which runs once along a stroke when its turn comes, and again whenever it is asked.</summary>
public sealed class TutorialController
{
    private const float RunSeconds = 2, FadeSeconds = 0.2f;

    private TutorialFinger? _finger;

    public TutorialFinger PlayTutorFinger(Route way)
    {
        Hide();
        var finger = _finger = Stage.Current.Scene.Canvas.Add(new TutorialFinger());
        finger.WorldPosition = way.At(0);
        finger.Sequence()
            .Append(finger.Animate(RunSeconds, share => finger.WorldPosition = way.At(share)))
            .Append(finger.FadeTo(0, FadeSeconds))
            .OnComplete(finger.Destroy);
        return finger;
    }

    public void Hide() => _finger?.Destroy();
}
