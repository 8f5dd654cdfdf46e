using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Wordlark.Engine;

public enum Font
{
    /// <summary>For the interface.</summary>
    Fredoka,

    /// <summary>For the words and letters that are taught.</summary>
    Andika,
}

/// <summary>A letter at size 1, on its baseline, y down.</summary>
internal sealed record Glyph(float Advance, SKPath? Outline);

/// <summary>The letters of the two fonts. Each font borrows from the other what it lacks.</summary>
internal static class Typefaces
{
    private const float ReadSize = 1024;

    // These never change, so every run of the app in a process shares them, whichever thread it runs on.
    private static readonly Dictionary<Font, SKFont> Fonts = [];
    private static readonly ConcurrentDictionary<(Font, Rune), Glyph> Glyphs = [];
    private static readonly Lock Reading = new();

    public static Glyph Find(Font font, Rune rune)
    {
        if (Glyphs.TryGetValue((font, rune), out var glyph))
            return glyph;
        lock (Reading)
            return Glyphs.TryGetValue((font, rune), out glyph) ? glyph : Read(font, rune);
    }

    private static Glyph Read(Font font, Rune rune)
    {
        var source = Load(font).ContainsGlyph(rune.Value) ? Load(font) : Load(font == Font.Andika ? Font.Fredoka : Font.Andika);
        ushort[] id = [source.GetGlyph(rune.Value)];
        var outline = source.GetGlyphPath(id[0]);
        outline?.Transform(SKMatrix.CreateScale(1 / ReadSize, 1 / ReadSize));
        return Glyphs[(font, rune)] = new Glyph(source.GetGlyphWidths(id)[0] / ReadSize, outline);
    }

    private static SKFont Load(Font font)
    {
        if (Fonts.TryGetValue(font, out var loaded))
            return loaded;
        var path = font == Font.Andika ? "fonts/andika.ttf" : "fonts/fredoka.ttf";
        using var file = Stage.Current.Device.Assets.Open(path) ?? throw new FileNotFoundException($"Missing font {path}");
        using var data = SKData.Create(file);
        return Fonts[font] =
            new SKFont(SKTypeface.FromData(data), ReadSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
