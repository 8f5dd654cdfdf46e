/*
 * Pins down the two save files: rira.json for the device and one .sv file for each user. Both hold
 * their main record as JSON text inside a JSON string, under "ggdk" and "udsk", so Inner has to
 * parse twice. The tests go both ways: they let an app write its files by leaving it and inspect
 * the text, or plant hand-written files on a device before launch and inspect what was loaded.
 * LastUserID in the first file leads to the second: "kid" opens kid.sv.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Tests.Core;

public sealed class SaveFormatTests
{
    [Fact]
    public void The_files_hold_their_records_as_escaped_text_with_every_key_in_order()
    {
        using var app = TestApp.WithNewChild();
        // System.Text.Json by default escapes Cyrillic letters and the plus sign, so finding this
        // address unchanged below shows that the files are written without that.
        AppSaveData.Instance.FeedbackEmail = "мама+1@example.com";

        // Leaving makes the app save, so the files are read only after it.
        app.Leave(TimeSpan.Zero);

        var device = app.Device.Files["rira.json"];
        Assert.StartsWith("""{"adk":false,"ldigk":"2","ggdk":"{\"VideoStorage\":{\"VideoList\":[]},\"Clicked""", device);
        Assert.Contains("мама+1@example.com", device);
        var record = Inner(device, "ggdk");
        // Keys keeps the order of the file, so a key that is renamed, moved, added or dropped
        // changes this text.
        Assert.Equal(
            "VideoStorage ClickedWatchVideo DefaultVolumeAlreadySet EffectsVolume BackgroundVolume eventID " +
            "CountOfApplicationOpen CountOfGamePerDay DeepLink LastUserToken LastUserID LastUserMail AlreadyWatchedScenes " +
            "TimeManagerGateSet FeedbackEmail SleepMode UtmSource UtmMedium UtmCampaign UtmContent UtmTerm IsDeveloper " +
            "MaxFps MenuSettingsShow",
            Keys(record));
        Assert.Equal(
            "EnableActivityBrushYourTeeth EnableActivityShower EnableActivityPutOnPajamas EnableActivityVideo " +
            "ActivationDateTime CompletedActivityBrushYourTeeth CompletedActivityShower CompletedActivityPutOnPajamas " +
            "CompletedActivityVideo PajamaMask PajamaShirt PajamaPants PajamaSlippers",
            Keys(record?["SleepMode"]));
        var profile = Inner(app.Device.Files["ID.sv"], "udsk");
        Assert.Equal("UserSaveName Mail Name RegistrationDate ID ParentsControlBlockedContent UserChild", Keys(profile));
        Assert.Equal("ChildStudyData CoinCount Age Gender ParentType", Keys(profile?["UserChild"]));
        var study = profile?["UserChild"]?["ChildStudyData"];
        var pupil = study?["profiles"]?["profiles"]?[0];
        var topic = pupil?["paragraphs"]?[0]?["topics"]?[0];
        // Each line belongs to the record at the same place in the array below. A level that is
        // absent gives an empty line and so a readable mismatch, not an exception.
        Assert.Equal(
            [
                "updateData profiles",
                "schemaVersion timestamp",
                "profiles currentProfileId",
                "id name age paragraphId topicId coins paragraphs timePlayedTotal timePlayedToday newWordMetAt",
                "date time",
                "id order topics",
                "id tag name coverFileName paragraphId order words",
                "id paragraphId topicId difficultySet name pictureFileName audioFileName customData animated isLetter " +
                "hasShadow state progress schedule intro",
            ],
            new[]
            {
                study, study?["updateData"], study?["profiles"], pupil, pupil?["timePlayedToday"], pupil?["paragraphs"]?[0],
                topic, topic?["words"]?[0],
            }.Select(Keys));
        // This reaches the inner records as well, because escaping changes their quotes but not
        // the colon before a null.
        Assert.DoesNotContain(":null", device + app.Device.Files["ID.sv"]);
    }

    [Fact]
    public void Hand_written_files_load_with_defaults_for_what_they_lack_and_keep_their_flag()
    {
        var device = new HeadlessDevice();
        // The file starts with a byte order mark and has an unknown key "X"; neither may stop it
        // from loading.
        device.Files["rira.json"] = "\uFEFF" + """
            { "adk": true, "ldigk": "2",
              "ggdk": "{\"LastUserToken\":\"t\",\"LastUserID\":\"kid\",\"X\":1,\"MaxFps\":45,\"SleepMode\":{\"PajamaMask\":4,\"PajamaShirt\":2}}" }
            """;
        // These line breaks fall inside a JSON string, where they are not allowed, so they are
        // removed. Those of the file above lie between its entries and can stay.
        device.Files["kid.sv"] = """
            {"udsk":"{\"ID\":\"kid\",\"ParentsControlBlockedContent\":[\"A\"],\"UserChild\":{\"CoinCount\":7,
            \"ChildStudyData\":{\"profiles\":{\"currentProfileId\":1,\"profiles\":[{\"id\":1,
            \"paragraphs\":[{\"topics\":[{\"words\":[{\"id\":1,\"state\":3}]}]}]}]}}}}"}
            """.ReplaceLineEndings("");

        using var app = TestApp.Launch(device);
        app.Leave(TimeSpan.Zero);

        var bedtime = AppSaveData.Instance.SleepMode;
        Assert.Equal((ClothesKind.Unicorn, ClothesKind.Penguin), (bedtime.PajamaMask, bedtime.PajamaShirt));
        // The file says nothing of the shower, so this is the default.
        Assert.True(bedtime.EnableActivityShower);
        Assert.Equal((45, 7), (app.Stage.TargetFrameRate, app.Child.CoinCount));
        Assert.True(UserSaveData.Instance.IsContentBlocked("A"));
        Assert.NotEmpty(app.Words);
        // The flag was true in the planted file and must still be so after the save on leaving.
        Assert.StartsWith("""{"adk":true""", device.Files["rira.json"]);
    }

    /// <summary>
    /// Zero and less count as not set and give 30. Other numbers are held between 10 and 240, so 5
    /// becomes 10 and 100,000 becomes 240, while 45 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(-30, 30)]
    [InlineData(5, 10)]
    [InlineData(100_000, 240)]
    [InlineData(45, 45)]
    public void Stored_numbers_are_brought_into_their_range_when_read_and_saved_so(int maxFps, int frameRate)
    {
        var device = new HeadlessDevice();
        // Three dollar signs make only triple braces a placeholder, so the double ones that close
        // the inner records stay text.
        device.Files["rira.json"] = $$$"""
            {"ggdk":"{\"LastUserToken\":\"t\",\"LastUserID\":\"kid\",\"MaxFps\":{{{maxFps}}},\"CountOfApplicationOpen\":2147483647,
            \"CountOfGamePerDay\":-3,\"DefaultVolumeAlreadySet\":true,\"EffectsVolume\":-1000,\"BackgroundVolume\":40,\"eventID\":-7,
            \"SleepMode\":{\"PajamaMask\":99},\"ClickedWatchVideo\":{\"ID\":\"v\",\"IndexInPlayer\":-2,\"group\":42}}"}
            """.ReplaceLineEndings("");
        // This text has runs of four braces, so the word's id is put in by replacing FIRST, not by
        // interpolation.
        device.Files["kid.sv"] = """
            {"udsk":"{\"ID\":\"kid\",\"UserChild\":{\"ChildStudyData\":{\"profiles\":{\"currentProfileId\":1,\"profiles\":[{
            \"id\":1,\"coins\":-5,\"timePlayedTotal\":-9,\"timePlayedToday\":{\"time\":-1},\"paragraphs\":[{\"topics\":[{
            \"words\":[{\"id\":FIRST,\"state\":9,\"progress\":2147483647}]}]}]}]}}}}"}
            """.ReplaceLineEndings("").Replace("FIRST", $"{FirstWord}", StringComparison.Ordinal);

        using var app = TestApp.Launch(device);
        app.Leave(TimeSpan.Zero);

        var data = AppSaveData.Instance;
        Assert.Equal(frameRate, app.Stage.TargetFrameRate);
        // The count of launches is still at its maximum after this launch and has not wrapped to a
        // negative number.
        Assert.Equal((int.MaxValue, 0), (data.CountOfApplicationOpen, data.CountOfGamePerDay));
        // Volumes are held between -80 and 0, so -1000 and 40 end at the two limits.
        Assert.Equal((-80f, 0f, 0L), (data.EffectsVolume, data.BackgroundVolume, data.EventId));
        // Numbers that no member has, 99 and 42, fall back to NotSet and None.
        Assert.Equal((ClothesKind.NotSet, 0, VideoGroup.None),
            (data.SleepMode.PajamaMask, data.ClickedWatchVideo.IndexInPlayer, data.ClickedWatchVideo.Group));
        var study = UserSaveData.Instance.UserChild.ChildStudyData.Profiles.All[0];
        // The word is looked up by its id, so the test does not depend on its place in the loaded
        // course.
        var word = study.Paragraphs.Words().First(word => word.Id == FirstWord);
        Assert.Equal((0, 0L, 0L), (study.Coins, study.TimePlayedTotal, study.TimePlayedToday.Time));
        Assert.Equal((Word.SeenState, 1000), (word.State, word.Progress));
        // The corrected number is written back too, so the file does not keep the bad one.
        Assert.Equal($"{frameRate}", $"{Inner(device.Files["rira.json"], "ggdk")?["MaxFps"]}");
    }

    [Fact]
    public void A_saved_profile_reads_back_equal()
    {
        using var app = TestApp.WithNewChild();
        var supply = WordPushController.Instance;
        // Four words are answered correctly, which gives the profile progress to save and makes
        // the four seen words counted at the end.
        supply.GetRound(4, SinglePackRound.Type.Standard).ForEach(word => supply.SetLetter(word.GetWord, success: true));
        app.Child.CoinCount = 12;
        UserSaveData.Instance.UpdateParentsControlContent("RiverGameScene", isBlocked: true);
        // Fields are left out by default, and a difference in one would then go unnoticed.
        var everything = new JsonSerializerOptions { IncludeFields = true };
        var before = JsonSerializer.Serialize(UserSaveData.Instance, everything);

        app.Restart();

        // The file itself is read here, apart from the running app, and compared with the state
        // from before the restart.
        Assert.Equal(before, JsonSerializer.Serialize(SaveFormat.ReadProfile(app.Device.Files["ID.sv"]), everything));
        Assert.Equal(4, app.Words.Count(word => word.State == Word.SeenState));
    }

    /// <summary>
    /// The clock stands at 10:00:00. A start one second ahead is neither active nor expired;
    /// 5:59:59 ago is still active, and exactly six hours ago is expired. A time written with
    /// dashes is not understood and counts as neither.
    /// </summary>
    [Theory]
    [InlineData("2026.03.02 10:00:01", false, false)]
    [InlineData("2026.03.02 10:00:00", true, false)]
    [InlineData("2026.03.02 04:00:01", true, false)]
    [InlineData("2026.03.02 04:00:00", false, true)]
    [InlineData("2026-03-02 09:00:00", false, false)]
    public void Bedtime_lasts_six_hours_from_its_stored_time(string stored, bool active, bool expired)
    {
        using var app = TestApp.Bare();
        app.Device.Time.Now = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
        var bedtime = new SleepModeData { ActivationDateTime = stored };

        Assert.Equal((active, expired), (bedtime.IsSleepModeActive(), bedtime.IsDeactivationTimeExpired));
    }

    /// <summary>
    /// Taken from the shipped course, so that the planted profile names a word which the course
    /// really has.
    /// </summary>
    private static readonly int FirstWord = ShippedCourse.Read().Words().First().Id;

    /// <summary>
    /// The value's text is the inner record with its escapes undone. A key that is absent gives
    /// empty text, which the outer Parse rejects with an exception.
    /// </summary>
    private static JsonNode? Inner(string file, string key) => JsonNode.Parse($"{JsonNode.Parse(file)?[key]}");

    /// <summary>
    /// Anything but an object, null included, counts as having no keys.
    /// </summary>
    private static string Keys(JsonNode? record) => string.Join(' ', (record as JsonObject ?? []).Select(entry => entry.Key));
}
