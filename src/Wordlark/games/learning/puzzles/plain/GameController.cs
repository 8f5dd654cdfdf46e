/*
 * Runs the plain puzzle from invitation to applause. OnStart listens to the board's ChoiceAction,
 * and DropReaction counts the right drops down from the number of holes; at zero GameOver clears
 * the menu away and plays the ending.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles.PicturePuzzle;

/// <summary>The rules: the last piece sets off fireworks. Nothing is reported and nothing is paid.</summary>
public sealed class GameController(PuzzleMask board, Menu menu, Character zuvu, GameOverButtons ending) : Component
{
    private const float PunchPower = 0.12f, PunchDegrees = 5, PunchSeconds = 0.7f;

    private static readonly SoundStorage<SoundType> Sounds = new(folder: "games/puzzles/plain")
    {
        [SoundType.Background] = "games/puzzles/plain/garden",
        [SoundType.Children] = "sounds/applause",
    };

    private int _piecesCount = board.PiecesCount;

    private enum SoundType { Background, FireworkBoom, Children, Invitation, Admiration }

    protected override void OnStart()
    {
        board.ChoiceAction.Listen(this, DropReaction);
        Sounds.PlayMusic(SoundType.Background);
        menu.Show();
        Sounds.Say(SoundType.Invitation);
        zuvu.Play("point");
    }

    private void DropReaction(bool isTrue)
    {
        // A wrong drop stops at the first test and leaves the count alone. With four pieces, the
        // fourth right drop brings it to 0, however many mistakes came between.
        if (isTrue && --_piecesCount == 0)
            Run(GameOver());
    }

    private Routine GameOver()
    {
        ending.Complete();
        SoundController.Instance.KillGameBackground();
        menu.GoAway();
        board.StepBack(seconds: 0.6f);
        ending.Fireworks.Salute(count: 8);
        zuvu.Play("joy");
        Sounds.Play(SoundType.FireworkBoom);
        // The applause follows the boom, or comes without delay when that sound is not found.
        yield return Wait.Seconds(Sounds.GetSoundByType(SoundType.FireworkBoom)?.Length ?? 0);

        Sounds.Play(SoundType.Children);
        Sounds.Say(SoundType.Admiration);
        zuvu.Play("clap");
        // The punches act on the picture inside the board, so they do not disturb the scale and
        // position that StepBack animates on the board itself.
        board.Picture.PunchScale(PunchPower, PunchSeconds);
        board.Picture.PunchRotation(PunchDegrees, PunchSeconds, swings: 7);
        ending.End(fireworks: true);
    }
}
