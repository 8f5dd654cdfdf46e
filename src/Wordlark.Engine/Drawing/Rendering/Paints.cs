using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>The few paints that playback needs, set up anew for each mark so that drawing allocates nothing.</summary>
internal sealed class Paints : IDisposable
{
    private const int MostFilters = 256;

    private readonly SKPaint _effect = new();
    private readonly SKPaint _solid = new() { IsAntialias = true };
    private readonly SKPaint _silhouette = new() { BlendMode = SKBlendMode.SrcIn };
    private readonly Dictionary<(SKColor, bool), SKColorFilter> _filters = [];

    /// <summary>Keeps what lies beneath only where it paints.</summary>
    public SKPaint Stencil { get; } = new() { BlendMode = SKBlendMode.DstIn };

    /// <summary>A new paint for lines with round ends and corners.</summary>
    public static SKPaint Pen(Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKPaint Solid(SKColor color, float stroke)
    {
        (_solid.Color, _solid.IsStroke, _solid.StrokeWidth) = (color, stroke > 0, stroke);
        return _solid;
    }

    /// <summary>Tints and fades a picture; null when it is to be left as it is.</summary>
    public SKPaint? Effect(SKColor tint, bool silhouette)
    {
        if (tint == SKColors.White && !silhouette)
            return null;
        var opaque = tint.WithAlpha(255);
        _effect.Color = SKColors.White.WithAlpha(tint.Alpha);
        _effect.ColorFilter = opaque == SKColors.White && !silhouette ? null : Filter(opaque, silhouette);
        return _effect;
    }

    /// <summary>Paints all that is drawn already in one opaque colour.</summary>
    public SKPaint Silhouette(SKColor color)
    {
        _silhouette.Color = color.WithAlpha(255);
        return _silhouette;
    }

    public void Dispose()
    {
        DropFilters();
        _silhouette.Dispose();
        _effect.Dispose();
        _solid.Dispose();
        Stencil.Dispose();
    }

    private SKColorFilter Filter(SKColor tint, bool silhouette)
    {
        if (_filters.TryGetValue((tint, silhouette), out var filter))
            return filter;
        if (_filters.Count == MostFilters)
            DropFilters();
        return _filters[(tint, silhouette)] =
            SKColorFilter.CreateBlendMode(tint, silhouette ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
