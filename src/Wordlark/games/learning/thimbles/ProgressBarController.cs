/*
 * Lays out the row of stars, marks each result on it and counts the right answers, which
 * GameController later pays out in coins. SetElementState is meant to be called once per round, as
 * each right call adds to the count and sends Zuvu one star further.
 */
using Wordlark.Ui;

namespace Wordlark.Games.Thimbles;

/// <summary>
/// A star for each round and one to finish on. Zuvu stands on the round being played, and leaves its result behind.
/// </summary>
public sealed class ProgressBarController : Node
{
    private const float Pitch = 74, HiddenY = 130;

    private readonly Image[] _stations;

    public ProgressBarController(int rounds)
    {
        Size = new((rounds + 1) * Pitch + 20, 62);
        // The row is centred on X 0: 4 rounds give 5 stars, at -148, -74, 0, 74 and 148.
        _stations =
            [.. Enumerable.Range(0, rounds + 1).Select(i => new Image("kit/star-empty", 46) { X = (i - rounds / 2f) * Pitch })];
        Zuvu = new(height: 96) { Position = new(_stations[0].X, -50) };
        Add([Panel.White(Size.X, Size.Y, Box.Round), .. _stations, Zuvu]);
    }

    public ProgressBarZuvu Zuvu { get; }

    public int RightAnswers { get; private set; }

    public void SetElementState(int round, bool isRight)
    {
        _stations[round].Picture = Art.Load(isRight ? "kit/star" : "games/thimbles/star-missed");
        if (isRight)
        {
            RightAnswers++;
            Effects.Cheer(_stations[round]);
            // The extra star at the end keeps round + 1 within the array after the last round too.
            Zuvu.ZuvuMoveToPositionHappy(_stations[round + 1].X, round + 1);
        }
        else
        {
            Zuvu.ZuvuMoveToPositionSad(_stations[round + 1].X, round + 1);
        }
    }

    public void HideProgressBar(float seconds) =>
        this.MoveYTo(HiddenY, seconds).Ease(Ease.Linear).OnComplete(() => Active = false);
}
