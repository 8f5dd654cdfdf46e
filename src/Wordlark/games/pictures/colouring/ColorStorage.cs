using Wordlark.Core;

namespace Wordlark.Games.Coloring;

/// <summary>One paint of the palette: its colour's name and the colour that the swatch, the brush and the pieces take.</summary>
public sealed record PaletteColor(ColorType ColorType, Color Color);

/// <summary>The twelve paints.</summary>
public static class ColorStorage
{
    public static readonly IReadOnlyList<PaletteColor> Colors =
    [
        new(ColorType.Black, Color.Hex(0x4A4358)),
        new(ColorType.Blue, Color.Hex(0x3D9BFF)),
        new(ColorType.Brown, Color.Hex(0xB07A4F)),
        new(ColorType.Gray, Color.Hex(0xA7ACC2)),
        new(ColorType.Green, Color.Hex(0x6CCB68)),
        new(ColorType.Orange, Color.Hex(0xFFA53F)),
        new(ColorType.Pink, Color.Hex(0xFF9CCB)),
        new(ColorType.Purple, Color.Hex(0xA56BFF)),
        new(ColorType.Red, Color.Hex(0xFF5E5E)),
        new(ColorType.Beige, Color.Hex(0xF2D7AE)),
        new(ColorType.White, Color.Hex(0xFFFFFF)),
        new(ColorType.Yellow, Color.Hex(0xFFD23F)),
    ];

    /// <summary>The paint of a colour; a colour without one is no paint at all, and clear.</summary>
    public static PaletteColor GetColorPerType(ColorType type) =>
        Colors.FirstOrDefault(paint => paint.ColorType == type) ?? new(ColorType.None, new(0, 0, 0, 0));
}
