using Wordlark.Games.LetterTracing;
using Wordlark.Ui;

namespace Wordlark.Dev;

/// <summary>The 52 letter forms that are traced, each stroke numbered at its start and with an arrow on its way.</summary>
internal sealed class LetterFormSheet : ISheets
{
    private const int Columns = 10, Cell = 180;

    private static readonly Color[] Colors = [Palette.Coral, Palette.Blue, Palette.Green, Palette.Purple];

    public string Name => "letter-forms";

    public IEnumerable<Texture> Draw(TestApp app) =>
        [Snapshot.ContactSheet([.. LetterForm.ReadAll().Select(form => (form.Text, Draw(form)))], Columns)];

    private static Texture Draw(LetterForm form)
    {
        var page = new Node { Position = new(-form.Bounds.Centre.X, -34) };
        foreach (var y in (float[])[0, LetterForm.MiddleLine, LetterForm.TopLine])
            page.Add(new Box(Palette.Mist) { Size = new(Cell, 1), Position = new(form.Bounds.Centre.X, y) });
        foreach (var (stroke, color) in form.Strokes.Zip(Colors))
            page.Add(new Polyline(color, 12) { Points = [.. stroke.Points] });
        foreach (var (i, stroke) in form.Strokes.Index())
        {
            // Later strokes are numbered a little way in, since two may share their start.
            var place = stroke.At((i == 0 ? 4 : 18) / (stroke.Length + 1));
            page.Add(new Box(Palette.Ink, Box.Round) { Size = new(14), Position = place }).Add(new Text($"{i + 1}", 11));
            if (stroke.Length > 0)
                page.Add(StrokeGuide.Pointing(stroke, "chevron", height: 10, share: 0.7f));
        }

        return Snapshot.Of(new Box(Color.White) { Size = new(Cell), Children = [page] }, Cell, Cell);
    }
}
