/*
 * Turns scenes and sheets into picture files under one folder. A scene is filmed once for each
 * size, giving a folder of numbered frames and a contact sheet beside it; an ISheets is drawn in a
 * single app and saved page by page. A failed scene is reported and remembered in HasFailed, and
 * the remaining sizes are still shot.
 */
using System.Drawing;

namespace Wordlark.Dev;

/// <summary>One run of "./dev shots": takes the pictures, writes them, and prints the path of each sheet.</summary>
internal sealed class Shoot(string folder, IReadOnlyList<Size> sizes, string language, int seed, Moments moments)
{
    public const string UsualLanguage = "English";

    private const int SheetWidth = 1920;

    public bool HasFailed { get; private set; }

    public void Scene(PlayerKind kind)
    {
        foreach (var size in sizes)
        {
            var view = View.Within(new(size.Width, size.Height));
            // A factory, because Film plays the tour twice and each pass needs a fresh device with
            // the same seed.
            var film = new Film(kind, () =>
                new HeadlessDevice { ViewSize = view, Language = language, Seed = seed, Videos = { ShowPictures = true } });
            var stills = film.Take(moments);
            // Only what differs from the usual is added, so that runs in other sizes or languages
            // don't overwrite each other.
            var name = kind.Name
                + (size == ViewShapes.Usual ? "" : $"-{size.Width}x{size.Height}")
                + (language == UsualLanguage ? "" : $"-{language}");
            // Saved even after a failure, as the last still shows the moment it happened.
            if (stills.Count > 0)
                Save(stills, Path.Join(folder, name));
            if (film.Failure is null && stills.Count > 0)
                continue;
            Console.WriteLine($"{name}: FAILED. {film.Failure?.ToString() ?? "The tour has no such moment."}");
            HasFailed = true;
        }
    }

    public void Sheets(ISheets sheets)
    {
        using var app = TestApp.WithNewChild();
        // Drawn in full first, because the file names depend on whether there is more than one
        // page.
        var pages = sheets.Draw(app).ToList();
        foreach (var (i, page) in pages.Index())
            Console.WriteLine(Gallery.Save(page, Path.Join(folder, sheets.Name + (pages.Count == 1 ? ".png" : $"-{i + 1}.png"))));
    }

    private static void Save(List<(string Caption, Texture Frame)> stills, string path)
    {
        // Without this, a run with fewer stills would leave the last frames of a longer one among
        // its own.
        foreach (var stale in Directory.CreateDirectory(path).GetFiles("frame-*.png"))
            stale.Delete();
        foreach (var (i, still) in stills.Index())
            Gallery.Save(still.Frame, Path.Join(path, $"frame-{i + 1:D2}.png"));

        // Up to 15 stills go three abreast at 640 wide, and from 16 on four abreast at 480.
        var columns = stills.Count > 15 ? 4 : 3;
        var width = SheetWidth / columns;
        // The first still sets the shape for all, since one film has one view size: 1280 by 720
        // becomes 640 by 360.
        var height = width * stills[0].Frame.Height / stills[0].Frame.Width;
        var small = stills.Select((still, i) => ($"{i + 1}:  {still.Caption}", still.Frame.Resized(width, height))).ToList();
        Console.WriteLine(Gallery.Save(Snapshot.ContactSheet(small, columns), path + ".png"));
    }
}
