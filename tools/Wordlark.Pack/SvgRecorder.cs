using System.Globalization;
using Svg.Skia;

namespace Wordlark.Pack;

/// <summary>Records a self-contained SVG as Skia drawing commands, which load a thousand times faster than SVG parses.</summary>
public static class SvgRecorder
{
    private const float ProbePixels = 1024;

    /// <summary>The picture at the SVG's width and height, or at those of its view box.</summary>
    public static Recording Whole(XElement svg)
    {
        var view = ViewBox(svg);
        float? Side(string name) => svg.Attribute(name) is { } side ? Numbers(side.Value)[0] : null;
        var frame = SKRect.Create(Side("width") ?? view.Width, Side("height") ?? view.Height);
        var sized = WithViewBox(svg, view);
        sized.SetAttributeValue("width", frame.Width);
        sized.SetAttributeValue("height", frame.Height);
        using var parsed = Parse(sized);
        return Clipped(PictureOf(parsed), frame);
    }

    /// <summary>The part of the SVG inside the frame, in the units of its view box.</summary>
    public static Recording Framed(XElement svg, SKRect frame)
    {
        using var parsed = Parse(WithViewBox(svg, frame));
        return Clipped(PictureOf(parsed), frame);
    }

    /// <summary>Just what the SVG paints, in or near its view box and in that box's units.</summary>
    public static Recording Tight(XElement svg)
    {
        var view = ViewBox(svg);
        using var parsed = Parse(WithViewBox(svg, view));
        var ink = Ink(PictureOf(parsed), view.Size) ?? throw new InvalidDataException("a group paints nothing in the view box");
        ink.Offset(view.Location);
        return Record(PictureOf(parsed), view.Location, SKRectI.Ceiling(ink, outwards: true), clip: false);
    }

    public static XElement WithViewBox(XElement svg, SKRect box)
    {
        var copy = new XElement(svg);
        copy.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}"));
        copy.SetAttributeValue("width", box.Width);
        copy.SetAttributeValue("height", box.Height);
        return copy;
    }

    public static float[] Numbers(string text) =>
    [
        .. text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    public static SKRect Box(string text) => Numbers(text) is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new InvalidDataException($"\"{text}\" is not a box: x y width height");

    private static SKRect ViewBox(XElement svg) =>
        Box((string?)svg.Attribute("viewBox") ?? $"0 0 {svg.Attribute("width")?.Value} {svg.Attribute("height")?.Value}");

    private static SKSvg Parse(XElement svg)
    {
        svg.SetAttributeValue("overflow", "visible");
        Patterns.Expand(svg);
        var parsed = new SKSvg();
        parsed.FromSvg(svg.ToString(SaveOptions.DisableFormatting));
        return parsed;
    }

    private static SKPicture PictureOf(SKSvg parsed) => parsed.Picture ?? throw new InvalidDataException("not a readable SVG");

    /// <summary>A clip is slow under rotation, so only a picture that paints past its frame gets one.</summary>
    private static Recording Clipped(SKPicture picture, SKRect frame) => Record(picture, frame.Location, frame,
        clip: Ink(picture, frame.Size) is { } ink && !SKRect.Inflate(SKRect.Create(frame.Size), 1, 1).Contains(ink));

    private static Recording Record(SKPicture picture, SKPoint origin, SKRect frame, bool clip)
    {
        using var recorder = new SKPictureRecorder();
        var box = SKRect.Create(frame.Size);
        var canvas = recorder.BeginRecording(box);
        if (clip)
            canvas.ClipRect(box);
        canvas.Translate(origin - frame.Location);
        picture.Playback(canvas);
        using var recorded = recorder.EndRecording();
        using var commands = recorded.Serialize();
        return new Recording(frame, commands.ToArray());
    }

    /// <summary>The bounds of what is painted in and around an area of the given size, found by painting it.</summary>
    private static SKRect? Ink(SKPicture picture, SKSize size)
    {
        var area = SKRect.Inflate(SKRect.Create(size), size.Width / 4, size.Height / 4);
        var scale = Math.Clamp(ProbePixels / Math.Max(area.Width, area.Height), 1, 2);
        using var probe =
            new SKBitmap((int)(area.Width * scale), (int)(area.Height * scale), SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(probe);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-area.Left, -area.Top);
        picture.Playback(canvas);

        SKRect? ink = null;
        for (var y = 0; y < probe.Height; y++)
        {
            var row = probe.GetPixelSpan().Slice(y * probe.RowBytes, probe.Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                var run = new SKRect(first / scale, y / scale, (row.LastIndexOfAnyExcept((byte)0) + 1) / scale, (y + 1) / scale);
                run.Offset(area.Location);
                ink = SKRect.Union(ink ?? run, run);
            }
        }
        return ink;
    }
}
