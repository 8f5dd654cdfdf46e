/*
 * Draws the chosen pictures from the output folder into a grid and writes it as one PNG. It reads
 * the packed .pic files and the packed Fredoka font, so Packer has to run first. Draw sizes the
 * grid and moves the canvas to each cell in turn; DrawCell then works from that cell's top left
 * corner.
 */
namespace Wordlark.Pack;

/// <summary>Draws packed pictures side by side, each with its name and size, for whoever is working on them.</summary>
public sealed class Preview(string folder)
{
    private const int Width = 1600, Gap = 8, Caption = 20;
    private const float LargestScale = 4;

    /// <summary>False when no picture's name begins with one of the prefixes.</summary>
    public bool Draw(string[] prefixes, string png)
    {
        var names = Directory.GetFiles(folder, "*.pic", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')[..^".pic".Length])
            .Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal).ToArray();
        if (names.Length == 0)
            return false;

        // Five names give 3 columns and, rounded up, 2 rows. Each cell is 533 wide and 355 + 20 =
        // 375 high, so the sheet is 750 high.
        var columns = (int)Math.Ceiling(Math.Sqrt(names.Length));
        var cell = new SKSizeI(Width / columns, Width / columns * 2 / 3 + Caption);
        using var surface = SKSurface.Create(new SKImageInfo(Width, cell.Height * ((names.Length + columns - 1) / columns)));
        using var typeface = SKTypeface.FromFile(Path.Combine(folder, "fonts/fredoka.ttf"));
        using var font = new SKFont(typeface, 13);
        surface.Canvas.Clear(new SKColor(0xFFC9D6E6));
        foreach (var (i, name) in names.Index())
        {
            // Undoes the moves and scaling of this cell at the end of each turn, so that the next
            // one starts from the sheet's corner.
            using var restore = new SKAutoCanvasRestore(surface.Canvas);
            surface.Canvas.Translate(i % columns * cell.Width, i / columns * cell.Height);
            DrawCell(surface.Canvas, name, cell, font);
        }
        using var image = surface.Snapshot();
        using var encoded = image.Encode();
        File.WriteAllBytes(png, encoded.ToArray());
        return true;
    }

    private void DrawCell(SKCanvas canvas, string name, SKSize cell, SKFont font)
    {
        var (frame, commands) = Recording.From(File.ReadAllBytes(Path.Combine(folder, name + ".pic")));
        using var picture = SKPicture.Deserialize(commands);
        using var paint = new SKPaint();
        var caption = $"{Path.GetFileName(name)} {frame.Width:0}×{frame.Height:0}";
        canvas.DrawText(caption, cell.Width / 2, cell.Height - Gap, SKTextAlign.Center, font, paint);

        var room = new SKSize(cell.Width - 2 * Gap, cell.Height - Caption - 2 * Gap);
        // These steps put the middle of the frame at the middle of the room. In a room of 517 by
        // 339, a frame of 100 by 100 is scaled by 3.39, while one of 40 by 40 stops at 4. The
        // frame's left and top are not needed, as the commands start from the picture's own
        // corner.
        canvas.Translate(cell.Width / 2, Gap + room.Height / 2);
        canvas.Scale(Math.Min(LargestScale, Math.Min(room.Width / frame.Width, room.Height / frame.Height)));
        canvas.Translate(-frame.Width / 2, -frame.Height / 2);
        paint.Color = new SKColor(0xFFB4C4DA);
        canvas.DrawRect(SKRect.Create(frame.Size), paint);
        canvas.DrawPicture(picture);
    }
}
