/*
 * Declares the "shots" command and runs it. Create turns the parsed options into one Shoot, and
 * Run sets that Shoot against a list of named subjects, the player kinds first and the sheets
 * after them. A subject only holds a deferred call, so nothing is drawn until the typed name has
 * picked it. The Shoot is shared by the chosen subjects and gathers their failures, which become
 * the exit code.
 */
using System.Drawing;

namespace Wordlark.Dev;

/// <summary>Contact sheets of scenes as their players play them, and the sheets that belong to no scene.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var name = Choice.Argument("A scene, or a sheet such as 'cast' or 'words'; all, if left out");
        var sizes = new Option<IReadOnlyList<Size>>("--size")
        {
            HelpName = "WxH|all",
            Description = "'all' is 1280x720, 1024x768 and 1560x720",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = given => given.Tokens[0].Value == "all" ? ViewShapes.All : [CommandLine.ParseSize(given) ?? default],
        };
        var folder = new Option<string>("--out") { HelpName = "DIR", Description = "Where to (shots/)" };
        var language = new Option<string>("--language") { HelpName = "NAME", Description = "The system's, by its English name" };
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { HelpName = "N", DefaultValueFactory = _ => 12 };
        var from = new Option<double?>("--from") { HelpName = "SECONDS", Description = "With --to: a close look at one stretch" };
        var to = new Option<double?>("--to") { HelpName = "SECONDS" };

        var command = new Command("shots", "The scene's player plays it headless; writes frames and a contact sheet")
        {
            name, sizes, folder, language, seed, frames, from, to,
        };
        // Defaults for the folder, the sizes and the language are filled in here, since those
        // options have none of their own. A missing or empty size list becomes the one usual
        // shape, and the first language that matches is taken.
        command.SetAction(given => Run(given.GetValue(name), new Shoot(
            given.GetValue(folder) ?? Gallery.UsualFolder,
            given.GetValue(sizes) is { Count: > 0 } chosen ? chosen : [ViewShapes.Usual],
            Choice.Of(Languages(), each => each, given.GetValue(language) ?? Shoot.UsualLanguage)[0],
            given.GetValue(seed),
            new Moments(given.GetValue(frames), given.GetValue(from), given.GetValue(to)))));
        return command;
    }

    private static int Run(string? typed, Shoot shoot)
    {
        // Scenes and sheets share one list so that a single name argument can pick either kind.
        Subject[] subjects =
        [
            .. PlayerKind.All.Select(kind => new Subject(kind.Name, () => shoot.Scene(kind))),
            .. Choice.Every<ISheets>().Concat(SceneRigSheet.All)
                .Select(sheets => new Subject(sheets.Name, () => shoot.Sheets(sheets))),
        ];
        Choice.Of(subjects, subject => subject.Name, typed).ForEach(subject => subject.Shoot());
        // Read after the loop, because a failure may come from any chosen subject.
        return shoot.HasFailed ? 1 : 0;
    }

    /// <summary>
    /// The choices are the folder names under "texts" with a capital first letter, so a folder
    /// "german" is offered as "German".
    /// </summary>
    private static IEnumerable<string> Languages() => new DirectoryInfo(Path.Join(Repository.PackedData, "texts"))
        .GetDirectories()
        .Select(folder => char.ToUpperInvariant(folder.Name[0]) + folder.Name[1..]);

    private sealed record Subject(string Name, Action Shoot);
}
