using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Tests.Study;

/// <summary>A scene that opens before any child is signed in looks for the course again a second later, and only once.</summary>
public sealed class LateCourseTests
{
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(1.5, 0)]
    public void A_course_that_comes_within_the_second_is_taken_once_and_a_later_one_never(double signedInAfter, int taken)
    {
        using var app = TestApp.Launch();
        app.Frame();
        var owner = app.Scene.Add(new Node());
        var uses = 0;
        WordPushController.Instance.WhenReady(owner, _ => uses++);

        app.Wait(signedInAfter);
        Assert.Equal(0, uses);
        GeneralApplicationData.ActualChildProfile = new ChildProfile("4", "", "");
        AuthManager.Instance.LocalSignIn();
        app.Wait(3);

        Assert.Equal(taken, uses);
    }
}
