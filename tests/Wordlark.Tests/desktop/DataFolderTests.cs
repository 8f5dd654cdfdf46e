using Microsoft.Extensions.Logging;
using Wordlark.Desktop;

namespace Wordlark.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void No_file_name_leads_out_of_the_folder_and_every_failure_is_an_IOException()
    {
        var files = new FileStore(Directory.CreateDirectory(_folder["data/taken"]).Parent?.FullName ?? "");
        File.WriteAllText(_folder["outside"], "kept");
        files.Write("inside", "new"u8);

        Assert.All(["../outside", _folder["outside"], "..", "", "a\0b", "taken"], name =>
        {
            Assert.False(files.Exists(name));
            Assert.ThrowsAny<IOException>(() => files.Read(name));
            Assert.ThrowsAny<IOException>(() => files.Write(name, "x"u8));
            Assert.ThrowsAny<IOException>(() => files.Move("inside", name));
            Assert.ThrowsAny<IOException>(() => files.Delete(name));
        });
        Assert.Equal("kept", File.ReadAllText(_folder["outside"]));
    }

    [Fact]
    public void Folders_within_the_data_folder_are_made_when_asked_for_and_no_path_leads_out_of_it()
    {
        var files = new FileStore(_folder.Root);
        var (temp, album) = (files.Folder("CookiesPhoto/Temp"), files.Folder("CookiesPhoto/Album"));
        temp.Write("CookiePhoto1.jpg", "photo"u8);

        temp.MoveTo("CookiePhoto1.jpg", album, "CookiePhoto7.jpg");

        Assert.Equal((0, 0), (temp.List().Count, files.List().Count));
        Assert.Equal(["CookiePhoto7.jpg"], files.Folder("CookiesPhoto").Folder("Album").List());
        Assert.Equal("photo", File.ReadAllText(Path.Join(_folder.Root, "CookiesPhoto", "Album", "CookiePhoto7.jpg")));
        Assert.All(["..", "../x", "a/../..", "/etc", "", "a//b", "a\\..", _folder["outside"]], path =>
            Assert.ThrowsAny<IOException>(() => files.Folder(path)));
        Assert.Equal(["CookiesPhoto"], Directory.GetDirectories(_folder.Root).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("{ \"half\": ")]
    [InlineData("[1]")]
    public void Broken_preferences_start_afresh_and_then_last_with_the_device_identifier(string broken)
    {
        File.WriteAllText(_folder[PreferenceFile.FileName], broken);
        IPreferences first = OpenPreferences();
        var id = new DesktopSystem(first, _log).DeviceId;
        first.SetInt("letter", 7);
        first["gone"] = "soon";
        first["gone"] = null;

        IPreferences next = OpenPreferences();

        Assert.Equal((7, null, id), (next.GetInt("letter"), next["gone"], new DesktopSystem(next, _log).DeviceId));
        Assert.NotEqual(id, new DesktopSystem(new MemoryPreferences(), _log).DeviceId);
    }

    [Fact]
    public void Preferences_that_cannot_be_stored_leave_nothing_half_written()
    {
        var files = new Core.FailingFiles();
        var preferences = new PreferenceFile(files, _log);
        files.FailAfter(0, staysDown: false);

        preferences["letter"] = "a";

        Assert.Empty(files.List());
        Assert.Contains(_log.Lines, line => line.Contains("cannot be stored", StringComparison.Ordinal));
    }

    [Fact]
    public void The_log_keeps_the_newest_entries_within_its_bound()
    {
        var log = new LogFile(_folder.Root);

        for (var i = 1; i <= 300; i++)
            log.LogWarning("Entry {Number} {Filling}", i, new string('x', i == 299 ? 2_000_000 : 10_000));

        var kept = new DirectoryInfo(_folder.Root).GetFiles().Sum(file => file.Length);
        Assert.InRange(kept, LogFile.LargestFile / 2, 2 * LogFile.LargestFile);
        Assert.Contains("Entry 300", File.ReadAllText(log.Location), StringComparison.Ordinal);
    }

    private PreferenceFile OpenPreferences() => new PreferenceFile(new FileStore(_folder.Root), _log);
}
