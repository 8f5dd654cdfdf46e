using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Asks a pleased parent to rate the app in the store as well.</summary>
public sealed class MarketRedirectScreen : Dialog
{
    public MarketRedirectScreen() : base(Localization.Get("MarketRedirect.Title"), 720, 340) => Panel.Add(
        Tile.Badge("thanks", 190, -232, -28),
        Labels.Body(Localization.Get("MarketRedirect.Question"), 430, 110).At(106, 20),
        new PillButton(Localization.Get("MarketRedirect.No"), Tone.Blue, () => DeclineRedirect("nah_button")) { Size = ButtonSize }
            .At(-4, -96),
        new PillButton(Localization.Get("MarketRedirect.Yes"), Tone.Green, AcceptRedirect) { Size = ButtonSize }.At(216, -96));

    private static Vector2 ButtonSize => new(204, 64);

    protected override void OnClosePressed() => DeclineRedirect("x_button");

    private void AcceptRedirect()
    {
        AnalyticManager.instance.SendEvent("store_rating_redirect_accepted");
        ScreensManager.instance.OpenPage(Stage.Current.Device.Settings.StoreUrl);
        HidePopUp();
    }

    private void DeclineRedirect(string source)
    {
        AnalyticManager.instance.SendEvent("store_rating_redirect_declined", "source", source);
        HidePopUp();
    }
}
