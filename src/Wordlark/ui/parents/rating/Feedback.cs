using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>A few lines from a parent, which travel as an analytics event.</summary>
public sealed class Feedback : Dialog
{
    private readonly WritingField _inputField = new(
        new Text("", 22) { Color = Palette.Ink, Align = Align.Left, FromTop = true },
        new Text(Localization.Get("Feedback.Placeholder"), 22) { Color = Palette.Slate, Align = Align.Left, FromTop = true })
    {
        Size = new(470, 160),
        HitPadding = 16,
        MaxLength = 500,
        Wraps = true,
    };

    public Feedback() : base(Localization.Get("Feedback.Title"), 760, 400) => Panel.Add(
        Tile.Badge("letter", 170, -266, 12),
        new Box(Color.White, 22) { Size = new(506, 192), Border = 3, BorderColor = Palette.Sand, Children = [_inputField] }
            .At(94, 12),
        new PillButton(Localization.Get("Feedback.Send"), Tone.Green, SendFeedback) { Size = new(240, 64) }.At(94, -138));

    private void SendFeedback()
    {
        AnalyticManager.Instance.SendEvent("feedback", "message", _inputField.Value);
        HidePopUp();
        // The parent must not believe that words with nowhere to go were delivered.
        if (!AnalyticManager.HasServer)
            ScreensManager.Instance.ShowFeatureNotReadyAlert();
    }
}
