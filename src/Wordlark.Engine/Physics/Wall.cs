/*
 * Keeps one static solver body in step with the node: built on enabling, rebuilt in Update once
 * the world matrix differs from the one it was built for, removed on disabling.
 */
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Common.Vector2;

namespace Wordlark.Engine;

/// <summary>A box that bodies knock against and that nothing moves, over the node's rectangle wherever the node is put.</summary>
public class Wall : Node
{
    private Body? _body;
    private Matrix3x2 _placedAt;

    protected override void OnEnable() => Build();

    protected override void OnDisable() => Withdraw();

    protected internal override void Update()
    {
        if (WorldMatrix != _placedAt)
            Build();
    }

    private void Build()
    {
        Withdraw();
        _placedAt = WorldMatrix;
        var centre = ToWorld(Rect.Centre);
        // Measured between world points, so that scale counts: a node 4 wide, scaled by 2, has
        // across 4 from the centre and size.X of 8.
        var (across, up) = (ToWorld(Rect.Centre + new Vector2(Size.X / 2, 0)), ToWorld(Rect.Centre + new Vector2(0, Size.Y / 2)));
        var angle = MathF.Atan2(across.Y - centre.Y, across.X - centre.X);
        _body = Stage.Current.Physics.World.CreateBody(new(centre.X, centre.Y), angle, BodyType.Static);
        // RigidBody reads this tag to name what it hit; without it no Hit would be raised.
        _body.Tag = this;
        var size = 2 * new Vector2(Vector2.Distance(centre, across), Vector2.Distance(centre, up));
        _body.CreateRectangle(Math.Max(size.X, 1e-3f), Math.Max(size.Y, 1e-3f), 1, Solver.Zero);
    }

    private void Withdraw()
    {
        _body?.World.Remove(_body);
        _body = null;
    }
}
