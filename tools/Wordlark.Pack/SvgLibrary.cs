/*
 * Loads an SVG afresh on each call, so callers may change the tree that they get. Open replaces
 * text first, then swaps each image's address for the placed picture itself, encoded as a data
 * URI. Art is looked up by Find, which may open further SVGs, rigs go through RigSource and
 * RigStill, and icons come from one JSON package. Each file read or looked for is noted, so that a
 * change in a placed picture also repacks whatever holds it.
 */
using System.Text;
using System.Text.Json;

namespace Wordlark.Pack;

/// <summary>
/// Opens SVGs and makes them stand alone: text becomes paths, and an image whose address is "art:name" (a picture of ours)
/// or "icon:name" (one of the picture package) is taken in.
/// </summary>
public sealed class SvgLibrary(string data, string modules)
{
    public const string SheetSuffix = ".sheet.svg";
    public const string IconList = "package.tsv";
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private const string IconPackage = "@iconify-json/fluent-emoji-flat/icons.json";
    private const int IconSize = 128;
    private const int DeepestNesting = 8;

    private readonly Fonts _fonts = new(modules);
    /// <summary>
    /// Parsed on first use and then shared by the parallel jobs; Lazy lets only one of them do the
    /// parsing.
    /// </summary>
    private readonly Lazy<JsonDocument> _icons = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(modules, IconPackage))));

    /// <summary>
    /// Skips empty lines, remarks and the heading. A row without a second cell gives an empty icon
    /// name, not null.
    /// </summary>
    public static IEnumerable<(string Name, string Icon)> IconsIn(string list) => File.ReadLines(list)
        .Where(line => line.Length > 0 && line[0] != '#' && line != "name\ticon")
        .Select(line => line.Split('\t'))
        .Select(cells => (cells[0], cells.ElementAtOrDefault(1) ?? ""));

    public XElement Open(string file, Reads reads) => Open(file, reads, 0);

    public XElement Icon(string name, Reads reads)
    {
        // Noted on every call, though the package is parsed once, because each job keeps its own
        // Reads.
        reads.Note(Path.Combine(modules, IconPackage));
        var package = _icons.Value.RootElement;
        if (package.TryGetProperty("aliases", out var aliases) && aliases.TryGetProperty(name, out var alias))
            name = alias.GetProperty("parent").ToString();
        if (!package.GetProperty("icons").TryGetProperty(name, out var icon))
            throw new InvalidDataException($"the picture package has no \"{name}\"");

        // An icon that lacks a width or height of its own takes the package's.
        JsonElement Extent(string side) => icon.TryGetProperty(side, out var own) ? own : package.GetProperty(side);
        return XElement.Parse($"""
            <svg xmlns="{Svg}" width="{IconSize}" height="{IconSize}" viewBox="0 0 {Extent("width")} {Extent("height")}">
            {icon.GetProperty("body")}</svg>
            """);
    }

    private XElement Open(string file, Reads reads, int depth)
    {
        if (depth > DeepestNesting)
            throw new InvalidDataException("pictures place each other in a circle");
        var svg = XElement.Load(reads.Note(file));
        if (svg.Name != Svg + "svg")
            throw new InvalidDataException($"the root must be <svg xmlns=\"{Svg}\">");

        // The array is needed because replacing elements would disturb a walk that is still under
        // way.
        foreach (var text in svg.Descendants(Svg + "text").ToArray())
            text.ReplaceWith(_fonts.ToPath(text));
        foreach (var address in svg.Descendants(Svg + "image").Attributes().Where(a => a.Name.LocalName == "href"))
        {
            // Splits at the first colon only, so "rig:cast/zure eyes.happy" gives "rig" and the
            // whole pose.
            var placed = address.Value.Split(':', 2) switch
            {
                ["art", var name] => Find(name, reads, depth + 1),
                ["rig", var pose] => RigStill.Of(pose, name => RigSource.Open(data, name, this, reads, depth + 1).Drawing),
                ["icon", var name] => Icon(name, reads),
                _ => throw new InvalidDataException("an image's address must begin with art:, rig: or icon:"),
            };
            address.Value = "data:image/svg+xml;base64," + Convert.ToBase64String(Encoding.UTF8.GetBytes(placed.ToString()));
        }
        return svg;
    }

    private XElement Find(string name, Reads reads, int depth)
    {
        var path = Path.Combine(data, name);
        var (folder, last) = (Path.GetDirectoryName(path) ?? data, Path.GetFileName(path));
        // For "animals/cat" this tries animals/cat.svg, then the group "cat" in animals.sheet.svg,
        // then the row "cat" in animals/package.tsv. Each is noted before the test, so a file that
        // would take precedence is noticed when it appears. Once the sheet exists it must hold the
        // picture, as Cut throws otherwise and the list is not tried.
        if (File.Exists(reads.Note(path + ".svg")))
            return Open(path + ".svg", reads, depth);
        if (File.Exists(reads.Note(folder + SheetSuffix)))
            return Sheet.Cut(Open(folder + SheetSuffix, reads, depth), last);
        var list = reads.Note(Path.Combine(folder, IconList));
        if (File.Exists(list) && IconsIn(list).FirstOrDefault(row => row.Name == last).Icon is { } icon)
            return Icon(icon, reads);
        throw new InvalidDataException($"there is no picture \"{name}\"");
    }
}
