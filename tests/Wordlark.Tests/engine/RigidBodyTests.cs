/*
 * Lets rigid bodies fall, collide, float and grow in a TestApp and compares where they end up with
 * simple mechanics. A body stays at rest until Drop releases it, so the tests place bodies first,
 * drop them and then let time pass. Tolerances allow for the simulation's finite steps.
 */
namespace Wordlark.Tests;

public sealed class RigidBodyTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_body_rests_until_it_is_dropped_and_then_falls_alike_at_any_frame_rate(int framesPerSecond)
    {
        using var app = TestApp.Bare();
        app.FramesPerSecond = framesPerSecond;
        var body = app.Scene.Canvas.Add(new RigidBody { Size = new(50) });
        app.Wait(1);
        Assert.Equal(Vector2.Zero, body.WorldPosition);

        body.Drop(new(2, 0), spin: 90);
        app.Wait(1);

        Assert.Equal(2, body.WorldPosition.X, 0.05);
        // A fall of 5 in the first second means a gravity of 10, since the distance is half of it
        // times the time squared.
        Assert.Equal(-5, body.WorldPosition.Y, 0.2);
        Assert.Equal(90, body.Rotation, 2.0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bodies_bounce_off_each_other_but_not_off_one_that_is_gone(bool isGone)
    {
        using var app = TestApp.Bare();
        var left = app.Scene.World.Add(new RigidBody { Size = new(1), X = -1 });
        var right = app.Scene.World.Add(new RigidBody { Size = new(1), X = 1 });

        left.Drop(new(2, 0));
        right.Drop(new(-2, 0));
        if (isGone)
            right.Destroy();
        app.Wait(1);

        // At 2 units a second the bodies would touch at -0.5 and 0.5 and turn back, which keeps
        // the left one below 0. With nothing in its way it reaches 1.
        Assert.Equal(isGone, left.X > 0);
    }

    [Fact]
    public void A_body_may_float_rise_slow_down_and_be_pushed_by_a_steady_force()
    {
        using var app = TestApp.Bare();
        var floating = app.Scene.World.Add(new RigidBody { Size = new(1), X = -3, GravityScale = 0 });
        var rising = app.Scene.World.Add(new RigidBody { Size = new(1), X = 3, GravityScale = -1 });
        var slowed = app.Scene.World.Add(new RigidBody { Size = new(1), Y = 3, GravityScale = 0, Damping = 2 });
        var pushed = app.Scene.World.Add(new RigidBody { Size = new(1), Y = -3, GravityScale = 0 });
        foreach (var body in new[] { floating, rising, slowed, pushed })
            body.Drop();
        // Adds a speed of 1 whatever the mass: the body is 1 unit further after a second.
        floating.Push(new(1, 0));
        slowed.Push(new(1, 0));
        // Unlike a push, a force is divided by the mass. Covering 1 unit in a second from rest
        // takes an acceleration of 2, here times π/4, the area of a disc 1 across.
        pushed.Force = new(pushed.Velocity.X + 2 * MathF.PI / 4, 0);

        app.Wait(1);

        Assert.Equal(new Vector2(-2, 0), floating.WorldPosition, new ApproximateVector(0.02f));
        Assert.Equal(new Vector2(3, 5), rising.WorldPosition, new ApproximateVector(0.2f));
        // With damping 2 the speed fades to about e^-2 = 0.14, and the way covered comes to about
        // (1 - 0.14) / 2 = 0.43.
        Assert.InRange(slowed.X, 0.3f, 0.6f);
        Assert.InRange(slowed.Velocity.X, 0.05f, 0.3f);
        Assert.Equal(new Vector2(1, -3), pushed.WorldPosition, new ApproximateVector(0.1f));

        // Moves and turns the body but keeps its velocity, so half a second later it is 0.5
        // further along the world's x axis.
        floating.Place(new(5, 5), 90);
        app.Wait(0.5);
        Assert.Equal(new Vector2(5.5f, 5), floating.WorldPosition, new ApproximateVector(0.05f));
        Assert.Equal(90, floating.Rotation, 0.5);
    }

    [Fact]
    public void Bodies_tell_what_they_hit_and_stay_within_walls_even_as_they_grow()
    {
        using var app = TestApp.Bare();
        var wall = app.Scene.World.Add(new Wall { Size = new(1, 10), X = 3 });
        var ball = app.Scene.World.Add(new RigidBody { Size = new(1), GravityScale = 0 });
        var other = app.Scene.World.Add(new RigidBody { Size = new(1), X = -2, GravityScale = 0 });
        List<Node> hits = [];
        ball.Hit.Listen(ball, hits.Add);
        ball.Drop(new(4, 0));
        other.Drop();

        app.Wait(1.5);
        Assert.Equal([wall], hits);
        Assert.InRange(ball.X, -3, 2.5f);

        // Stopped first, so the hit on the other body comes from growing alone.
        ball.Velocity = Vector2.Zero;
        ball.ScaleTo(4, 1);
        app.Wait(1.5);
        Assert.Equal([wall, other], hits);
        // The wall's face is at 2.5 and the grown ball has a radius of 2, so its centre can't pass
        // 0.5 but for a little give.
        Assert.InRange(ball.X, -1, 0.6f);
    }

    private sealed class ApproximateVector(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= within;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
