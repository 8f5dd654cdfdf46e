using Wordlark.Core;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>Zure in the bathroom, who keeps still while the camera finds him.</summary>
public sealed class StandingZure(float height) : Cast.Zure(height, "games/teeth/zure"), IClickHandler
{
    public Signal Tapped { get; } = new();

    public bool IsFrozen { get => TimeScale == 0; set => TimeScale = value ? 0 : 1; }

    public void OnClick(Pointer pointer) => Tapped.Emit();
}
