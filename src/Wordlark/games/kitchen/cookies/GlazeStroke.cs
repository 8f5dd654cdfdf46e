namespace Wordlark.Games.Cookies;

/// <summary>
/// Glaze as a finger lays it: a band of the colour with a lighter streak along its upper left side, where the light falls
/// on it. A band laid later covers what lies under it, streak and all, as fresh glaze would; the stroke's own streak is
/// laid again over the last stretch, so that each step's band does not cut it.
/// </summary>
/// <param name="radius">The band's, in texels.</param>
public sealed class GlazeStroke(Brush brush, float radius)
{
    // Of the band's radius, so that the streak keeps inside the band.
    private const float ShineRadius = 0.22f, ShineOffset = 0.35f, ShineLightness = 0.4f;

    private readonly List<Vector2> _trail = new(16);
    private Color _color, _shine;

    /// <summary>Starts a stroke at a texel, with a disc of the colour.</summary>
    public void Begin(Vector2 texel, Color color)
    {
        _color = color;
        _shine = Color.Lerp(color, Color.White, ShineLightness) with { A = color.A };
        _trail.Clear();
        _trail.Add(texel);
        Band(texel, texel);
        Shine();
    }

    /// <summary>Carries the stroke on to a texel.</summary>
    public void To(Vector2 texel)
    {
        if (_trail.Count == 0)
            return;
        Band(_trail[^1], texel);

        // The trail keeps points a streak's width apart, its last one where the finger is.
        var spacing = ShineRadius * radius;
        if (_trail.Count > 1 && Vector2.Distance(_trail[^2], texel) < spacing)
            _trail[^1] = texel;
        else
            _trail.Add(texel);
        Forget(radius * (1 + ShineOffset * MathF.Sqrt(2) + ShineRadius) + spacing);
        Shine();
    }

    public void End() => _trail.Clear();

    private void Band(Vector2 from, Vector2 to)
    {
        (brush.Color, brush.Radius) = (_color, radius);
        brush.Begin(from);
        brush.To(to);
        brush.End();
    }

    /// <summary>The streak along the trail, which the last band may have covered in part.</summary>
    private void Shine()
    {
        var offset = new Vector2(-1, 1) * ShineOffset * radius;
        (brush.Color, brush.Radius) = (_shine, ShineRadius * radius);
        brush.Begin(_trail[0] + offset);
        for (var i = 1; i < _trail.Count; i++)
            brush.To(_trail[i] + offset);
        brush.End();
    }

    /// <summary>
    /// Drops the points of the trail that lie further back than a length from where the last band began, whose streak that
    /// band did not reach.
    /// </summary>
    private void Forget(float reach)
    {
        var length = 0f;
        for (var i = _trail.Count - 2; i > 0; i--)
        {
            length += Vector2.Distance(_trail[i], _trail[i - 1]);
            if (length >= reach)
            {
                _trail.RemoveRange(0, i - 1);
                return;
            }
        }
    }
}
