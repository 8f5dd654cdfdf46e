/*
 * Applies the words of a pose, from left to right, to the tree that the opener returns for the
 * first word. A word with "=" turns a part and any other chooses what a slot shows. The tree is
 * changed in place, so the opener must hand over one that nobody else uses.
 */
using System.Globalization;

namespace Wordlark.Pack;

/// <summary>A rig held in one pose, to be placed in a picture: "cast/zure eyes.happy shadow.none arm-right=90".</summary>
public static class RigStill
{
    /// <summary>A narrow rig is widened to a square, which leaves room for outstretched arms.</summary>
    public static XElement Of(string pose, Func<string, XElement> open)
    {
        var words = pose.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var rig = open(words[0]);
        foreach (var word in words[1..])
        {
            if (word.Split('=') is [var part, var degrees])
                Turn(Group(rig, part), float.Parse(degrees, CultureInfo.InvariantCulture));
            else
                Show(rig, word);
        }

        var view = SvgRecorder.Box((string?)rig.Attribute("viewBox") ?? "");
        // A view 60 wide and 100 high gains 20 on each side; one that is already wider than high
        // stays as it is.
        return SvgRecorder.WithViewBox(rig, SKRect.Inflate(view, Math.Max(view.Height - view.Width, 0) / 2, 0));
    }

    /// <summary>
    /// The rotation comes last in the list, so the part turns about its own origin. The sign is
    /// flipped because SVG turns clockwise: 90 gives rotate(-90).
    /// </summary>
    private static void Turn(XElement part, float degrees) => part.SetAttributeValue(
        "transform", FormattableString.Invariant($"{part.Attribute("transform")?.Value} rotate({-degrees})"));

    private static void Show(XElement rig, string attachment)
    {
        var slot = attachment.Split('.')[0];
        // Hides the slot and all its attachments. The chosen one is then shown together with its
        // ancestors, as a hidden ancestor would hide it too.
        foreach (var group in rig.Descendants().Where(group => RigSource.IdOf(group)?.Split('.')[0] == slot))
            group.SetAttributeValue("display", "none");
        if (attachment == slot + ".none")
            return;
        foreach (var group in Group(rig, attachment).AncestorsAndSelf())
            group.SetAttributeValue("display", null);
    }

    private static XElement Group(XElement rig, string id) =>
        rig.Descendants().FirstOrDefault(group => RigSource.IdOf(group) == id)
        ?? throw new InvalidDataException($"the rig has no \"{id}\"");
}
