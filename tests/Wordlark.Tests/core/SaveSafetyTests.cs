using Wordlark.Core;

namespace Wordlark.Tests.Core;

public sealed class SaveSafetyTests
{
    private static readonly string LegacyFile = """
        {"ggdk":"{\"CoinCount\":40,\"CountOfApplicationOpen\":9,\"Age\":\"3\",\"VideoStorage\":{\"VideoList\":[{\"ID\":\"v\"}]},
        \"GeneralStudyData\":{\"profiles\":{\"currentProfileId\":5,\"profiles\":[{\"id\":5,\"timePlayedTotal\":600}]}}}"}
        """.ReplaceLineEndings("");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_stops_at_any_step_leaves_the_old_state_or_the_new(bool killed)
    {
        var outcomes = new HashSet<int>();
        AtEveryStep((files, step) =>
        {
            using var app = TestApp.WithNewChild(new HeadlessDevice { Files = files });
            SaveAs(app, 1);
            SaveAs(app, 2);
            files.FailAfter(step, staysDown: killed);
            SaveAs(app, 3);
            files.Mend();

            app.Restart(killed: true);

            Assert.InRange(app.Child.CoinCount, 2, 3);
            Assert.InRange(AppSaveData.instance.CountOfGamePerDay, 2, 3);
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
        files.FailAfter(0, staysDown: true);
        AuthManager.instance.SignOut();
        files.Mend();

        app.Restart();

        Assert.Contains(app.Device.Log.Lines, line => line.Contains("No space left"));
        Assert.Equal(5, app.Child.CoinCount);
    }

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
    public void An_unreadable_file_is_set_aside_for_good_and_its_backup_is_used(string damaged)
    {
        using var app = TestApp.WithNewChild();
        var files = app.Device.Files;
        SaveAs(app, 1);
        foreach (var time in Enumerable.Range(1, 2))
        {
            SaveAs(app, 2);
            files["rira.json"] = files["ID.sv"] = damaged;

            app.Restart(killed: true);

            Assert.Equal((1, 1), (app.Child.CoinCount, AppSaveData.instance.CountOfGamePerDay));
            Assert.Equal(2 * time, files.List().Count(name => name.Contains("unreadable") && files[name] == damaged));
            SaveAs(app, 1);
        }
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_not_written_over()
    {
        var files = new FailingFiles { ["rira.json"] = "damaged" };
        files.FailAfter(0, staysDown: false);
        using var app = TestApp.WithNewChild(new HeadlessDevice { Files = files });

        SaveAs(app, 1);
        SaveAs(app, 2);

        Assert.Contains(files.List(), name => files[name] == "damaged");
    }

    [Fact]
    public void The_old_save_is_taken_over_once_wherever_the_first_save_is_killed() => AtEveryStep((files, step) =>
    {
        files["sv.json"] = LegacyFile;
        var device = new HeadlessDevice { Files = files };
        TestApp.Launch(device).Dispose();
        using var app = TestApp.WithNewChild(device);
        files.FailAfter(step, staysDown: true);
        app.Leave(TimeSpan.Zero);
        files.Mend();

        app.Restart(killed: true);
        Assert.Equal((40, 600), (app.Child.CoinCount, app.Child.ChildStudyData.profiles.FindCurrent()?.timePlayedTotal));
        Assert.Equal("v", Assert.Single(AppSaveData.instance.VideoStorage.VideoList).ID);
        Assert.True(AppSaveData.instance.CountOfApplicationOpen > 10);

        app.Child.CoinCount = 41;
        AuthManager.instance.SignOut();
        AuthManager.instance.LocalSignIn();
        app.Restart();
        Assert.Equal(41, app.Child.CoinCount);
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
        FailingFiles files;
        var step = 0;
        do
            run(files = new(), step++);
        while (files.HasFailed);
        Assert.True(step > 4);
    }

    private static void SaveAs(TestApp app, int version)
    {
        app.Child.CoinCount = AppSaveData.instance.CountOfGamePerDay = version;
        app.Leave(TimeSpan.Zero);
    }
}
