/*
 * Each star press restarts a half-second wait, and the choice that outlasts it is sent to
 * analytics and then routed: 4 or 5 to the market redirect, 1 to 3 to the feedback screen.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Asks for stars. Many lead to the store, few to the feedback form.</summary>
public sealed class RateUsScreen : Dialog
{
    private const int MinRatingForRedirect = 4;
    private const float SecondsToReconsider = 0.5f;

    private Tween? _pendingChoice;

    public RateUsScreen() : base(Localization.Get("RateUs.Title"), 660, 300) => Panel.Add(
        new RateStarsPanel(OnRatingChanged).At(0, -4),
        Labels.Note(Localization.Get("RateUs.Hint"), 560).At(0, -100));

    private void OnRatingChanged(int rating)
    {
        // Without this, 2 followed quickly by 5 would count as 2: the first callback hides the
        // dialog, and the second then returns early.
        _pendingChoice?.Kill();
        _pendingChoice = this.After(SecondsToReconsider, () => Rate(rating));
    }

    private void Rate(int rating)
    {
        // Closed meanwhile, and shrinking away.
        if (!Interactable)
            return;
        AnalyticManager.Instance.SendEvent("rating", "rating", rating);
        if (rating < MinRatingForRedirect)
            ScreensManager.Instance.SpawnFeedbackScreen();
        else
            ScreensManager.Instance.SpawnMarketRedirectScreen();
        HidePopUp();
    }
}
