/*
 * Builds the root command and runs it, turning a refused launch into one line on the error output
 * and an exit code. For ties the options to a callback that gets a filled LaunchOptions; Run
 * parses the arguments, stops at a parse error and otherwise invokes that callback. The custom
 * parsers and the path validator report a bad value by adding an error to the parse result, so Run
 * sees it before the callback starts anything. A LaunchException from the callback ends up in Run
 * too.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace Wordlark.Desktop;

/// <summary>The program's options, and how a command that cannot start says so: one line and an exit code.</summary>
public static class CommandLine
{
    public const int CannotStart = 1;
    public const int WrongOption = 2;

    public const int SmallestSide = 240;
    private const int LargestSide = 8192;

    public static RootCommand For(Func<LaunchOptions, int> run)
    {
        var size = SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var renderer = RendererOption();
        var data = PathOption("--data", "DIR", "Where saves, photos and the log are kept");
        var settings = PathOption("--settings", "FILE", "Addresses and playlists (settings.json beside the program)");
        var link = new Option<string>("--link") { HelpName = "URL", Description = "The link that opened the app" };

        var command = new RootCommand("Wordlark: first English words for young children.")
        {
            size, fullscreen, renderer, data, settings, link,
        };
        // Values are looked up by the option objects themselves, so each one must also be in the
        // command's list above. An option left out gives null, or false for the flag; AssetFolder
        // is not set and keeps its own default.
        command.SetAction(given => run(new LaunchOptions
        {
            Size = given.GetValue(size),
            Fullscreen = given.GetValue(fullscreen),
            Renderer = given.GetValue(renderer),
            DataFolder = given.GetValue(data),
            SettingsFile = given.GetValue(settings),
            Link = given.GetValue(link),
        }));
        return command;
    }

    public static int Run(Command command, string[] args)
    {
        // Without a replacer, an argument that starts with @ stays plain text instead of being
        // expanded from a file of that name.
        var given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Errors.Count > 0)
            return Refuse($"{given.Errors[0].Message.ReplaceLineEndings(" ")} Try --help.", WrongOption);
        try
        {
            // The default handler would swallow the LaunchException, and the catch below would
            // never see it.
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException problem)
        {
            // The line goes out before the notice, which blocks until the user closes it.
            var exitCode = Refuse(problem.Message, CannotStart);
            RefusalNotice.Show(problem.Message);
            return exitCode;
        }
    }

    public static Option<Size?> SizeOption() => new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size (1280x720)",
        CustomParser = given => ParseSize(given),
    };

    public static Option<RendererKind?> RendererOption() => new("--renderer")
    {
        HelpName = "gl|cpu",
        Description = "What draws (gl where there is a graphics card)",
        CustomParser = given => given.Tokens[0].Value switch
        {
            "gl" => RendererKind.Gl,
            "cpu" => RendererKind.Cpu,
            var other => Reject<RendererKind>(given, $"--renderer takes gl or cpu, not '{other}'."),
        },
    };

    /// <summary>
    /// "1280x720" splits into two sides and passes. "1280x720x1" has three parts, "1280X720" only
    /// one because the split is case-sensitive, and "200x720" has a side under 240: all three are
    /// refused.
    /// </summary>
    public static Size? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        return text.Split('x') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height)
            ? new Size(width, height)
            : Reject<Size>(given, $"--size takes WxH, each from {SmallestSide} to {LargestSide}, not '{text}'.");
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so "+800" and " 800" fail, as does a number too large
    /// for an int.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= LargestSide;

    private static Option<string> PathOption(string name, string helpName, string description) => new(name)
    {
        HelpName = helpName,
        Description = description,
        Validators =
        {
            given =>
            {
                // Without this, "--data --fullscreen" would make a folder of that name.
                if (given.Tokens is [{ Value: "" or ['-', '-', ..] }])
                    given.AddError($"{name} takes a path.");
            },
        },
    };

    /// <summary>
    /// The added error is what makes Run refuse. The struct constraint makes T? a Nullable, so that
    /// null can be returned.
    /// </summary>
    private static T? Reject<T>(ArgumentResult given, string reason) where T : struct
    {
        given.AddError(reason);
        return null;
    }

    private static int Refuse(string line, int exitCode)
    {
        Console.Error.WriteLine($"wordlark: {line}");
        return exitCode;
    }
}
