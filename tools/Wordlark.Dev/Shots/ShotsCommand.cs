using System.Drawing;

namespace Wordlark.Dev;

/// <summary>Contact sheets of scenes as their players play them, and the sheets that belong to no scene.</summary>
internal sealed class ShotsCommand
{
    private const string UsualLanguage = "English";
    private const int SheetWidth = 1920;

    private readonly Argument<string?> _name = Choice.Argument("A scene, or a sheet such as 'cast' or 'words'; all, if left out");
    private readonly Option<string> _folder = new("--out") { HelpName = "DIR", Description = "Where to (shots/)" };
    private readonly Option<int> _seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _frames = new("--frames") { HelpName = "N", DefaultValueFactory = _ => 12 };
    private readonly Option<double?> _from = new("--from") { HelpName = "SECONDS", Description = "With --to: a close look at one stretch" };
    private readonly Option<double?> _to = new("--to") { HelpName = "SECONDS" };

    private readonly Option<string> _language = new("--language")
    {
        HelpName = "NAME",
        Description = "The system's language, by its English name",
        DefaultValueFactory = _ => UsualLanguage,
    };

    private readonly Option<IReadOnlyList<Size>> _sizes = new("--size")
    {
        HelpName = "WxH|all",
        Description = "'all' is 1280x720, 1024x768 and 1560x720",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = given => given.Tokens[0].Value == "all" ? ViewShapes.All : [CommandLine.ParseSize(given) ?? default],
    };

    public static Command Create()
    {
        var shots = new ShotsCommand();
        var command = new Command("shots", "The scene's player plays it headless; writes frames and a contact sheet")
        {
            shots._name, shots._sizes, shots._folder, shots._language, shots._seed, shots._frames, shots._from, shots._to,
        };
        command.SetAction(shots.Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var folder = given.GetValue(_folder) ?? Gallery.UsualFolder;
        var sizes = given.GetValue(_sizes) is { Count: > 0 } chosen ? chosen : [ViewShapes.Usual];
        (string Name, Func<bool> Shoot)[] subjects =
        [
            .. PlayerKind.All.Select(kind => Subject(kind.Name, () => sizes.Count(size => !Shoot(kind, size, given, folder)) == 0)),
            .. Choice.Every<ISheets>().Concat(SceneRigSheet.All).Select(sheets => Subject(sheets.Name, () => Draw(sheets, folder))),
        ];
        return Choice.Of(subjects, subject => subject.Name, given.GetValue(_name)).Count(subject => !subject.Shoot()) > 0 ? 1 : 0;

        static (string, Func<bool>) Subject(string name, Func<bool> shoot) => (name, shoot);
    }

    private bool Shoot(PlayerKind kind, Size size, ParseResult given, string folder)
    {
        var language = Choice.Of(Languages(), name => name, given.GetRequiredValue(_language))[0];
        var film = new Film(kind, () => new HeadlessDevice
        {
            ViewSize = View.Within(new(size.Width, size.Height)),
            Language = language,
            Seed = given.GetValue(_seed),
        });
        var stills = film.Shoot(given.GetValue(_frames), given.GetValue(_from), given.GetValue(_to));
        var name = kind.Name + (size == ViewShapes.Usual ? "" : $"-{size.Width}x{size.Height}") + (language == UsualLanguage ? "" : $"-{language}");
        if (stills.Count > 0)
            Save(stills, Path.Join(folder, name));
        if (film.Failure is not null || stills.Count == 0)
            Console.WriteLine($"{name}: FAILED. {film.Failure?.ToString() ?? "The tour has no such moment."}");
        return film.Failure is null && stills.Count > 0;
    }

    private static IEnumerable<string> Languages() => new DirectoryInfo(Path.Join(Repository.PackedData, "texts")).GetDirectories()
        .Select(folder => char.ToUpperInvariant(folder.Name[0]) + folder.Name[1..]);

    private static void Save(List<(string Caption, Texture Frame)> stills, string path)
    {
        foreach (var stale in Directory.CreateDirectory(path).GetFiles("frame-*.png"))
            stale.Delete();
        foreach (var (i, still) in stills.Index())
            Gallery.Save(still.Frame, Path.Join(path, $"frame-{i + 1:D2}.png"));

        var columns = stills.Count > 15 ? 4 : 3;
        var (width, height) = (SheetWidth / columns, SheetWidth / columns * stills[0].Frame.Height / stills[0].Frame.Width);
        var small = stills.Select((still, i) => ($"{i + 1}:  {still.Caption}", still.Frame.Resized(width, height))).ToList();
        Console.WriteLine(Gallery.Save(Snapshot.ContactSheet(small, columns), path + ".png"));
    }

    private static bool Draw(ISheets sheets, string folder)
    {
        using var app = TestApp.WithNewChild();
        var pages = sheets.Draw(app).ToList();
        foreach (var (i, page) in pages.Index())
            Console.WriteLine(Gallery.Save(page, Path.Join(folder, pages.Count == 1 ? $"{sheets.Name}.png" : $"{sheets.Name}-{i + 1}.png")));
        return true;
    }
}
