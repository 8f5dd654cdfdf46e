namespace Wordlark.Engine;

/// <summary>A tween of one thing. On starting, it asks for the function that shows a progress from 0 to 1.</summary>
internal sealed class ProgressTween(Node owner, float seconds, Func<Action<float>>? begin) : Tween(owner, seconds)
{
    private Action<float>? _show;

    private protected override void Begin() => _show = begin?.Invoke();

    private protected override void Show(float time) => _show?.Invoke(Seconds > 0 ? Curve.At(time / Seconds) : 1);

    private protected override void Rewind() => _show?.Invoke(0);
}
