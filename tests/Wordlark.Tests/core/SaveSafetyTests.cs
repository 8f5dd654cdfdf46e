/*
 * These tests run the app headless, store progress, damage or interrupt the storage, then restart
 * and look at what was loaded. SaveAs puts one number into two places, the child's coins in the
 * profile file ID.sv and the daily game count in the device file rira.json, so the number read
 * back tells which save each file came from. AtEveryStep repeats a case while moving the disk
 * failure one step later each time. A restart with killed: true skips the closing save, so only
 * what was stored earlier can come back; a plain restart gives the app one more chance to write.
 */
using System.Globalization;
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Core;

public sealed class SaveSafetyTests
{
    /// <summary>
    /// The value of ggdk is JSON kept as a string inside JSON, hence the escaped quotes. The line
    /// breaks must go because JSON allows no raw line break within a string. The takeover test
    /// looks for the 40 coins, 600 played and video "v" set here.
    /// </summary>
    private static readonly string LegacyFile = """
        {"ggdk":"{\"CoinCount\":40,\"CountOfApplicationOpen\":9,\"Age\":\"3\",\"VideoStorage\":{\"VideoList\":[{\"ID\":\"v\"}]},
        \"GeneralStudyData\":{\"profiles\":{\"currentProfileId\":5,\"profiles\":[{\"id\":5,\"timePlayedTotal\":600}]}}}"}
        """.ReplaceLineEndings("");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_stops_at_any_step_leaves_the_old_state_or_the_new(bool killed)
    {
        // The range check alone would pass if version 3 never got stored. Collecting the result of
        // each step shows that an early failure leaves 2 and a late or absent one leaves 3.
        var outcomes = new HashSet<int>();
        AtEveryStep((files, step) =>
        {
            using var app = TestApp.WithNewChild(new HeadlessDevice { Files = files });
            // Two good saves come before the failing one, so a loaded 1 would mean that the
            // fallback went back one save too far.
            SaveAs(app, 1);
            SaveAs(app, 2);
            files.FailAfter(step, staysDown: killed);
            SaveAs(app, 3);
            files.Mend();

            app.Restart(killed: true);

            // The two numbers live in separate files and are checked one by one; a coin count of 3
            // beside a game count of 2 is accepted.
            Assert.InRange(app.Child.CoinCount, 2, 3);
            Assert.InRange(AppSaveData.Instance.CountOfGamePerDay, 2, 3);
            Assert.DoesNotContain(files.List(), name => name.Contains("unreadable"));
            outcomes.Add(app.Child.CoinCount);
        });
        Assert.Equal([2, 3], outcomes.Order());
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_good_at_the_next_save_point_even_after_signing_out()
    {
        var files = new FailingFiles();
        using var app = TestApp.WithNewChild(new HeadlessDevice { Files = files });
        app.Child.CoinCount = 5;
        // The save made by signing out fails at its first step. The disk works again before the
        // plain restart, whose closing save must still hold the signed-out child's 5 coins.
        files.FailAfter(0, staysDown: true);
        AuthManager.Instance.SignOut();
        files.Mend();

        app.Restart();

        Assert.Contains(app.Device.Log.Lines, line => line.Contains("No space left"));
        Assert.Equal(5, app.Child.CoinCount);
    }

    /// <summary>
    /// The cases run from cut-off text and wrong types to well-formed JSON whose profile lacks
    /// needed content. Each text is put into both files and has to be refused in both.
    /// </summary>
    [Theory]
    [InlineData("""{"udsk":"{\"UserChild\":{\"Coi""")]
    [InlineData("not JSON")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"ggdk":"null","udsk":"{\"UserChild\":null}"}""")]
    [InlineData("""{"ggdk":{},"udsk":"{\"UserChild\":{\"CoinCount\":\"many\"}}"}""")]
    [InlineData("""
        {"ggdk":"{\"VideoStorage\":{\"VideoList\":[null]}}",
         "udsk":"{\"UserChild\":{\"ChildStudyData\":{\"profiles\":{\"profiles\":[{},null]}}}}"}
        """)]
    [InlineData("""{"ggdk":"{}","udsk":"{}"}""")]
    [InlineData("""{"ggdk":"{\"LastUserToken\":\"local\"}","udsk":"{\"ID\":\"ID\",\"UserChild\":{\"CoinCount\":9}}"}""")]
    [InlineData("""{"udsk":"{\"ID\":\"ID\",\"UserChild\":{\"ChildStudyData\":{\"profiles\":{\"profiles\":[]}}}}"}""")]
    [InlineData("""
        {"udsk":"{\"ID\":\"ID\",\"UserChild\":{\"ChildStudyData\":
        {\"profiles\":{\"currentProfileId\":1,\"profiles\":[{\"id\":1,\"paragraphs\":[]}]}}}}"}
        """)]
    [InlineData("""
        {"udsk":"{\"UserChild\":{\"ChildStudyData\":{\"profiles\":{\"currentProfileId\":1,
        \"profiles\":[{\"id\":1,\"paragraphs\":[{\"topics\":[{\"words\":[{\"id\":1}]}]}]}]}}}}"}
        """)]
    public void An_unreadable_file_is_set_aside_for_good_and_its_backup_is_used(string damaged)
    {
        // Some cases break the line inside the quoted inner JSON. Left in, the break alone would
        // make the file unreadable and hide the damage that the case is about.
        damaged = damaged.ReplaceLineEndings("");
        using var app = TestApp.WithNewChild();
        var files = app.Device.Files;
        SaveAs(app, 1);
        // The second round shows that files set aside earlier are not replaced: two copies are
        // expected after round one and four after round two.
        foreach (var time in Enumerable.Range(1, 2))
        {
            // Storing 2 turns the stored 1 into the backup. The damage then hits the files holding
            // 2, so 1 is the right answer after the restart.
            SaveAs(app, 2);
            files["rira.json"] = files["ID.sv"] = damaged;

            app.Restart(killed: true);

            Assert.Equal((1, 1), (app.Child.CoinCount, AppSaveData.Instance.CountOfGamePerDay));
            Assert.Equal(2 * time, files.List().Count(name => name.Contains("unreadable") && files[name] == damaged));
            SaveAs(app, 1);
        }
    }

    [Fact]
    public void A_save_too_large_to_be_real_counts_as_unreadable()
    {
        using var app = TestApp.WithNewChild();
        var files = app.Device.Files;
        SaveAs(app, 1);
        SaveAs(app, 2);
        // Spaces after the opening brace keep the JSON valid, so only the length, over five
        // million characters, can be the reason for refusing it.
        foreach (var name in new[] { "rira.json", "ID.sv" })
            files[name] = files[name].Insert(1, new string(' ', 5 * 1024 * 1024));

        app.Restart(killed: true);
        Assert.Equal((1, 1), (app.Child.CoinCount, AppSaveData.Instance.CountOfGamePerDay));
        // A further save must leave the set-aside files alone, so the count of two is taken after
        // it.
        SaveAs(app, 3);

        Assert.Equal(2, files.List().Count(name => name.Contains("unreadable")));
    }

    /// <summary>
    /// The files are listed straight after the failed save, with no restart between, so the save
    /// itself has to clear away its temporary file whichever step failed.
    /// </summary>
    [Fact]
    public void A_failed_write_leaves_no_half_written_file_to_take_the_room() => AtEveryStep((files, step) =>
    {
        using var app = TestApp.WithNewChild(new HeadlessDevice { Files = files });
        SaveAs(app, 1);
        files.FailAfter(step, staysDown: false);
        SaveAs(app, 2);

        Assert.DoesNotContain(files.List(), name => name.EndsWith(".tmp", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData("../../x")]
    [InlineData("a\\b")]
    [InlineData("")]
    public void A_stored_profile_id_that_names_no_plain_file_is_mended_at_load_and_progress_is_stored_again(string id)
    {
        var device = new HeadlessDevice();
        // The first app is closed before its file is edited, so it can't write over the changed
        // id.
        using (var first = TestApp.WithNewChild(device))
            SaveAs(first, 5);
        // Reading and writing through SaveFormat keeps the rest of the save valid; the id is the
        // one thing wrong with it.
        var save = SaveFormat.ReadDevice(device.Files["rira.json"]);
        save.Data.LastUserID = id;
        device.Files["rira.json"] = SaveFormat.Write(save);

        using var app = TestApp.Launch(device);
        Assert.Equal(5, app.Child.CoinCount);
        // Loading 5 shows that the profile was found in spite of the id. Storing 6 and killing the
        // app shows that new progress also goes where the next launch looks.
        SaveAs(app, 6);
        app.Restart(killed: true);

        Assert.Equal(6, app.Child.CoinCount);
    }

    [Fact]
    public void Coins_never_go_below_nothing_and_a_full_purse_stays_full()
    {
        using var app = TestApp.WithNewChild();
        var files = app.Device.Files;
        SaveAs(app, 0);
        // The profile is JSON inside a JSON string, so the quotes in the file carry backslashes.
        // Replace changes nothing when it finds no match, which is why the next line checks that
        // the number went in.
        files["ID.sv"] = files["ID.sv"].Replace("\\\"CoinCount\\\":0", "\\\"CoinCount\\\":-2147483648", StringComparison.Ordinal);
        Assert.Contains("-2147483648", files["ID.sv"], StringComparison.Ordinal);

        app.Restart(killed: true);
        Assert.Equal(0, app.Child.CoinCount);
        // Paying 5 on top of 2147483646 would overflow into a negative number. Both the stored
        // coins and the shown text have to stop at int.MaxValue.
        app.Child.CoinCount = int.MaxValue - 1;
        var coins = app.Scene.Canvas.Add(Hud.Coins());
        coins.Pay(5);

        Assert.Equal((int.MaxValue, int.MaxValue.ToString(CultureInfo.InvariantCulture)), (app.Child.CoinCount, coins.Shown));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_not_written_over()
    {
        var files = new FailingFiles { ["rira.json"] = "damaged" };
        // The failure is armed before the app starts, so the attempt to move the damaged file away
        // is what meets it.
        files.FailAfter(0, staysDown: false);
        using var app = TestApp.WithNewChild(new HeadlessDevice { Files = files });

        // A single save might only turn the damaged file into a backup; the second would then push
        // it out. The text is searched for under any name.
        SaveAs(app, 1);
        SaveAs(app, 2);

        Assert.Contains(files.List(), name => files[name] == "damaged");
    }

    [Fact]
    public void The_old_save_is_taken_over_once_wherever_the_first_save_is_killed() => AtEveryStep((files, step) =>
    {
        files["sv.json"] = LegacyFile;
        // The old file is read by a first launch, then the failure is set for the save of a second
        // one, which has a child to give the progress to.
        var device = new HeadlessDevice { Files = files };
        TestApp.Launch(device).Dispose();
        using var app = TestApp.WithNewChild(device);
        files.FailAfter(step, staysDown: true);
        app.Leave(TimeSpan.Zero);
        files.Mend();

        app.Restart(killed: true);
        Assert.Equal((40, 600), (app.Child.CoinCount, app.Child.ChildStudyData.Profiles.FindCurrent()?.TimePlayedTotal));
        Assert.Equal("v", Assert.Single(AppSaveData.Instance.VideoStorage.VideoList).ID);
        // The old file counts 9 launches and three more follow, so a count above 10 shows that
        // they were added to the old number.
        Assert.True(AppSaveData.Instance.CountOfApplicationOpen > 10);

        // Had the old save been taken over again at the sign-in or restart, the coins would be
        // back at 40.
        app.Child.CoinCount = 41;
        AuthManager.Instance.SignOut();
        AuthManager.Instance.LocalSignIn();
        app.Restart();
        Assert.Equal(41, app.Child.CoinCount);
        // After an undisturbed save the old file must be gone. After a failure it may remain, as
        // the 41 above shows that it is not used twice.
        Assert.True(files.HasFailed || !files.Exists("sv.json"));
    });

    [Fact]
    public void An_unreadable_old_save_stays_where_it_is()
    {
        using var app = TestApp.WithNewChild(new HeadlessDevice { Files = { ["sv.json"] = "{" } });

        app.Restart();

        Assert.Equal(("{", 0), (app.Device.Files["sv.json"], app.Child.CoinCount));
    }

    /// <summary>Runs the case with the disk failing at its first step, its second, and so on, and lastly not at all.</summary>
    private static void AtEveryStep(Action<FailingFiles, int> run)
    {
        // Each run gets a fresh disk, and the variable outlives the loop body so that the
        // condition can ask whether this run met its failure.
        FailingFiles files;
        var step = 0;
        do
            run(files = new(), step++);
        while (files.HasFailed);
        // The loop ends with the first run that had no failure, so step is the number of runs.
        // Five or more means at least four real failures; a failure that never fired would end the
        // loop at 1.
        Assert.True(step > 4);
    }

    /// <summary>
    /// Stores the same number in both files. Leaving the app for no time at all serves as the save
    /// point.
    /// </summary>
    private static void SaveAs(TestApp app, int version)
    {
        app.Child.CoinCount = AppSaveData.Instance.CountOfGamePerDay = version;
        app.Leave(TimeSpan.Zero);
    }
}
