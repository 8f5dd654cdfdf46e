/*
 * Checks each cut pattern of the letter puzzle against all 52 letter forms by measuring samples. A
 * grid of points over the tile gives the share of area each hole owns, and a rendered picture of
 * each piece gives its share of the letter's ink. The theory runs once per pattern index, so a
 * failure names the pattern as well as the letter.
 */
using Wordlark.Games;
using Wordlark.Games.LetterPuzzle;
using Wordlark.Study;

namespace Wordlark.Tests.Games;

public sealed class LetterCutTests
{
    private const int Samples = 48;

    private static readonly Rect Tile = Rect.Around(default, new(Pattern.TileSide));

    public static TheoryData<int> Patterns => [.. Enumerable.Range(0, PatternStorage.GetPatterns.Count)];

    [Theory]
    [MemberData(nameof(Patterns))]
    public void On_all_52_forms_the_pieces_fill_the_tile_and_each_is_large_and_shows_a_good_part_of_the_letter(int pattern)
    {
        using var app = TestApp.WithNewChild();
        var forms = LetterRound.FormsOf(WordPushController.Instance.GetAllLetters());
        // Points within one unit of the tile's edge or outside its rounded corners are dropped,
        // since each point that stays must belong to a hole.
        var points = Grid().Where(point => Shape.Rounded(Pattern.CornerRadius).Contains(Tile.Grown(-1), point)).ToList();

        Assert.Equal(52, forms.Count);
        Assert.All(forms, form =>
        {
            var letter = new Letter(form, Picture.None, PatternStorage.GetPatterns[pattern]);
            // Single throws when a point lies in no hole or in two, so this line is itself the
            // check that the pieces fill the tile without overlapping.
            var owners = points.ConvertAll(point => letter.Holes.Single(hole => hole.Outline.Shape.Contains(Tile, point)));
            var ink = InkIn(new Image(form.GetPictureFile, Pattern.TileSide));
            foreach (var hole in letter.Holes)
            {
                var area = (float)owners.Count(owner => owner == hole) / points.Count;
                var shown = InkIn(new Node { Position = hole.Position, Children = [letter.PictureOf(hole)] }) / ink;
                Assert.True(area > 0.1 && shown > 0.1, $"{form.GetWordText}: {area:P0} of the tile, {shown:P0} of the letter");
                Assert.True(hole.Outline.Shape.Contains(Tile, hole.Position), $"{form.GetWordText}: a middle is off its hole");
            }
        });
    }

    // Off the round numbers, on which the cuts may lie.
    private static IEnumerable<Vector2> Grid() => Enumerable.Range(0, Samples * Samples)
        .Select(i => Tile.At(new Vector2(i % Samples + 0.4321f, i / Samples + 0.4567f) / Samples));

    /// <summary>How many pixels have the letter's colour, which a piece's white rim has not.</summary>
    private static float InkIn(Node picture)
    {
        const int Side = 128;
        var pixels = Snapshot.Of(new Node { Children = [picture] }, Tile, Side, Side);
        // White sums to 3 and is left out by the 2.5 limit, while a colour such as (1, 0.5, 0.5)
        // sums to 2 and counts.
        return Enumerable.Range(0, Side * Side).Select(i => pixels[i % Side, i / Side])
            .Count(pixel => pixel.A > 0.5f && pixel.R + pixel.G + pixel.B < 2.5f);
    }
}
