/*
 * Holds the shared colours as static fields, and the button tones built on them. Tone takes each
 * Face from Palette, so a colour changed there also changes the buttons, while the Edge is written
 * out beside it and has to be matched by hand. Static fields are set from top to bottom, so the
 * order of the lines matters in both types.
 */
namespace Wordlark.Ui;

/// <summary>The colours that the art is drawn in, for what code draws beside it.</summary>
public static class Palette
{
    /// <summary>
    /// Has to stay above Shadow and Dusk, which are made from it by changing only its alpha.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3B2A5A);
    public static readonly Color Slate = Color.Hex(0x6F6390);
    public static readonly Color Mist = Color.Hex(0xE6E1F0);
    public static readonly Color Cream = Color.Hex(0xFFF7E8);
    public static readonly Color Sand = Color.Hex(0xEAD9B5);
    public static readonly Color Sky = Color.Hex(0x8FD8FF);
    public static readonly Color Blue = Color.Hex(0x3D9BFF);
    public static readonly Color Teal = Color.Hex(0x22C3B6);
    public static readonly Color Green = Color.Hex(0x56C46B);
    public static readonly Color Yellow = Color.Hex(0xFFC83D);
    public static readonly Color Orange = Color.Hex(0xFFA53F);
    public static readonly Color Coral = Color.Hex(0xFF6B6B);
    public static readonly Color Pink = Color.Hex(0xFF9CCB);
    public static readonly Color Purple = Color.Hex(0xA56BFF);

    /// <summary>What a thing casts on whatever lies behind it.</summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.16f);

    /// <summary>Dims a scene behind a dialog.</summary>
    public static readonly Color Dusk = Ink.WithAlpha(0.6f);

    /// <summary>
    /// Must stay below the eight colours it lists, or it would copy them before they are set.
    /// </summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Coral, Orange, Yellow, Green, Teal, Blue, Purple, Pink];
}

/// <summary>A button's colour, with the darker one of its lower edge.</summary>
public sealed record Tone(string Name, Color Face, Color Edge)
{
    public static readonly Tone Coral = new("coral", Palette.Coral, Color.Hex(0xE04B5A));
    public static readonly Tone Orange = new("orange", Palette.Orange, Color.Hex(0xE8842A));
    public static readonly Tone Yellow = new("yellow", Palette.Yellow, Color.Hex(0xEDA21F));
    public static readonly Tone Green = new("green", Palette.Green, Color.Hex(0x3DA356));
    public static readonly Tone Teal = new("teal", Palette.Teal, Color.Hex(0x16A398));
    public static readonly Tone Blue = new("blue", Palette.Blue, Color.Hex(0x2A7ADB));
    public static readonly Tone Purple = new("purple", Palette.Purple, Color.Hex(0x8549E6));
    public static readonly Tone Pink = new("pink", Palette.Pink, Color.Hex(0xEC74AF));

    /// <summary>
    /// Must stay below the tones, or it would be filled with nulls. It runs in the same order as
    /// Palette.Rainbow, so one index gives the same colour in both.
    /// </summary>
    public static readonly IReadOnlyList<Tone> All = [Coral, Orange, Yellow, Green, Teal, Blue, Purple, Pink];
}
