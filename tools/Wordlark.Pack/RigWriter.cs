/*
 * Writes a merged rig as binary data in a fixed order that its reader has to follow. ToBytes
 * refuses duplicate names, then writes the view box, the tree from the root down, and the clips.
 * WritePart writes a part's name, transform, opacity and visibility, then its children in painting
 * order, calling itself for parts and WritePicture for the shapes between them.
 */
using System.Text.RegularExpressions;

namespace Wordlark.Pack;

/// <summary>
/// Writes a .rig file: the view box, the tree of parts, and the clip texts. The shapes that lie between two parts are recorded
/// as one picture, in their own part's units.
/// </summary>
public sealed partial class RigWriter
{
    /// <summary>
    /// WritePart stores the last three as fields of the part, so a picture that also had them would
    /// apply them twice.
    /// </summary>
    private static readonly string[] NotInherited = ["id", "transform", "opacity", "display"];
    /// <summary>
    /// These never become shapes of a run. WritePicture copies those directly under the root into
    /// each picture, where the shapes can refer to them.
    /// </summary>
    private static readonly string[] NotPainted =
        ["defs", "style", "linearGradient", "radialGradient", "clipPath", "title", "desc"];

    private readonly BinaryWriter _writer;
    private readonly XElement _svg;
    private readonly SKRect _view;

    private RigWriter(BinaryWriter writer, XElement svg) =>
        (_writer, _svg, _view) = (writer, svg, SvgRecorder.Box((string?)svg.Attribute("viewBox") ?? ""));

    public static byte[] ToBytes(RigSource rig)
    {
        if (rig.Drawing.Descendants().Select(RigSource.IdOf).OfType<string>().CountBy(id => id).FirstOrDefault(id => id.Value > 1)
            is { Key: { } twice })
            throw new InvalidDataException($"two parts are named \"{twice}\"");

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        new RigWriter(writer, rig.Drawing).WriteDrawing();
        writer.Write(rig.Clips.Length);
        foreach (var (file, text) in rig.Clips)
        {
            writer.Write(file);
            writer.Write(text);
        }
        return bytes.ToArray();
    }

    private void WriteDrawing()
    {
        Write(_view.Left, _view.Top, _view.Width, _view.Height);
        WritePart(_svg);
    }

    private void WritePart(XElement part)
    {
        var rest = Transform((string?)part.Attribute("transform") ?? "");
        _writer.Write(RigSource.IdOf(part) ?? "");
        Write(rest.M11, rest.M12, rest.M21, rest.M22, rest.M31, rest.M32, (float?)part.Attribute("opacity") ?? 1);
        _writer.Write((string?)part.Attribute("display") != "none");

        var runs = new List<List<XElement>>();
        foreach (var child in part.Elements().Where(IsPainted))
        {
            // A part always has a run to itself, and neighbouring shapes share one. Shape, shape,
            // part, shape gives three runs: picture, part, picture.
            if (runs.Count == 0 || IsPart(child) || IsPart(runs[^1][0]))
                runs.Add([]);
            runs[^1].Add(child);
        }
        _writer.Write(runs.Count);
        foreach (var run in runs)
        {
            _writer.Write(IsPart(run[0]));
            if (IsPart(run[0]))
                WritePart(run[0]);
            else
                WritePicture(part, run);
        }
    }

    private void WritePicture(XElement part, List<XElement> shapes)
    {
        var styled = new XElement(SvgLibrary.Svg + "g", shapes);
        // Goes from the outermost ancestor inwards, so the nearest value overwrites the others.
        // The root is skipped because its attributes are copied to the new root below.
        foreach (var style in part.AncestorsAndSelf().Reverse().Skip(1).Attributes())
            if (!NotInherited.Contains(style.Name.LocalName))
                styled.SetAttributeValue(style.Name, style.Value);
        var alone = new XElement(_svg.Name, _svg.Attributes(), _svg.Elements().Where(other => !IsPainted(other)), styled);
        // The shapes are in the part's units, so the box is centred on the part's origin and not
        // on the rig's view. A view of 100 by 100 gives a box from -70 to 70 both ways.
        var reach = 0.7f * Math.Max(_view.Width, _view.Height);
        var picture = SvgRecorder.Tight(SvgRecorder.WithViewBox(alone, new SKRect(-reach, -reach, reach, reach))).ToBytes();
        _writer.Write(picture.Length);
        _writer.Write(picture);
    }

    private void Write(params float[] numbers) => Array.ForEach(numbers, _writer.Write);

    private static bool IsPainted(XElement element) => !NotPainted.Contains(element.Name.LocalName);

    /// <summary>
    /// An unnamed group around a named one counts as a part too, with an empty name; otherwise the
    /// part inside would be flattened into a picture.
    /// </summary>
    private static bool IsPart(XElement element) => element.DescendantsAndSelf().Any(inner => RigSource.IdOf(inner) is not null);

    /// <summary>
    /// SVG applies the last step first, and these matrices multiply row vectors, so each later step
    /// goes on the left. With "translate(10 20) rotate(90)" the point (1, 0) turns to (0, 1) and
    /// then moves to (10, 21). No transform gives the identity, a single scale counts for both
    /// axes, and an unsupported step such as skewX throws.
    /// </summary>
    private static Matrix3x2 Transform(string text) => Step().Matches(text).Aggregate(Matrix3x2.Identity, (outer, step) =>
        (step.Groups[1].Value, SvgRecorder.Numbers(step.Groups[2].Value)) switch
        {
            ("translate", [var x, .. var y]) => Matrix3x2.CreateTranslation(x, y.FirstOrDefault()),
            ("scale", [var x, .. var y]) => Matrix3x2.CreateScale(x, y.FirstOrDefault(x)),
            ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
            ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
            _ => throw new InvalidDataException($"a part cannot have the transform \"{step}\""),
        } * outer);

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Step();
}
