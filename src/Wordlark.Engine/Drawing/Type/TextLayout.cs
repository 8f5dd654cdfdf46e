using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>A text broken into lines at one size, and its outlines.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.22f;

    // Where the baseline lies in a line, so that capitals and digits stand in its middle.
    private const float Baseline = LineHeight / 2 + 0.35f;

    private readonly record struct Letter(Rune Rune, Glyph Glyph, float Size)
    {
        public float Width => Glyph.Advance * Size;
        public bool IsSpace => Rune.Value == ' ';
    }

    private readonly record struct Line(List<Letter> Letters, float Width, float Size);

    private readonly List<Line> _lines = [];

    /// <param name="scale">Shrinks the text and its size tags alike.</param>
    public TextLayout(string text, Font font, float size, float scale, float wrapWidth)
    {
        var letters = new List<Letter>();
        var current = size;
        foreach (var (i, part) in SizeTag().Split(text).Index())
        {
            if (i % 2 == 1)
                current = part.Length > 0 ? float.Parse(part, CultureInfo.InvariantCulture) : size;
            else
                foreach (var rune in part.EnumerateRunes())
                {
                    if (rune.Value == '\n')
                        AddParagraph(letters, size * scale, wrapWidth);
                    else if (!Rune.IsControl(rune))
                        letters.Add(new Letter(rune, Typefaces.Find(font, rune), current * scale));
                }
        }
        AddParagraph(letters, size * scale, wrapWidth);
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.Size) * LineHeight);
    }

    public Vector2 Size { get; }
    public Vector2 LastLineSize => new(_lines[^1].Width, _lines[^1].Size * LineHeight);

    /// <summary>A word was too long for its line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <param name="align">0 sets the lines flush left, 0.5 centres them, 1 sets them flush right.</param>
    public SKPath Outlines(float align)
    {
        using var outlines = new SKPathBuilder();
        var top = 0f;
        foreach (var line in _lines)
        {
            var x = (Size.X - line.Width) * align;
            foreach (var letter in line.Letters)
            {
                if (letter.Glyph.Outline is { } outline)
                    outlines.AddPath(
                        outline, SKMatrix.CreateScaleTranslation(letter.Size, letter.Size, x, top + line.Size * Baseline));
                x += letter.Width;
            }
            top += line.Size * LineHeight;
        }
        return outlines.Detach();
    }

    /// <summary>Splitting by it leaves the size between the parts, and an empty text for a closing tag.</summary>
    [GeneratedRegex("<(?:size=(?=[0-9])|/size(?=>))([0-9]{0,4})>")]
    private static partial Regex SizeTag();

    private void AddParagraph(List<Letter> letters, float size, float wrapWidth)
    {
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            width += letters[i].Width;
            if (width > wrapWidth && i > start && !letters[i].IsSpace)
            {
                CutsAWord |= lastBreak <= start;
                var next = lastBreak > start ? lastBreak : i;
                var end = letters.FindLastIndex(next - 1, next - start, letter => !letter.IsSpace) + 1;
                AddLine(letters[start..Math.Max(start, end)], size);
                (start, i, width) = (next, next - 1, 0);
            }
            else if (letters[i].Rune.Value is ' ' or '-')
                lastBreak = i + 1;
        }
        AddLine(letters[start..], size);
        letters.Clear();
    }

    private void AddLine(List<Letter> letters, float emptySize) => _lines.Add(new Line(
        letters, letters.Sum(letter => letter.Width), letters.Count > 0 ? letters.Max(letter => letter.Size) : emptySize));
}
