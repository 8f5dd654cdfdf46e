/*
 * Turns SVG text into paths, with typefaces that are loaded from the npm packages on first use and
 * then kept. ToPath takes font, size and anchor from the element or its nearest ancestor that has
 * them, so the element must still be in its tree when it is called. LicenceIn stands apart and
 * reads a font file's own table of names.
 */
using System.Buffers.Binary;
using System.Text;

namespace Wordlark.Pack;

/// <summary>The app's two typefaces, and the turning of an SVG's text into outlines so that no picture carries a font.</summary>
public sealed class Fonts(string modules)
{
    public const string Andika = "@expo-google-fonts/andika/Andika_700Bold.ttf";
    public const string Fredoka = "@expo-google-fonts/fredoka/600SemiBold/Fredoka_600SemiBold.ttf";

    private readonly Lazy<SKTypeface> _andika = new(() => SKTypeface.FromFile(Path.Combine(modules, Andika)));
    private readonly Lazy<SKTypeface> _fredoka = new(() => SKTypeface.FromFile(Path.Combine(modules, Fredoka)));

    /// <summary>The licence that a font carries in its table of names, as UTF-8.</summary>
    public static byte[] LicenceIn(string file)
    {
        const int WindowsPlatform = 3, LicenceName = 13, HeaderSize = 6, RecordSize = 12;
        using var typeface = SKTypeface.FromFile(file);
        var names = typeface.GetTableData(BinaryPrimitives.ReadUInt32BigEndian("name"u8));
        int At(int offset) => BinaryPrimitives.ReadUInt16BigEndian(names.AsSpan(offset));
        // Records follow the six-byte header, so record 2 starts at 6 + 2 × 12 = 30. First throws
        // when the font has no such record.
        var record = Enumerable.Range(0, At(2)).Select(i => HeaderSize + i * RecordSize)
            .First(record => At(record) == WindowsPlatform && At(record + 6) == LicenceName);
        return Encoding.Convert(Encoding.BigEndianUnicode, Encoding.UTF8, names, At(4) + At(record + 10), At(record + 8));
    }

    public XElement ToPath(XElement text)
    {
        string? Inherited(string name) => text.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

        var isFredoka = Inherited("font-family")?.Contains("Fredoka", StringComparison.OrdinalIgnoreCase) == true;
        using var font =
            new SKFont((isFredoka ? _fredoka : _andika).Value, SvgRecorder.Numbers(Inherited("font-size") ?? "16")[0]);
        font.Hinting = SKFontHinting.None;
        font.LinearMetrics = true;
        var words = text.Value.Trim();
        // The switch binds before the multiplication. Words 40 wide at x = 50 start at 30 when
        // anchored in the middle and at 10 when anchored at the end.
        var shift = font.MeasureText(words) * Inherited("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        var start = new SKPoint(((float?)text.Attribute("x") ?? 0) - shift, (float?)text.Attribute("y") ?? 0);
        using var outline = font.GetTextPath(words, start);
        // The outline already contains x and y; the other attributes, such as fill and transform,
        // still have to apply to it.
        return new XElement(SvgLibrary.Svg + "path",
            text.Attributes().Where(attribute => attribute.Name.LocalName is not ("x" or "y")),
            new XAttribute("d", outline.ToSvgPathData()));
    }
}
