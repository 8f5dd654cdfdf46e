namespace Wordlark.Games.LetterPuzzle;

/// <summary>Where on its tile a letter is, as an even scatter of points from the bottom up.</summary>
public sealed class Ink
{
    private const int Samples = 64;

    private readonly List<Vector2> _points = [];

    public Ink(Picture letter)
    {
        var pixels = Texture.From(letter, Samples, Samples);
        for (var y = 0; y < Samples; y++)
        {
            for (var x = 0; x < Samples; x++)
            {
                if (pixels[x, y].A > 0.5f)
                    _points.Add((new Vector2(x + 0.5f, y + 0.5f) / Samples - new Vector2(0.5f)) * Pattern.TileSide);
            }
        }
    }

    /// <summary>The height below which that share of the letter lies.</summary>
    public float LevelOf(float share) => _points.ElementAtOrDefault((int)(share * _points.Count)).Y;

    public float ShareBelow(float level) => (float)_points.Count(point => point.Y < level) / _points.Count;

    /// <summary>The x that halves what lies between two heights.</summary>
    public float MiddleBetween(float bottom, float top)
    {
        var row = _points.Where(point => bottom <= point.Y && point.Y < top).Select(point => point.X).Order().ToList();
        return row.ElementAtOrDefault(row.Count / 2);
    }
}
