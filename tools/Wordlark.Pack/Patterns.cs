using System.Globalization;

namespace Wordlark.Pack;

/// <summary>
/// Lays out a rectangle's pattern fill as the shapes that it repeats, tile by tile. The processor paints a pattern afresh
/// into each tile whenever it is drawn, which costs several times what its shapes cost drawn once each.
/// </summary>
public static class Patterns
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>Changes the SVG in place. Patterns that are not plain tiles in the user's space are left as they are.</summary>
    public static void Expand(XElement svg)
    {
        var plain = svg.Descendants(Svg + "pattern").Where(IsPlain).ToDictionary(pattern => (string)pattern.Attribute("id")!);
        var laid = 0;
        foreach (var rect in svg.Descendants(Svg + "rect").ToList())
        {
            if (rect.Attribute("fill")?.Value is ['u', 'r', 'l', '(', '#', .. var rest] && rest.EndsWith(')')
                && plain.TryGetValue(rest[..^1], out var pattern) && IsPlainFill(rect))
            {
                rect.ReplaceWith(Tiles(rect, pattern, $"{rest[..^1]}-laid-{++laid}"));
            }
        }
    }

    private static bool IsPlain(XElement pattern) =>
        pattern.Attribute("id") is not null
        && (string?)pattern.Attribute("patternUnits") == "userSpaceOnUse"
        && (string?)pattern.Attribute("patternContentUnits") is null or "userSpaceOnUse"
        && pattern.Attributes().All(attribute => attribute.Name.LocalName is "id" or "x" or "y" or "width" or "height"
            or "patternUnits" or "patternContentUnits")
        && Number(pattern, "width") > 0 && Number(pattern, "height") > 0 && Number(pattern, "x") is not null
        && Number(pattern, "y") is not null;

    // Its opacity of fill would have to reach each shape of the tiles.
    private static bool IsPlainFill(XElement rect) =>
        rect.Attribute("fill-opacity") is null && rect.Attribute("style") is null
        && Number(rect, "x") is not null && Number(rect, "y") is not null && Number(rect, "width") is not null
        && Number(rect, "height") is not null;

    private static XElement Tiles(XElement rect, XElement pattern, string id)
    {
        var (x, y, width, height) = (Number(rect, "x")!.Value, Number(rect, "y")!.Value, Number(rect, "width")!.Value,
            Number(rect, "height")!.Value);
        var (left, top, across, down) = (Number(pattern, "x")!.Value, Number(pattern, "y")!.Value,
            Number(pattern, "width")!.Value, Number(pattern, "height")!.Value);
        var (shape, tile) = ($"{id}-shape", $"{id}-tile");

        // The shape of the rectangle clips the tiles, and each tile clips what it holds, as a pattern's tiles do.
        var group = new XElement(Svg + "g", new XAttribute("clip-path", $"url(#{shape})"),
            rect.Attributes().Where(attribute => attribute.Name.LocalName is not ("x" or "y" or "width" or "height" or "rx"
                or "ry" or "fill" or "id")));
        group.Add(new XElement(Svg + "clipPath", new XAttribute("id", shape),
            new XElement(Svg + "rect", rect.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y" or "width"
                or "height" or "rx" or "ry"))));
        group.Add(new XElement(Svg + "clipPath", new XAttribute("id", tile),
            new XElement(Svg + "rect", new XAttribute("width", Text(across)), new XAttribute("height", Text(down)))));
        for (var row = (int)MathF.Floor((y - top) / down); top + row * down < y + height; row++)
        {
            for (var column = (int)MathF.Floor((x - left) / across); left + column * across < x + width; column++)
            {
                group.Add(new XElement(Svg + "g",
                    new XAttribute("transform", $"translate({Text(left + column * across)} {Text(top + row * down)})"),
                    new XAttribute("clip-path", $"url(#{tile})"),
                    pattern.Elements().Select(shapeOfTile => new XElement(shapeOfTile))));
            }
        }
        return group;
    }

    private static float? Number(XElement element, string name) => element.Attribute(name) is not { } attribute
        ? 0
        : float.TryParse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
}
