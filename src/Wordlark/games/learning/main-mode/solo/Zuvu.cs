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

    /// <summary>A tickle: she wobbles at once, and laughs again if she is not laughing still, or gives a soft bounce.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
        if (_laugh is { IsOver: true })
            StartAnimation();
        else
            Sounds.Play(SoundType.CastTap);
    }

    protected override void OnEnable() => StartAnimation();

    private void StartAnimation()
    {
        Sounds.SayNow(SoundType.ZuvuLaugh);
        _laugh = _figure.Play("laugh");
    }
}
