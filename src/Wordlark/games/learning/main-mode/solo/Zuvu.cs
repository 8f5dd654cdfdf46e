using Wordlark.Core;
using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>Zuvu, who turns up laughing when the lesson is over, and laughs again when she is tickled.</summary>
public sealed class Zuvu : Button
{
    private readonly Character _figure;
    private RigEntry? _laugh;

    public Zuvu(float height)
    {
        _figure = Add(new Cast.Zuvu(height));
        Size = _figure.Size;
        Pivot = _figure.Anchor = _figure.Pivot;
        Active = false;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        if (_laugh is { IsOver: true })
            StartAnimation();
    }

    protected override void OnEnable() => StartAnimation();

    private void StartAnimation()
    {
        Sounds.SayNow(SoundType.ZuvuLaugh);
        _laugh = _figure.Play("laugh");
    }
}
