namespace Wordlark.Engine;

/// <summary>Pictures of what is on stage.</summary>
public static class Snapshot
{
    private const int Gap = 6, Caption = 22;
    private static readonly Color SheetColor = Color.Hex(0x3B2A5A);

    /// <summary>The whole view.</summary>
    public static Texture Of(Stage stage, int width, int height) => Of(stage.Root, stage.Camera.View, width, height);

    /// <summary>A node's rectangle with only the node and its children in it, on a clear ground.</summary>
    public static Texture Of(Node node, int width, int height) => Of(node, node.Rect, width, height);

    /// <summary>An area of a node's own space. A scene's space is the world.</summary>
    public static Texture Of(Node node, Rect area, int width, int height) => Texture.Painted(width, height, canvas =>
    {
        var scale = new Vector2(width, -height) / area.Size;
        using var sprites = new Sprites();
        using var playback = new Playback(sprites, accelerated: false);
        var painter = new Painter(sprites);
        painter.Record(
            node, Matrix3x2.CreateTranslation(-area.Left, -area.Top) * Matrix3x2.CreateScale(scale), new(0, 0, width, height));
        playback.Draw(canvas, painter.Marks, only: null);
    });

    /// <summary>Frames of one size in rows, each above its caption.</summary>
    public static Texture ContactSheet(IReadOnlyList<(string Caption, Texture Frame)> frames, int columns)
    {
        var frame = frames[0].Frame.Size;
        var cell = frame + new Vector2(Gap, Caption + Gap);
        var size = cell * new Vector2(Math.Min(columns, frames.Count), (frames.Count + columns - 1) / columns) + new Vector2(Gap);
        var sheet = new Box(SheetColor) { Size = size };
        foreach (var (i, (caption, texture)) in frames.Index())
        {
            var place = new Vector2(Gap + i % columns * cell.X, -Gap - i / columns * cell.Y);
            sheet.Add(new Image(texture) { Anchor = Anchor.TopLeft, Pivot = Anchor.TopLeft, Position = place })
                .Add(new Text(caption, 16) { Anchor = Anchor.Bottom, Pivot = Anchor.Top, Size = new Vector2(frame.X, Caption) });
        }
        return Of(sheet, (int)size.X, (int)size.Y);
    }
}
