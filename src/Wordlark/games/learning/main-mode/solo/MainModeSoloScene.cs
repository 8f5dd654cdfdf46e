using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>The lesson: Zure's playroom, in which the easel, the cards and the piggy bank take turns.</summary>
public sealed class MainModeSoloScene : Scene
{
    private const float TabletHeight = 750;

    public MainModeSoloScene()
    {
        var isTablet = GeneralApplicationData.IsTablet;
        if (isTablet)
            Canvas.Height = TabletHeight;

        var zure = new Cast.Zure(height: isTablet ? 400 : 360, "games/main-mode/zure") { Position = new(-310, -240) };
        var zuvu = new Zuvu(height: 300) { Position = new(296, -210) };
        var presentation = new PresentationWordController(zure) { Position = new(90, -34) };
        var word = new WordPlate(300, 62) { Position = new(150, isTablet ? -280 : -232) };
        // The speaker that says the asked word again stands at the end of its plate and comes and goes with it, since
        // the top right holds the coins throughout.
        var repeat = word.Add(new RoundButton(Icon.Speaker, Tone.Blue) { X = word.Size.X / 2 + RoundButton.Diameter / 2 + 14 });
        var tables = new SpawnWordsController(word)
        {
            // Four cards keep below the top band, which they cross as they slide in and out.
            Position = new(150, isTablet ? 20 : -4),
            CardSize = count => count switch { 1 => new(310), 2 => new(262), _ => isTablet ? new(262, 232) : new(228, 168) },
            EntryX = -Canvas.Size.X,
            ExitX = Canvas.Size.X,
        };
        var pig = new Pig { Position = new(130, -158) };

        var gameArea = Area(tables, word);
        var presentationArea = Area(presentation);
        var pigZone = Area(
            new Image("games/main-mode/stool") { Position = new(130, -200) },
            pig,
            new Hammer(pig) { Position = new(320, 14) });

        var game = new SoloGameController
        {
            Zure = zure,
            Zuvu = zuvu,
            Areas = Add(new MoveAreasController(gameArea, presentationArea, pigZone)),
            Presentation = presentation,
            Tables = tables,
            Pig = pig,
            Progress = Hud.Progress(),
            RepeatButton = repeat,
            CoinAdder = Hud.Coins(),
            CoinSpeed = 30,
            EndButtons = Hud.EndButtons(),
        };

        Canvas.Add(
            new Backdrop("games/main-mode/playroom"),
            new TapGround(() => MainModeSounds.Sounds.Play(SoundType.GroundTap)),
            new Image("games/main-mode/rug") { Position = zure.Position },
            gameArea, presentationArea, pigZone,
            zure, zuvu,
            game.Progress, game.CoinAdder, game.EndButtons, Hud.Back(),
            game);
    }

    private static Node Area(params Node[] content) => new() { Stretch = Stretch.Both, Children = content };
}
