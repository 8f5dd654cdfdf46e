namespace Wordlark.Pack;

/// <summary>
/// An SVG whose top-level groups are separate pictures. A group that opens with a rectangle of fill="none" is cut to that
/// frame, any other to what it paints. Each remembers where it lay on the sheet.
/// </summary>
public static class Sheet
{
    public static IEnumerable<string> Ids(XElement sheet) =>
        sheet.Elements(SvgLibrary.Svg + "g").Attributes("id").Select(id => id.Value);

    public static Recording Record(XElement sheet, string id)
    {
        var alone = Alone(sheet, id);
        return FrameOf(Group(alone, id)) is { } frame ? SvgRecorder.Framed(alone, frame) : SvgRecorder.Tight(alone);
    }

    /// <summary>One picture of the sheet as an SVG of its own.</summary>
    public static XElement Cut(XElement sheet, string id) => SvgRecorder.WithViewBox(Alone(sheet, id), Record(sheet, id).Frame);

    private static SKRect? FrameOf(XElement group)
    {
        if (group.Elements().FirstOrDefault() is not { Name.LocalName: "rect" } rect
            || (string?)rect.Attribute("fill") != "none" || rect.Attribute("stroke") != null)
            return null;
        float Number(string name) => (float?)rect.Attribute(name) ?? 0;
        var shift = ((string?)group.Attribute("transform") ?? "translate(0)").Split('(', ')') is ["translate", var by, ""]
            ? SvgRecorder.Numbers(by)
            : throw new InvalidDataException($"a framed group can only be translated: {group.Attribute("id")}");
        return SKRect.Create(
            Number("x") + shift[0], Number("y") + shift.ElementAtOrDefault(1), Number("width"), Number("height"));
    }

    /// <summary>Everything but the one group moves into the definitions, where the group can still use it.</summary>
    private static XElement Alone(XElement sheet, string id)
    {
        var group = Group(sheet, id);
        var rest = new XElement(SvgLibrary.Svg + "defs", sheet.Elements().Where(other => other != group));
        return new XElement(sheet.Name, sheet.Attributes(), rest, group);
    }

    private static XElement Group(XElement sheet, string id) =>
        sheet.Elements(SvgLibrary.Svg + "g").FirstOrDefault(group => (string?)group.Attribute("id") == id)
        ?? throw new InvalidDataException($"the sheet has no group \"{id}\"");
}
