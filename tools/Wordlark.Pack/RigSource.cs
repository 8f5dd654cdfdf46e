/*
 * Loads a rig by name and, when its clips have an "extends" line, loads the parent first and
 * merges this rig's drawing into the parent's. The parent's root stays, with its view box, and
 * clips are listed from the furthest ancestor down to the rig itself. Both files are noted even
 * when absent, so adding one later packs the rig again.
 */
namespace Wordlark.Pack;

/// <summary>A rig's drawing (name.rig.svg) and clips (name.clips), merged into those of the rig that it extends.</summary>
public sealed record RigSource(XElement Drawing, (string File, string Text)[] Clips)
{
    public const string DrawingSuffix = ".rig.svg";
    public const string ClipsSuffix = ".clips";

    private const string Extends = "extends ";
    private const int DeepestExtension = 8;

    public static RigSource Open(string data, string name, SvgLibrary library, Reads reads, int depth = 0)
    {
        if (depth > DeepestExtension)
            throw new InvalidDataException("rigs extend each other in a circle");
        var path = Path.Combine(data, name);
        var drawing = File.Exists(reads.Note(path + DrawingSuffix)) ? library.Open(path + DrawingSuffix, reads) : null;
        var text = File.Exists(reads.Note(path + ClipsSuffix)) ? File.ReadAllText(path + ClipsSuffix) : "";
        var clips = (name + ClipsSuffix, text);
        if (text.Split('\n').FirstOrDefault(line => line.StartsWith(Extends, StringComparison.Ordinal)) is not { } extension)
            return new RigSource(drawing ?? throw new InvalidDataException($"there is no {name}{DrawingSuffix}"), [clips]);

        // The name is relative to the data folder and may be followed by a remark: "extends
        // cast/base # taller" opens cast/base.
        var parent = Open(data, extension[Extends.Length..].Split('#')[0].Trim(), library, reads, depth + 1);
        // An element that already has a parent is copied when it is added elsewhere, so this loop
        // does not alter the drawing that it walks.
        foreach (var addition in drawing?.Elements() ?? [])
            Merge(parent.Drawing, addition);
        return parent with { Clips = [.. parent.Clips, clips] };
    }

    private static void Merge(XElement rig, XElement addition)
    {
        XElement? Group(string? id) => rig.Descendants().FirstOrDefault(group => id is not null && IdOf(group) == id);

        // An addition goes before the part that it names, and so is painted beneath it, or adds
        // its children to the part with its own id. Otherwise "eyes.happy" goes into "eyes" if
        // there is one, and anything else to the end of the rig.
        if (addition.Attribute("data-behind")?.Value is { } front)
            (Group(front) ?? throw new InvalidDataException($"there is no part \"{front}\"")).AddBeforeSelf(addition);
        else if (Group(IdOf(addition)) is { } part)
            part.Add(addition.Elements());
        else
            (Group(IdOf(addition)?.Split('.')[0]) ?? rig).Add(addition);
    }

    public static string? IdOf(XElement element) => element.Name.LocalName == "g" ? (string?)element.Attribute("id") : null;
}
