using Wordlark.Core;

namespace Wordlark.Games.Coloring;

/// <summary>
/// The brush's colour. Only a palette colour that is tapped sets it, and it stays for the whole run of the app, so that a
/// child who comes back finds the brush as it was left.
/// </summary>
public static class GameData
{
    private static readonly PerRun<ColorType> Brush = new(() => ColorType.None);

    public static ColorType ActiveBrushColor { get => Brush.Value; set => Brush.Value = value; }
}
