/*
 * Keeps the index of the star that Zuvu is on. ResetBar sets it to 0 for each attempt, and Next
 * moves it on by one.
 */
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>The level's number, and a star for each of its questions, which Zuvu hops along.</summary>
public sealed class ProgressBar : Node
{
    private const float Pitch = 80, Thickness = 58;

    private readonly Text _levelIndicator = new(fontSize: 34);
    private readonly List<Star> _stars;
    private int _currentStar;

    public ProgressBar(int stars, Hopper zuvu)
    {
        Size = new((stars + 1) * Pitch, Thickness);
        // Five stars run from -120 to 200 in a bar 480 wide, which leaves the spare pitch at the
        // left for the badge.
        _stars = [.. Enumerable.Range(1, stars).Select(i => new Star(46) { X = (i - stars / 2f) * Pitch, Y = 1 })];
        var badge = new Box(Palette.Teal, Box.Round) { Size = new(48), X = Rect.Left + Thickness / 2 };
        badge.Add(_levelIndicator);
        Add([Panel.White(Size.X, Size.Y, Box.Round), badge, .. _stars, Zuvu = zuvu]);
    }

    public Hopper Zuvu { get; }

    public void ResetBar(int level)
    {
        _levelIndicator.Value = WordsController.TextOf(level + 1);
        _stars.ForEach(star => star.IsLit = false);
        Zuvu.PerchOn(_stars[_currentStar = 0]);
    }

    public void Next(bool isPreviousRight)
    {
        // Lights the star being left, not the one ahead. There must be another star after it, or
        // the index runs out of range.
        _stars[_currentStar].IsLit = isPreviousRight;
        Zuvu.HopTo(_stars[++_currentStar]);
    }
}
