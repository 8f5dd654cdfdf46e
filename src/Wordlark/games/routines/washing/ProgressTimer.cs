using Wordlark.Games.Routines;

namespace Wordlark.Games.WashYourHands;

/// <summary>A clock whose face drains while it runs; it runs only while told to, and goes when it has run out.</summary>
public sealed class ProgressTimer : Node
{
    private readonly Image _face;
    private Tween? _running;

    public ProgressTimer(float size, float seconds = 10)
    {
        Time = seconds;
        Size = new(size);
        Add(new Image("games/washing/bits/timer-back", size));
        _face = Add(new Image("games/washing/bits/timer-face", size) { FillMethod = FillMethod.Clockwise });
        Add(new Image("games/washing/bits/timer-hand", size));
        Active = false;
    }

    public Signal OnComplete { get; } = new();

    /// <summary>How far it has run, from 0 to 1.</summary>
    public Signal<float> OnProgress { get; } = new();

    public float Time { get; }

    public bool IsCompleted { get; private set; }

    public bool IsRunning => _running is { IsActive: true, IsPaused: false };

    public void Init(bool playAfterInit)
    {
        _running = this.Animate(Time, progress => SetProgress(1 - progress)).Ease(Ease.Linear).Pause().OnComplete(() =>
        {
            IsCompleted = true;
            Active = false;
            OnComplete.Emit();
        });
        if (playAfterInit)
            _running.Play();
    }

    public void Pause() => _running?.Pause();

    public void Resume() => _running?.Play();

    public void AppearanceAnimation() => Active = true;

    private void SetProgress(float value)
    {
        _face.Fill = value;
        OnProgress.Emit(1 - value);
    }
}

/// <summary>The lather along the sides of one hand, which comes out bit by bit as the rubbing goes on.</summary>
public sealed class SideFoamingController(IReadOnlyList<Node> foams)
{
    private int _foamsActivated;

    public int Activated => _foamsActivated;

    public void SetProgressNormalized(float progress)
    {
        var k = Math.Clamp((int)((foams.Count + 1) * progress), 0, foams.Count);
        for (var i = _foamsActivated; i < k; i++)
        {
            var foam = foams[i];
            foam.Sequence().Append(foam.ScaleTo(1, 0.6f)).Append(foam.Throb());
        }

        _foamsActivated = Math.Max(_foamsActivated, k);
    }
}
