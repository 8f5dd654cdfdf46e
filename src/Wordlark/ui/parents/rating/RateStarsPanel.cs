/*
 * Pressing a star relights the row and then hands its rating, 1 to 5, to the callback, even when
 * the same star is pressed again.
 */
namespace Wordlark.Ui;

/// <summary>Five stars, lit up to the one that was pressed last.</summary>
public sealed class RateStarsPanel : Row
{
    private const int StarCount = 5;
    private const float StarSize = 96;

    public RateStarsPanel(Action<int> onChangeClick)
    {
        Spacing = 14;
        List<Star> stars = [];
        foreach (var rating in Enumerable.Range(1, StarCount))
        {
            stars.Add(new(StarSize));
            Add(new AnimatedButtonPress(() => Choose(rating)) { Size = new(StarSize), Children = [stars[^1]] });
        }

        void Choose(int rating)
        {
            // Star i stands for rating i + 1, so rating 3 lights indices 0, 1 and 2.
            for (var i = 0; i < StarCount; i++)
                stars[i].IsLit = i < rating;
            onChangeClick(rating);
        }
    }
}
