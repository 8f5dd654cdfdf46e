using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>What lies behind the parent gate: progress, content, the rating and the app's social pages.</summary>
public sealed class ParentArea : ParentsPage
{
    private const float HostX = -338, TabletHostShift = 22, TilesX = 116, TilesWidth = 654;

    public ParentArea() : base("ParentArea.Title")
    {
        var screens = ScreensManager.Instance;
        var tiles = new Grid
        {
            Columns = 2,
            Spacing = 18,
            Children =
            [
                Tile.Wide("progress", "ParentArea.Statistics", "ParentArea.StatisticsNote", screens.SpawnStatisticsScreen),
                Tile.Wide("content", "ParentArea.Customize", "ParentArea.CustomizeNote", screens.SpawnParentsControlScreen),
                Tile.Wide("rate", "ParentArea.RateUs", "ParentArea.RateUsNote", screens.SpawnRateUsScreen),
                Tile.Wide("add-child", "ParentArea.AddChild", "ParentArea.AddChildNote", AddAnotherChild),
            ],
        };
        // On a tablet's narrower view she stands a little nearer the tiles, so that her tail keeps clear of the left edge.
        var host = new Cast.ZiZeva(Stage.Current.IsTablet ? 310 : 280);
        (host.Anchor, host.Position) = (Anchor.Bottom, new(HostX + (Stage.Current.IsTablet ? TabletHostShift : 0), 26));
        host.Add(new Wobbler());

        Body.Add(host, Profile().At(HostX, 168), tiles.At(TilesX, 53), SocialPages().At(TilesX, -164));
        Add(new AnalysingScreenModule(ScreenType.ParentArea, "parent_area"));
    }

    protected override void OnEnable() => PurchaseWaySoundPlayer.PlayOtherBackground();

    protected override void OnDisable() => PurchaseWaySoundPlayer.KillOtherBackground();

    private static Panel Profile()
    {
        // A local profile has a placeholder for its address.
        var mail = UserSaveData.Instance.Mail;
        var name = Labels.Note(mail.Contains('@') ? mail : Localization.Get("ParentArea.LocalProfile"), 184, 46);
        return new()
        {
            Size = new(208, 92),
            Children = [Labels.Body(Localization.Get("ParentArea.Profile"), 170, 30).At(0, 23), name.At(0, -15)],
        };
    }

    private static Panel SocialPages() => new()
    {
        Size = new(TilesWidth, 76),
        Children =
        [
            Labels.Body(Localization.Get("ParentArea.FollowUs"), 150, 34).At(-236, 0),
            Link("Facebook", Tone.Blue, LocalizationInnerKeys.FacebookUrlKey).At(-76, 3),
            Link("Instagram", Tone.Purple, LocalizationInnerKeys.InstagramUrlKey).At(80, 3),
            Link("VK", Tone.Teal, LocalizationInnerKeys.VkUrlKey).At(236, 3),
        ],
    };

    /// <summary>Each language may have a page of its own; an address in the settings holds for them all.</summary>
    private static PillButton Link(string name, Tone tone, string key)
    {
        var url = Stage.Current.Device.Settings.Pages.GetValueOrDefault(key) ?? Localization.Get(key);
        return new(name, tone, () => ScreensManager.Instance.OpenPage(url)) { Size = new(146, 46) };
    }

    private static void AddAnotherChild()
    {
        AnalyticManager.Instance.SendEvent("multiprofile_button_pressed");
        ScreensManager.Instance.ShowFeatureNotReadyAlert();
    }
}
