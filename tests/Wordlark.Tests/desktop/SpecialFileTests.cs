/*
 * Starts the real program over a data folder in which pipes or links stand where ordinary files
 * belong, and checks that it still draws, quits and writes nothing elsewhere. The constructor
 * fills the folder with a headless twin's saves, and each test then swaps some of them before the
 * launch. Reading a pipe without a writer blocks, so a first frame and a clean exit show that
 * nothing got stuck. The last parts are the log and the names left on disk.
 */
using Wordlark.Desktop;
using Wordlark.Ui;

namespace Wordlark.Tests.Desktop;

/// <summary>The real program over a data folder that holds pipes and links where its files should be.</summary>
public sealed class SpecialFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly VirtualScreen _screen = new();

    public SpecialFileTests()
    {
        using var twin = TestApp.WithNewChild();
        twin.Restart();
        twin.Device.Files.CopyTo(Data);
    }

    private string Data => _folder["data"];

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Each name is reported in the log as unreadable, but info.asn is not set aside under a new
    /// name as the other two are.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", true)]
    [InlineData("ID.sv", true)]
    [InlineData("info.asn", false)]
    public void A_named_pipe_in_the_data_folder_is_taken_for_damage_and_a_quit_request_ends_the_app(string name, bool setAside)
    {
        MakePipe(Path.Join(Data, name));
        using var app = new RealApp(_screen, Data);

        app.WaitForFirstFrame();

        Assert.Equal(0, app.End("INT"));
        Assert.Contains($"{name} cannot be read", app.Log, StringComparison.Ordinal);
        Assert.Equal(setAside, File.Exists(Path.Join(Data, $"{name}.unreadable-1")));
    }

    [Fact]
    public void A_named_pipe_as_an_album_photo_leaves_its_place_empty_and_a_quit_request_ends_the_app()
    {
        Vector2 door;
        using (var twin = TestApp.WithNewChild())
        {
            twin.Open(Scenes.MainMenu);
            twin.Wait(3);
            var button = twin.WaitForTouchable<RoundButton>(button => button.Icon == Icon.Camera);
            // The camera button's place is worked out in a twin, as the real window can only be
            // clicked by pixel.
            door = twin.Stage.Camera.ToScreen(button.WorldRect.Centre);
        }

        MakePipe(Path.Join(Directory.CreateDirectory(Path.Join(Data, "CookiesPhoto", "Album")).FullName, "CookiePhoto0.jpg"));
        using var app = new RealApp(_screen, Data);
        app.WaitForFirstFrame();

        app.WaitUntil(
            () =>
            {
                // A click may come before the menu takes it, so it is repeated until the log
                // mentions the photo, which shows that the album was opened.
                _screen.Click(door);
                return SpinWait.SpinUntil(() => app.Log.Contains("CookiePhoto0.jpg", StringComparison.Ordinal), 2000);
            },
            "the album");

        Assert.Equal(0, app.End("TERM"));
        Assert.Contains("Could not read the photo CookiePhoto0.jpg: it is a pipe", app.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_named_pipe_as_the_settings_is_refused_in_one_line()
    {
        MakePipe(_folder["settings.json"]);
        // No screen is given, so the settings must be refused before a display is needed, or the
        // complaint would be a different one.
        using var app = new RealApp(screen: null, Data, ["--settings", _folder["settings.json"]]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains("settings.json: it is a pipe", Assert.Single(app.Errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    [Fact]
    public void A_named_pipe_as_the_log_is_set_aside_and_the_app_draws_and_quits()
    {
        // Writing into a pipe that nobody reads would wait for a reader, and the log is written before the first frame.
        MakePipe(Path.Join(Data, "wordlark.log"));
        using var app = new RealApp(_screen, Data);

        app.WaitForFirstFrame();

        Assert.Equal(0, app.End("TERM"));
        Assert.True(File.Exists(Path.Join(Data, "wordlark.log.unreadable-1")));
    }

    [Fact]
    public void A_quit_request_ends_the_process_after_its_patience_or_at_once_when_it_comes_again()
    {
        // The exit codes land in a queue instead of ending the test process. It is a concurrent
        // one because the timer adds to it from another thread.
        var exits = new System.Collections.Concurrent.ConcurrentQueue<int>();
        using (var deadline = new QuitDeadline(exits.Enqueue, TimeSpan.FromMilliseconds(200)))
        {
            deadline.Signalled(143);
            // The first request only starts the 200 ms wait, so nothing may have been reported
            // yet.
            Assert.Empty(exits);
            // The timer's callback waits for a pool thread, which a busy machine may give it late.
            SpinWait.SpinUntil(() => !exits.IsEmpty, TimeSpan.FromSeconds(10));
            Assert.Equal([143], exits);
        }

        exits.Clear();
        using (var deadline = new QuitDeadline(exits.Enqueue, TimeSpan.FromMinutes(1)))
        {
            deadline.Signalled(130);
            // With a minute of patience the timer cannot fire during the test, so the single exit
            // code must come from this second request.
            deadline.Signalled(130);
            Assert.Equal([130], exits);
        }
    }

    [Fact]
    public void No_link_in_the_data_folder_takes_a_write_outside_it()
    {
        var outside = Directory.CreateDirectory(_folder["outside"]).FullName;
        // As two saves leave them, so that the saves come back from their backups.
        File.Copy(Path.Join(Data, "rira.json"), Path.Join(Data, "rira.json.bak"));
        File.Copy(Path.Join(Data, "ID.sv"), Path.Join(Data, "ID.sv.bak"));
        // Covers names that are written before they replace a file, as well as the log and the
        // saves themselves.
        string[] links = ["rira.json.tmp", "ID.sv.tmp", "preferences.json.new", "wordlark.log", "rira.json", "ID.sv"];
        foreach (var name in links)
        {
            var (inside, target) = (Path.Join(Data, name), Path.Join(outside, name));
            // An existing file moves outside and is linked from its old place, so it still reads
            // the same through the link. A name not yet in use gets a target with known text, in
            // which any write would show.
            if (File.Exists(inside))
                File.Move(inside, target);
            else
                File.WriteAllText(target, "outside");
            File.CreateSymbolicLink(inside, target);
        }

        var before = Snapshot(outside);
        using (var app = new RealApp(_screen, Data))
        {
            app.WaitForFirstFrame();
            Assert.Equal(0, app.End("TERM"));
        }

        Assert.Equal(before, Snapshot(outside));
        // A link may stay in the folder only under a name that marks it as set aside.
        Assert.All(Directory.GetFiles(Data), path =>
            Assert.True(new FileInfo(path).LinkTarget is null || path.Contains(".unreadable-") || path.Contains(".link-"), path));
        // File.Exists also follows links, so only together with the check above does this show
        // that ordinary files took their places.
        Assert.All(["rira.json", "preferences.json", "wordlark.log"], name =>
            Assert.True(File.Exists(Path.Join(Data, name)), name));
        Assert.Contains("udsk", File.ReadAllText(Path.Join(Data, "ID.sv")), StringComparison.Ordinal);
    }

    private static void MakePipe(string path)
    {
        // mkfifo fails on a path that exists, and deleting a file that is not there does nothing.
        File.Delete(path);
        Programs.Run("mkfifo", [path]);
    }

    /// <summary>
    /// Pairs each path with its whole text in a fixed order, so that comparing two lists shows a
    /// file added, removed or changed.
    /// </summary>
    private static List<(string, string)> Snapshot(string folder) =>
        [.. Directory.GetFiles(folder).Order(StringComparer.Ordinal).Select(path => (path, File.ReadAllText(path)))];
}
