using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>At the fair: a word is said, and the child pops the balloon that shows it.</summary>
public sealed class BalloonsScene : Scene
{
    private const int WordCount = 4;

    public BalloonsScene()
    {
        var words = WordPushController.Instance
            .GetRound(WordCount, SinglePackRound.Type.Standard, WordPushController.PlainPictures)
            .ConvertAll(word => new WordContent(word));

        var zure = new Cast.Zure(height: 240, "games/balloons/zure") { Anchor = Anchor.BottomLeft, Position = new(112, 26) };
        var spawner = new BalloonSpawner
        {
            Stretch = Stretch.Both,
            Margin = new(185, 0),
            X = 80,
            StepSeconds = 0.9f,
            RiseSeconds = (10, 11.5f),
            WordSlotPeriod = (2, 4),
        };
        var menu = Hud.Top(new ItemController(words));
        var coins = Hud.Coins();
        var parade = new Parade(words, coins) { Position = new(0, 80) };
        var warning = new Warning();
        var ending = Hud.EndButtons();
        // A tap on the sky pops nothing, but it is answered.
        var sky = new TapGround(() => Sounds.Table.Play(SoundType.SkyTap));

        // The top bar stays above all that flies, the warning too.
        Canvas.Add(new Backdrop("games/balloons/fair"), sky, zure, spawner, parade, warning, menu, coins, Hud.Back(), ending);
        Add(new GameController
        {
            Words = words,
            Zure = zure,
            Spawner = spawner,
            Menu = menu,
            Warning = warning,
            Parade = parade,
            Coins = coins,
            Ending = ending,
        });
    }
}
