using Wordlark.Core;

namespace Wordlark.Tests.Games;

public sealed class KitchenCastTests
{
    [Theory]
    [InlineData("pizza")]
    [InlineData("feed the monster")]
    [InlineData("album")]
    public void Zure_answers_a_touch_at_once_with_a_wobble_and_a_bounce(string scene)
    {
        using var app = TestApp.WithNewChild();
        Player player = scene switch
        {
            "pizza" => new PizzaPlayer(app),
            "feed the monster" => new FeedTheMonsterPlayer(app),
            _ => new PhotoAlbumPlayer(app),
        };
        player.Enter();
        app.Wait(3);
        var zure = app.Touchable<Cast.Zure>().Single();
        var size = zure.WorldRect.Size;

        app.Press(app.SpotOn(zure)!.Value);

        Assert.Equal("sounds/bounce", app.Heard.Last());
        Assert.NotEqual(size, zure.WorldRect.Size);
        app.Release();
    }
}
