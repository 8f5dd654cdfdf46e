namespace Wordlark.Tests.Desktop;

/// <summary>The real program, when it cannot start: one clear line, an exit code, and nothing changed on disk.</summary>
public sealed class LaunchRefusalTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("", 1, "no display")]
    [InlineData("--colour red", 2, "--colour")]
    [InlineData("--size 1280", 2, "WxH")]
    [InlineData("--size 0x0", 2, "WxH")]
    [InlineData("--renderer 1", 2, "gl or cpu")]
    [InlineData("--settings", 2, "--settings")]
    [InlineData("--settings /nowhere/settings.json", 1, "settings file /nowhere/settings.json")]
    [InlineData("--settings /dev/zero", 1, "settings file /dev/zero: it is larger than")]
    public void A_wrong_option_unreadable_settings_or_no_display_stop_it(string options, int exitCode, string complaint)
    {
        using var app = new RealApp(screen: null, _folder["data"], options.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        AssertRefused(app, exitCode, complaint);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Root));
    }

    [Fact]
    public void A_data_folder_serves_one_app_at_a_time_says_so_in_a_window_too_and_is_free_again_after_a_kill()
    {
        using var screen = new VirtualScreen();
        using var first = new RealApp(screen, _folder.Root);
        first.WaitForFirstFrame();
        // Held still, so that any change on disk is the second one's.
        Programs.Signal(first.Process, "STOP");
        var before = Files();

        using var second = new RealApp(screen, _folder.Root);
        var notice = WaitForNotice(screen, second);
        screen.Do($"key --window {notice} Return");
        AssertRefused(second, 1, "already running");
        Assert.Equal(before, Files());

        first.End("KILL");
        using var third = new RealApp(screen, _folder.Root);
        third.WaitForFirstFrame();
    }

    /// <summary>The window that says why the app cannot start, which stays until it is closed.</summary>
    private static string WaitForNotice(VirtualScreen screen, RealApp app)
    {
        // It has no class, so only a search for an empty one finds it.
        string[] search = ["search", "--maxdepth", "1", "--class", ""];
        var display = new Dictionary<string, string?> { ["DISPLAY"] = screen.Name };
        string? notice = null;
        app.WaitUntil(
            () => (notice = Windows().FirstOrDefault(window => NameOf(window) == "Wordlark cannot start")) != null,
            "the notice");
        return notice ?? "";

        // The program's other windows may come and go meanwhile, even while they are listed.
        string[] Windows()
        {
            try
            {
                return Programs.Run("xdotool", search, display).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            }
            catch (InvalidOperationException)
            {
                return [];
            }
        }

        string NameOf(string window)
        {
            try
            {
                return screen.Do($"getwindowname {window}");
            }
            catch (InvalidOperationException)
            {
                return "";
            }
        }
    }

    private static void AssertRefused(RealApp app, int exitCode, string complaint)
    {
        Assert.Equal(exitCode, app.WaitForExit());
        Assert.Contains(complaint, Assert.Single(app.Errors.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    private List<(string, long, DateTime)> Files() =>
        [.. new DirectoryInfo(_folder.Root).GetFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc)).Order()];
}
