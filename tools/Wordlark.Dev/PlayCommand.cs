/*
 * Opens the real window at a single scene, on saves made just for this run. A headless app first
 * plays the scene's entry, its files are copied into a temporary folder, and the desktop app then
 * starts with that folder as its data. The folder lives until the window's run returns.
 */
namespace Wordlark.Dev;

/// <summary>The real window at one scene, with a throw-away profile.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("SCENE");
        var size = CommandLine.SizeOption();
        var renderer = CommandLine.RendererOption();
        var command = new Command("play", "The window at that scene, with a throw-away profile") { name, size, renderer };
        command.SetAction(given =>
        {
            var scenes = Choice.Of(Scenes.All, scene => scene.Name, given.GetValue(name));
            // A whole name beats longer names that contain it, so only a part shared by several
            // scenes ends in the question. A name that fits nothing has already thrown in
            // Choice.Of.
            return scenes is [var scene]
                ? Play(scene, new LaunchOptions { Size = given.GetValue(size), Renderer = given.GetValue(renderer) })
                : throw new LaunchException($"Which one? {string.Join(", ", scenes)}.");
        });
        return command;
    }

    private static int Play(SceneInfo scene, LaunchOptions options)
    {
        using var profile = new TempFolder();
        Prepare(PlayerKind.All.First(kind => kind.Scene == scene), profile.Root);
        return DesktopApp.Run(
            options with { DataFolder = profile.Root, AssetFolder = Repository.PackedData },
            device => App.Start(device, scene));
    }

    /// <summary>Leaves the saves of a child who has done what the scene needs to have been done.</summary>
    private static void Prepare(PlayerKind kind, string folder)
    {
        var device = new HeadlessDevice { Time = { Now = DateTimeOffset.UtcNow } };
        // The block closes the app before the copy, so that what it writes while closing is copied
        // too.
        using (var app = kind.StartApp(device))
            kind.Create(app).Enter();
        device.Files.CopyTo(folder);
    }
}
