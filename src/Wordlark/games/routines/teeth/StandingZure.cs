using Wordlark.Core;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>Zure in the bathroom, who keeps still while the camera finds him.</summary>
public sealed class StandingZure(float height) : Cast.Zure(height, "games/teeth/zure"), IPressHandler, IClickHandler
{
    public Signal Tapped { get; } = new();

    public bool IsFrozen { get => TimeScale == 0; set => TimeScale = value ? 0 : 1; }

    /// <summary>A touch: he wobbles with a soft bounce.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ZureTap);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }

    public void OnClick(Pointer pointer) => Tapped.Emit();
}
