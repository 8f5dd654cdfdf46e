/*
 * Checks the picture packer from end to end: SVG sources are written to a data folder, packed
 * through a catalogue's jobs, and judged by the counts, failures and files that come out. Each
 * test has its own temporary root, with sources in data and results in packed, deleted when the
 * test ends. Frame reads what Pack left on disk, so it has to come after it. The pattern test
 * needs no folders and calls the recorder directly.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Wordlark.Pack;

namespace Wordlark.Tests.Tools;

public sealed class PackerTests : IDisposable
{
    private const string Dot = """<circle cx="20" cy="20" r="10"/>""";
    private readonly string _root = Directory.CreateTempSubdirectory("wordlark-pack").FullName;

    [Fact]
    public void Only_what_changed_and_what_shows_it_is_packed_again_and_what_was_deleted_goes()
    {
        Write("dot.svg", Dot);
        Write("other.svg", Dot);
        Write("card.svg", """<image href="art:dot" width="50" height="50"/>""");
        Assert.Empty(Pack().Failures);
        // Pack builds a new Packer each time, so finding nothing to do depends on what the first
        // run left on disk.
        Assert.Equal(0, Pack().Packed);

        Write("dot.svg", Dot + Dot);
        File.Delete($"{_root}/data/other.svg");

        // Two are packed: the changed dot, and the card, whose own file is untouched but which
        // shows the dot through art:dot.
        Assert.Equal(2, Pack().Packed);
        Assert.Equal(["card.pic", "dot.pic"], Directory.GetFiles($"{_root}/packed").Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The three cases are an unclosed tag, a link to an absent picture, and a picture that links
    /// to itself.
    /// </summary>
    [Theory]
    [InlineData("<g>")]
    [InlineData("""<image href="art:absent"/>""")]
    [InlineData("""<image href="art:broken"/>""")]
    public void A_broken_picture_fails_by_name_every_time(string content)
    {
        Write("broken.svg", content);

        // The second run must report the failure again, so a failed picture may not be remembered
        // as done.
        Assert.All([Pack(), Pack()], result => Assert.StartsWith("broken.svg: ", Assert.Single(result.Failures)));
    }

    [Fact]
    public void A_sheet_is_cut_to_each_frame_or_else_to_what_is_painted()
    {
        Write("bits.sheet.svg", $"""
            <g id="tight">{Dot}</g>
            <g id="framed" transform="translate(50 5)"><rect width="40" height="45" fill="none"/>{Dot}</g>
            """);
        Pack();

        // The dot spans 20 - 10 to 20 + 10 both ways, which gives 10, 10, 20, 20. The framed group
        // is cut to its unpainted rectangle, moved by (50, 5), although its dot covers less.
        Assert.Equal([10, 10, 20, 20], Frame("bits/tight"));
        Assert.Equal([50, 5, 40, 45], Frame("bits/framed"));
    }

    [Fact]
    public void A_pattern_fill_is_packed_as_the_shapes_it_repeats_and_looks_as_the_pattern_does()
    {
        // The second circle reaches 18 + 4 = 22, past the 20-unit tile, so its repeats must be cut
        // at the tile's edge to look the same.
        var svg = XElement.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="100" height="100">
              <defs><pattern id="dots" x="2" width="20" height="20" patternUnits="userSpaceOnUse">
                <circle cx="5" cy="5" r="4"/><circle cx="18" cy="18" r="4" fill="#C33"/>
              </pattern></defs>
              <rect x="3" y="7" width="90" height="80" rx="10" fill="url(#dots)" opacity="0.8"/>
            </svg>
            """);
        using var asPattern = new SKSvg();
        asPattern.FromSvg(svg.ToString());
        using var packed = SKPicture.Deserialize(SvgRecorder.Whole(svg).Commands);

        Assert.True(packed.ApproximateOperationCount > 20, "the fill was packed as one pattern");
        Assert.InRange(PixelsApart(asPattern.Picture!, packed), 0, 30);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string name, string content) => File.WriteAllText(
        Path.Combine(Directory.CreateDirectory($"{_root}/data").FullName, name),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{content}</svg>""");

    private Packer.Result Pack() =>
        new Packer($"{_root}/packed").Run(new Catalogue($"{_root}/data", Path.Combine(Repository.Root, "node_modules")).Jobs());

    private float[] Frame(string name) =>
        [.. File.ReadAllBytes($"{_root}/packed/{name}.pic").Chunk(4).Take(4).Select(n => BitConverter.ToSingle(n))];

    /// <summary>
    /// Counts differing colour bytes, so one pixel can count more than once; a difference of up to
    /// 48 is let pass.
    /// </summary>
    private static int PixelsApart(SKPicture one, SKPicture other)
    {
        using SKBitmap a = new(100, 100), b = new(100, 100);
        foreach (var (bitmap, picture) in new[] { (a, one), (b, other) })
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.White);
            canvas.DrawPicture(picture);
        }
        return Enumerable.Range(0, a.ByteCount).Count(i => Math.Abs(a.GetPixelSpan()[i] - b.GetPixelSpan()[i]) > 48);
    }
}
