namespace Wordlark.Ui;

/// <summary>Tells a parent that what they asked for is not offered yet.</summary>
public sealed class FeatureNotReady : Dialog
{
    private const float ColumnX = 106, ColumnWidth = 330;

    public FeatureNotReady() : base(Localization.Get("FeatureNotReady.Title"), 620, 320)
    {
        HeadColumn(ColumnX, ColumnWidth);
        Panel.Add(
            Tile.Badge("not-ready", 190, -176, -30),
            Labels.Body(Localization.Get("FeatureNotReady.Text"), ColumnWidth, 100).At(ColumnX, 16),
            new PillButton(Localization.Get("FeatureNotReady.Ok"), Tone.Green, HidePopUp) { Size = new(220, 64) }.At(ColumnX, -88));
    }
}
