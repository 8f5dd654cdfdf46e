/*
 * Asks for a mail address on behalf of one mode, starting from the address saved last. Sending
 * saves the new address and reports it as an event named by the mode's key, so each mode's
 * requests can be told apart. A further alert follows only when analytics has no server.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// A mode that is not offered yet: the parent may leave an address, which travels as that mode's analytics event.
/// </summary>
public sealed class TimeManagerFeatureNotWorking : Dialog
{
    private readonly string _modeKeyForAnalytic;
    private readonly WritingField _mailInputField = new(
        new Text("", 22) { Color = Palette.Ink, Align = Align.Left },
        new Text(Localization.Get("ModeRequest.Placeholder"), 22) { Color = Palette.Slate, Align = Align.Left })
    {
        Size = new(394, 40),
        X = -26,
        HitPadding = 14,
        MaxLength = 254,
        Value = AppSaveData.Instance.FeedbackEmail,
    };

    public TimeManagerFeatureNotWorking(string modeKey) : base(Localization.Get("FeatureNotReady.Title"), 740, 370)
    {
        _modeKeyForAnalytic = modeKey;
        HeadColumn(94, 486);
        var frame = new Box(Color.White, 22) { Size = new(486, 68), Border = 3, BorderColor = Palette.Sand };
        frame.Add(_mailInputField, new RoundButton(Icon.Back, Tone.Orange, CleanInputField, 44).At(209, 0));
        Panel.Add(
            Tile.Badge("letter", 170, -258, -10),
            Labels.Body(Localization.Get("ModeRequest.Text"), 486, 70).At(94, 62),
            frame.At(94, -24),
            new PillButton(Localization.Get("Feedback.Send"), Tone.Green, SubmitDataInField) { Size = new(240, 64) }
                .At(94, -118));
    }

    private void CleanInputField()
    {
        _mailInputField.Focus();
        // Empties only the field; the saved address stays until another is sent.
        _mailInputField.Value = "";
    }

    private void SubmitDataInField()
    {
        _mailInputField.Focus();
        // With nothing written the dialog stays open, and the field already has the focus for
        // typing.
        if (_mailInputField.Value == "")
            return;
        // This only starts the shrinking; the dialog is destroyed when the fade ends, so the field
        // can still be read below.
        HidePopUp();
        AppSaveData.Instance.FeedbackEmail = _mailInputField.Value;
        AnalyticManager.Instance.SendEvent(_modeKeyForAnalytic, "mail", _mailInputField.Value);
        // The parent must not wait for news that nobody was asked for.
        if (!AnalyticManager.HasServer)
            ScreensManager.Instance.ShowFeatureNotReadyAlert();
    }
}
