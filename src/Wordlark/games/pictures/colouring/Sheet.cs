namespace Wordlark.Games.Coloring;

/// <summary>
/// Lays the parts of a picture where they lay on its sheet. Each part is cut to what it paints, so that a change to one
/// piece redraws only around that piece, and a piece that stands still keeps pixels no larger than itself.
/// </summary>
public static class Sheet
{
    /// <param name="corner">The top left corner of the part on the sheet.</param>
    /// <param name="within">The top left corner, on the sheet, of the node that the part goes into.</param>
    /// <param name="scale">Units of the node per unit of the sheet.</param>
    public static T Place<T>(T node, Vector2 corner, Vector2 size, Vector2 within, float scale) where T : Node
    {
        node.Anchor = Anchor.TopLeft;
        node.Pivot = Anchor.TopLeft;
        node.Size = size * scale;
        node.Position = new Vector2(corner.X - within.X, within.Y - corner.Y) * scale;
        return node;
    }
}
