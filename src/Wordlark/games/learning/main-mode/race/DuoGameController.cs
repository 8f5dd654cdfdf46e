/*
 * Runs a race from its spoken instructions to the results. StartTheGame wires the buttons and
 * starts Race, which plays one Round after another until a side reaches the winning score. Each
 * round deals one word, gives both sides a table for it and ends when either table is solved. The
 * word is kept in a field so that the repeat buttons can say it again.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;
using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>Runs a race: both sides get the same two cards, and the first to press the right one scores.</summary>
public sealed class DuoGameController(IReadOnlyList<RaceSide> sides, GameOverButtons endButtons) : Component
{
    private const int WinningScore = 20;

    private MainModeWord? _actualWord;

    /// <summary>
    /// Must run once the sides are laid out; ChoiceModeController calls it when its screen has slid
    /// away. Without words EndsShort is given 0, otherwise 1, and if it returns true no race
    /// starts.
    /// </summary>
    public void StartTheGame()
    {
        foreach (var side in sides)
        {
            side.RepeatButton.AddListener(SayActualWord);
            side.Result.Clicked.Listen(this, () => Encore(side.Result));
        }

        var words = new RaceWords(WordPushController.Instance);
        if (!endButtons.EndsShort(words.IsEmpty ? 0 : 1))
            Run(Race(words));
    }

    private Routine Race(RaceWords words)
    {
        yield return Wait.Seconds(Announce(racer => racer.Instructions) + 0.1f);
        // One length serves both sides and the wait, so they count down together. If there is no
        // clip it is 0.
        var countdown = Announce(racer => racer.ReadySetGo);
        foreach (var side in sides)
            side.CountDown(countdown);
        yield return Wait.Seconds(countdown);

        foreach (var side in sides)
            side.GameStartState();
        while (sides.All(side => side.Score < WinningScore))
            yield return Wait.For(Round(words));

        endButtons.End();
        Sounds.Play(SoundType.RaceIsOver);
        Effects.Confetti();
        foreach (var side in sides)
            side.ShowResult(isWin: side.Score == WinningScore);
    }

    private Routine Round(RaceWords words)
    {
        (_actualWord, var cards) = words.Deal();
        List<ElementsTable> tables = [];
        foreach (var side in sides)
        {
            var table = side.Ask(_actualWord, cards);
            tables.Add(table);
            table.WordPressedAction.Listen(table, isRight =>
            {
                side.Character.Play(isRight ? "yes" : "listen");
                if (!isRight)
                    return;
                // The solved table blocks only itself. Blocking the other here, before the score
                // changes, makes ElementsTable ignore a right press made there in the same frame,
                // so one side scores per round.
                tables.ForEach(each => each.BlockedAllButtons());
                side.IncrementProgress(WinningScore);
            });
        }
        SayActualWord();
        // IsSolved is set just before the signal that raises the score, within the same press, so
        // Race tests the new score when the round ends.
        yield return Wait.Until(() => tables.Exists(table => table.IsSolved));
    }

    /// <summary>Has one of the two characters say its own form of a line, and returns how long that takes.</summary>
    private float Announce(Func<Racer, SoundType> line) => Sounds.SayNow(line(Rng.Pick(sides).Racer))?.Length ?? 0;

    // The two characters never talk over each other.
    private void Encore(GameOverField field)
    {
        if (!sides.Any(side => side.Result.IsActing))
            field.ButtonWinPress();
    }

    /// <summary>
    /// There is no word until the first round has dealt one, though the repeat buttons are wired
    /// before that.
    /// </summary>
    private void SayActualWord() => SoundController.Instance.PlayPriorityPhrase(_actualWord?.WordAudioClip);
}
