/*
 * Sends an analytics event for whichever answer the parent gives, then closes the dialog; only a
 * yes also opens the store page.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Asks a pleased parent to rate the app in the store as well.</summary>
public sealed class MarketRedirectScreen : Dialog
{
    public MarketRedirectScreen() : base(Localization.Get("MarketRedirect.Title"), 720, 340) => Panel.Add(
        Tile.Badge("thanks", 190, -232, -28),
        Labels.Body(Localization.Get("MarketRedirect.Question"), 430, 110).At(106, 20),
        Answer("MarketRedirect.No", Tone.Blue, () => DeclineRedirect("nah_button")).At(-4, -96),
        Answer("MarketRedirect.Yes", Tone.Green, AcceptRedirect).At(216, -96));

    /// <summary>
    /// Closing the dialog counts as declining; the source "x_button" keeps it apart from the No
    /// button's "nah_button" in the analytics.
    /// </summary>
    protected override void OnClosePressed() => DeclineRedirect("x_button");

    private static PillButton Answer(string key, Tone tone, Action onPress) =>
        new(Localization.Get(key), tone, onPress) { Size = new(204, 64) };

    private void AcceptRedirect()
    {
        AnalyticManager.Instance.SendEvent("store_rating_redirect_accepted");
        // OpenPage shows the not-ready alert when the address is empty, so the accepted event
        // tells of the answer, not of a store visit.
        ScreensManager.Instance.OpenPage(Stage.Current.Device.Settings.StoreUrl);
        HidePopUp();
    }

    private void DeclineRedirect(string source)
    {
        AnalyticManager.Instance.SendEvent("store_rating_redirect_declined", "source", source);
        HidePopUp();
    }
}
