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

        Assert.Equal(isGone, left.X > 0);
    }
}
