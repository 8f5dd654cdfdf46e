namespace Wordlark.Ui;

/// <summary>Tells a parent that what they asked for is not offered yet.</summary>
public sealed class FeatureNotReady : Dialog
{
    public FeatureNotReady() : base(Localization.Get("FeatureNotReady.Title"), 620, 320) => Panel.Add(
        Tile.Badge("not-ready", 190, -176, -30),
        Labels.Body(Localization.Get("FeatureNotReady.Text"), 330, 100).At(106, 16),
        new PillButton(Localization.Get("FeatureNotReady.Ok"), Tone.Green, HidePopUp) { Size = new(220, 64) }.At(106, -88));
}
