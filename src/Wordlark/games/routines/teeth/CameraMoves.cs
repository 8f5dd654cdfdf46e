namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The camera's journeys, into Zure's mouth and out of it.</summary>
public static class CameraMoves
{
    public const float PlayHalfHeight = 8, InTheMouth = 0.2f;
    private const float Seconds = 2;

    extension(Camera camera)
    {
        public Tween Travel(Vector2 to, float halfHeight, float seconds = Seconds) =>
            camera.Sequence().Append(camera.MoveTo(to, seconds)).Join(camera.ZoomTo(halfHeight, seconds));

        public Tween DiveInto(Node mouth) => camera.Travel(mouth.WorldPosition, InTheMouth);

        public Tween ComeOutOf(Node mouth, float halfHeight = PlayHalfHeight)
        {
            (camera.Position, camera.HalfHeight) = (mouth.WorldPosition, InTheMouth);
            return camera.Travel(Vector2.Zero, halfHeight);
        }
    }
}

/// <summary>The dark at the bottom of a dive, in which one stage changes into the next unseen.</summary>
public sealed class MouthShade : Box
{
    private const float Begins = 0.9f;

    private readonly Camera _camera;

    public MouthShade(Camera camera) : base(Color.Hex(0x5C1B3A)) => (_camera, Stretch) = (camera, Stretch.Both);

    protected override void LateUpdate() =>
        Alpha = Math.Clamp((Begins - _camera.HalfHeight) / (Begins - CameraMoves.InTheMouth), 0, 1);
}
