/*
 * Watches the lark for some eight seconds of app time, in 80 steps of 0.1, at the sheet shapes,
 * and collects each overlap with the coins or a button before failing, so that the message can
 * show several.
 */
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class MenuSkyTests
{
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_lark_flies_to_and_fro_in_the_top_band_but_never_over_the_coins_or_a_button(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        app.Open(Scenes.MainMenu);
        app.Wait(1);
        var band = app.Visible<MenuCoins>().ConvertAll(coins => coins.WorldRect);
        var view = app.Stage.Camera.View;
        // Keeps buttons centred in the top fifth: in a view 10 high with its top at 5, those above
        // 3.
        band.AddRange(app.Visible<RoundButton>(button => button.WorldRect.Centre.Y > view.Top - (view.Height / 5))
            .ConvertAll(button => button.WorldRect));
        // Without enough obstacles the overlap check would pass while proving nothing.
        Assert.True(band.Count >= 4, $"{band.Count} things in the top band");

        List<string> wrong = [];
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var tick = 0; tick < 80; tick++, app.Wait(0.1))
        {
            var lark = app.Visible<Lark>().Single().WorldRect;
            (least, most) = (Math.Min(least, lark.Centre.X), Math.Max(most, lark.Centre.X));
            if (band.FindIndex(lark.Overlaps) is >= 0 and var under)
                wrong.Add($"{app.Now:F1} s: the lark at {lark.Centre} over {band[under].Centre}");
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong.Take(6)));
        // A lark that never moved could also avoid the buttons, so it must cover over a hundredth
        // of the width.
        Assert.True(most - least > view.Width / 100, "the lark stays on one spot");
    }
}
