/*
 * Fire stores the target and fades the ray in, holds it and fades it out, while LateUpdate aims it
 * again each frame that it shows, so it follows a moving shooter or target.
 */
namespace Wordlark.Games.Gallery;

/// <summary>Zuvu's laser: a bright ray from her eyes to what she aims at, for a moment.</summary>
public sealed class Beam : Node
{
    private const float Thickness = 34;
    private readonly Node _shooter;
    private readonly Image _ray = new("games/gallery/beam") { KeepAspect = false, Pivot = new(0, 0.5f) };
    private Node? _target;

    public Beam(Node shooter)
    {
        _shooter = shooter;
        IgnoresPointer = true;
        Alpha = 0;
        Add(_ray);
    }

    public void Fire(Node target, float seconds)
    {
        _target = target;
        // A shot still fading is cut off, so that its tweens cannot dim this one.
        this.KillTweens();
        Alpha = 0;
        this.Sequence().Append(this.FadeTo(1, 0.08f)).Interval(seconds).Append(this.FadeTo(0, 0.15f));
        Aim();
    }

    protected override void LateUpdate()
    {
        if (Alpha > 0)
            Aim();
    }

    private void Aim()
    {
        if (_target is null || _target.IsDestroyed)
            return;
        var eyes = _shooter.ToWorld(new Vector2(0, _shooter.Rect.Min.Y + _shooter.Size.Y * 0.62f));
        var to = _target.WorldRect.Centre;
        // The node moves to the eyes first, so that the local offset starts there: (300, 400)
        // gives a ray 500 long.
        WorldPosition = eyes;
        var local = ToLocal(to);
        _ray.Size = new(local.Length(), Thickness);
        _ray.Rotation = float.RadiansToDegrees(MathF.Atan2(local.Y, local.X));
    }
}
