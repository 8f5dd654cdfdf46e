using Wordlark;
using Wordlark.Dev;

var scenes = new Command("scenes", "Every scene's name, one a line");
scenes.SetAction(_ => Console.WriteLine(string.Join('\n', Scenes.All)));

// Listed for the help only: ./dev hands it to tools/media before anything is built.
var media = new Command("media", "Makes the clips, music and videos that are missing or stale; 'media check' reports on them");

return CommandLine.Run(
    new Command("dev", "Wordlark's workbench. A SCENE may be given by a part of its name, in any case.")
    {
        scenes,
        PlayCommand.Create(),
        ShotsCommand.Create(),
        MonkeyCommand.Create(),
        BenchCommand.Create(),
        media,
        new System.CommandLine.Help.HelpOption { Recursive = true },
    },
    args);
