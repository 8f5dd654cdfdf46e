using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The smiling sun over the menu, which bounces, spins and sparkles when it is tapped.</summary>
public sealed class MenuSun : Image, IPressHandler
{
    private const float Squash = 0.18f;
    private const float SquashSeconds = 0.45f;
    private const float Spin = 25;
    private const float SpinSeconds = 0.7f;

    public MenuSun(float height) : base("ui/menu/sun", height) => HitPadding = 8;

    public void OnPointerDown(Pointer pointer)
    {
        MenuElementSoundStorage.Play(MenuSoundType.SunTap);
        this.PunchScale(new Vector2(Squash, -Squash), SquashSeconds, swings: 2);
        this.PunchRotation(Spin, SpinSeconds, swings: 2);
        Effects.Sparkle(this);
    }
}
