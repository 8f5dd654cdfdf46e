namespace Wordlark.Ui;

/// <summary>
/// The classroom's chalkboard behind the alphabet videos. It keeps the cards' size rather than the room's, so that it
/// holds both cards and stays on the wall from 4:3 to 13:6, where a board painted into the room would be cut or too short.
/// </summary>
public sealed class Chalkboard : Node
{
    private static readonly Vector2 Frame = new(712, 300);
    private static readonly string[] Letters = ["Aa", "Bb", "Cc", "Dd"];

    public Chalkboard()
    {
        Size = Frame;
        var chalk = Color.Hex(0xBFE6D9);
        Add(
            new Box(Color.Hex(0xD9A066), radius: 17) { Size = Frame },
            new Box(Color.Hex(0x4F9E86), radius: 10) { Size = new(690, 268), Y = 3 },
            new Box(Color.Hex(0xC48A50), radius: 6) { Size = new(670, 13), Y = -145 },
            new Box(Color.White, radius: 4) { Size = new(35, 8), Position = new(150, -135) },
            new Box(Palette.Yellow, radius: 4) { Size = new(24, 8), Position = new(187, -135) });
        foreach (var (i, letters) in Letters.Index())
            Add(new Text(letters, 41) { Font = Font.Andika, Color = chalk, Position = new(-207 + i * 138, 98) });
    }
}
