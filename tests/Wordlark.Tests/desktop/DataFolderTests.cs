/*
 * Exercises file storage, preferences and the log against a real temporary folder. The test class
 * is built anew for each test case, so no case sees another's files. A test plants damage, links
 * or pipes with plain file calls, goes through FileStore, PreferenceFile or LogFile, and then
 * looks at the disk again. Opening the preferences a second time plays the part of a restart, as
 * the new object knows only what was stored. The tests with pipes need the mkfifo program.
 */
using Microsoft.Extensions.Logging;
using Wordlark.Desktop;

namespace Wordlark.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    // Reading a pipe would wait for a writer for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TempFolder _folder = new();
    private readonly RecordingLog _log = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void No_file_name_leads_out_of_the_folder_and_every_failure_is_an_IOException()
    {
        // The store is rooted at "data", one level below the temporary folder, so "../outside"
        // names a file that really exists. "taken" is a folder where a file name is expected.
        var files = new FileStore(Directory.CreateDirectory(_folder["data/taken"]).Parent?.FullName ?? "");
        File.WriteAllText(_folder["outside"], "kept");
        files.Write("inside", "new"u8);

        // Exists has to answer false where the other calls throw. The plain .NET calls report an
        // empty name or a NUL character with an ArgumentException, which is no IOException, so the
        // store has to turn it into one.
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

        // The root counts no files although it now holds CookiesPhoto, so folders are left out of
        // a listing.
        Assert.Equal((0, 0), (temp.List().Count, files.List().Count));
        Assert.Equal(["CookiePhoto7.jpg"], files.Folder("CookiesPhoto").Folder("Album").List());
        Assert.Equal("photo", File.ReadAllText(Path.Join(_folder.Root, "CookiesPhoto", "Album", "CookiePhoto7.jpg")));
        Assert.All(["..", "../x", "a/../..", "/etc", "", "a//b", "a\\..", _folder["outside"]], path =>
            Assert.ThrowsAny<IOException>(() => files.Folder(path)));
        // "a/../.." and "a//b" begin with a harmless "a". A path must be checked whole before its
        // first folder is made, or an "a" would be left here.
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
        // Setting null removes a value, and the removal has to be stored as well.
        first["gone"] = null;

        IPreferences next = OpenPreferences();

        Assert.Equal((7, null, id), (next.GetInt("letter"), next["gone"], new DesktopSystem(next, _log).DeviceId));
        // Empty preferences give another identifier, so the match above comes from the stored
        // value and not from something fixed about the machine.
        Assert.NotEqual(id, new DesktopSystem(new MemoryPreferences(), _log).DeviceId);
    }

    [Theory]
    [InlineData("truncated", false)]
    [InlineData("random", false)]
    [InlineData("array", false)]
    [InlineData("huge", false)]
    [InlineData("pipe", false)]
    [InlineData("byte-order mark", true)]
    public async Task Damaged_preferences_are_set_aside_and_come_back_from_the_version_before(string damage, bool isWhole)
    {
        IPreferences first = OpenPreferences();
        first["device_id"] = "kept";
        first.SetInt("last_letter_num", 7);
        // This third change is missing from the version before, which holds only the first two.
        // "newest" therefore tells which of the two versions was read.
        first["newest"] = "only in the file";
        var (path, whole) = (_folder[PreferenceFile.FileName], File.ReadAllBytes(_folder[PreferenceFile.FileName]));
        // The path must be free, as mkfifo refuses one that exists.
        File.Delete(path);
        switch (damage)
        {
            case "truncated": File.WriteAllBytes(path, whole[..(whole.Length / 2)]); break;
            // Scrambled bytes that are the same on every run: i = 1 gives 7919 >> 3 = 989, whose
            // low byte is 221, and i = 2 gives 187.
            case "random": File.WriteAllBytes(path, [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 7919 >> 3))]); break;
            case "array": File.WriteAllText(path, "[\"device_id\", \"x\"]"); break;
            case "huge": WriteHugeValue(path, 200 * 1024 * 1024); break;
            case "pipe": Programs.Run("mkfifo", [path]); break;
            default: File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. whole]); break;
        }

        // Opening a pipe blocks its thread, so this runs on a pool thread and a timeout fails the
        // test instead of hanging it.
        IPreferences next = await Task.Run(OpenPreferences).WaitAsync(Patience);

        Assert.Equal(("kept", 7), (next["device_id"], next.GetInt("last_letter_num")));
        Assert.Equal(isWhole ? "only in the file" : null, next["newest"]);
        Assert.Equal(isWhole ? 0 : 1, Directory.GetFileSystemEntries(_folder.Root, "preferences.json.unreadable-*").Length);
        // After a recovery the file must take new values again, not just give back old ones.
        next["device_id"] = "stored again";
        Assert.Equal("stored again", OpenPreferences()["device_id"]);
    }

    [Fact]
    public void A_value_too_long_for_the_file_is_kept_for_the_run_and_the_rest_is_stored()
    {
        var preferences = OpenPreferences();
        // Tests both sides of the limit: a value of exactly this length is stored, and one
        // character more stays in memory only.
        var longest = new string('a', PreferenceFile.LongestValue);

        preferences["remote"] = longest + "a";
        preferences["fits"] = longest;

        Assert.Equal(longest + "a", preferences["remote"]);
        Assert.Equal((null, longest), (OpenPreferences()["remote"], OpenPreferences()["fits"]));
        Assert.Contains(_log.Lines, line => line.Contains("remote is too long", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Only_ordinary_files_are_read_and_no_link_in_the_folder_is_followed()
    {
        var data = Directory.CreateDirectory(_folder["data"]).FullName;
        var outside = Directory.CreateDirectory(_folder["outside"]).FullName;
        File.WriteAllText(Path.Join(outside, "kept"), "kept");
        var files = new FileStore(data);
        Programs.Run("mkfifo", [Path.Join(data, "pipe")]);
        foreach (var name in new[] { "draft.tmp", "save", "wordlark.log", "wordlark.old.log" })
            File.CreateSymbolicLink(Path.Join(data, name), Path.Join(outside, "kept"));
        // If this link were followed, asking for CookiesPhoto/Album would make an "Album" in the
        // outside folder, which the listing below would show.
        Directory.CreateSymbolicLink(Path.Join(data, "CookiesPhoto"), outside);

        await Task.Run(() => Assert.ThrowsAny<IOException>(() => files.Read("pipe"))).WaitAsync(Patience);
        // Setting the length makes a sparse file that takes hardly any disk space, yet its
        // 3,221,225,472 bytes are more than one .NET array can hold.
        using (var sparse = File.Create(Path.Join(data, "huge")))
            sparse.SetLength(3L * 1024 * 1024 * 1024);
        Assert.ThrowsAny<IOException>(() => files.Read("huge"));
        Assert.ThrowsAny<IOException>(() => files.Read("save"));
        Assert.ThrowsAny<IOException>(() => files.Write("draft.tmp", "written"u8));
        Assert.ThrowsAny<IOException>(() => files.Folder("CookiesPhoto/Album"));
        var log = new LogFile(data);
        log.LogWarning("Logged");
        // Deleting removes the link and not its target, so the same name can then be written as an
        // ordinary file.
        files.Delete("draft.tmp");
        files.Write("draft.tmp", "written"u8);

        Assert.Equal(["kept"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("kept", File.ReadAllText(Path.Join(outside, "kept")));
        Assert.Contains("Logged", File.ReadAllText(log.Location), StringComparison.Ordinal);
        // The log moves links out of its way under a numbered name, and they are still links
        // afterwards.
        Assert.All(["wordlark.log.link-1", "wordlark.old.log.link-1"], name => Assert.True(PlainFileIsLink(name)));
        Assert.Equal("written", File.ReadAllText(Path.Join(data, "draft.tmp")));

        bool PlainFileIsLink(string name) => new FileInfo(Path.Join(data, name)).LinkTarget is not null;
    }

    [Fact]
    public void Preferences_that_cannot_be_stored_leave_nothing_half_written()
    {
        var files = new Core.FailingFiles();
        var preferences = new PreferenceFile(files, _log);
        // Failures begin only once the preferences are open, so they strike the storing of
        // "letter" and not the first read.
        files.FailAfter(0, staysDown: false);

        preferences["letter"] = "a";

        Assert.Empty(files.List());
        Assert.Contains(_log.Lines, line => line.Contains("cannot be stored", StringComparison.Ordinal));
    }

    [Fact]
    public void The_log_keeps_the_newest_entries_within_its_bound()
    {
        var log = new LogFile(_folder.Root);

        // Entry 299 has two million characters and the others ten thousand each, so one oversized
        // entry arrives just before the last.
        for (var i = 1; i <= 300; i++)
            log.LogWarning("Entry {Number} {Filling}", i, new string('x', i == 299 ? 2_000_000 : 10_000));

        var kept = new DirectoryInfo(_folder.Root).GetFiles().Sum(file => file.Length);
        // The upper bound allows for two full files, the current log and the old one. The lower
        // bound catches a log that throws away too much.
        Assert.InRange(kept, LogFile.LargestFile / 2, 2 * LogFile.LargestFile);
        Assert.Contains("Entry 300", File.ReadAllText(log.Location), StringComparison.Ordinal);
    }

    /// <summary>
    /// Writes a well-formed object with one enormous string, a mebibyte at a time so that it is
    /// never whole in memory. A length that is no multiple of a mebibyte is rounded up.
    /// </summary>
    private static void WriteHugeValue(string path, int length)
    {
        using var file = File.Create(path);
        file.Write("{\"remote\": \""u8);
        var filling = new byte[1024 * 1024];
        Array.Fill(filling, (byte)'a');
        for (var written = 0; written < length; written += filling.Length)
            file.Write(filling);
        file.Write("\"}"u8);
    }

    private PreferenceFile OpenPreferences() => new PreferenceFile(new FileStore(_folder.Root), _log);
}
