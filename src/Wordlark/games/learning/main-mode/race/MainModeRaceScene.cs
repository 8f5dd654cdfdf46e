/*
 * Stacks the seating choice over an empty playground. Choosing a seat calls LayOutRace, which
 * fills the playground while the choice still covers it; the choice then slides off and starts the
 * returned controller.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>The race for two: first the choice of seats, then a track in the park or, face to face, a lane of it for each child.</summary>
public sealed class MainModeRaceScene : Scene
{
    private const float NarrowestWidth = 1010;

    private readonly Node _playground = new() { Stretch = Stretch.Both };
    private readonly GameOverButtons _endButtons = Hud.EndButtons(counts: false);

    public MainModeRaceScene()
    {
        // Keeps the canvas at least 1010 units wide on narrow screens by making it taller: an
        // aspect of 0.5 asks for 1010 / 0.5 = 2020, used if it exceeds PhoneHeight.
        Canvas.Height = Math.Max(Canvas.PhoneHeight, NarrowestWidth / Stage.Current.Aspect);

        var choice = new ChoiceModeController(LayOutRace)
        {
            Stretch = Stretch.Both,
            Mask = Shape.Rectangle,
            Children =
            [
                new Backdrop("kit/meadow"),
                new TapGround(() => MainModeSounds.Sounds.Play(SoundType.GroundTap)),
                new Cast.ZiZeva(height: 330) { Position = new(-325, -230) },
                new SeatingButton(GameMode.Horizontal, "games/main-mode/side-by-side") { Position = new(-24, 10) },
                new SeatingButton(GameMode.Vertical, "games/main-mode/face-to-face") { Position = new(310, 10) },
            ],
        };

        // The playground comes before the choice so that the race appears behind it.
        Canvas.Add(_playground, choice, _endButtons, Hud.Back());
    }

    private DuoGameController LayOutRace(GameMode mode)
    {
        // The sides take the canvas size as it is now, so its height has to be settled before this
        // runs.
        RaceSide[] sides = [new(Racer.Zure, mode, Canvas.Size), new(Racer.Zuvu, mode, Canvas.Size)];
        _playground.Add([new Backdrop("games/main-mode/park"), new TapGround(() => MainModeSounds.Sounds.Play(SoundType.GroundTap)), .. sides]);
        return _playground.Add(new DuoGameController(sides, _endButtons));
    }
}
