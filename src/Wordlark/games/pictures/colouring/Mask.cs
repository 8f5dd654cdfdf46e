using Wordlark.Core;

namespace Wordlark.Games.Coloring;

/// <summary>The hint of one colour: while that colour is on the brush, every empty piece of it shows a dotted wash of it.</summary>
public sealed class Mask(ColorType colorType, IReadOnlyList<Piece> pieces)
{
    public ColorType ColorType { get; } = colorType;

    public void Show(ColorType selected)
    {
        foreach (var piece in pieces)
            piece.ShowHint(selected == ColorType && !piece.IsFilled);
    }
}
