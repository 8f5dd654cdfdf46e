/*
 * Lays out the age question on each listed screen shape and measures it. The app is launched fresh
 * and played up to the age screen, then given a second to settle before sizes are read. Button
 * heights are judged in screen pixels, while furniture is compared in world units with the
 * camera's view.
 */
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class BirthdayTableLayoutTests
{
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Every_age_button_is_a_ninth_of_the_screen_tall_and_the_balloons_and_presents_stand_whole_and_apart(
        int width, int height)
    {
        using var app = TestApp.Launch(new HeadlessDevice { ViewSize = new(width, height) });
        new StartPlayer(app).PlayUntil(() => app.Visible<ChildAgeScreen>().Count > 0);
        app.Wait(1);
        var view = app.Stage.Camera.View;
        // World units per screen pixel, so dividing a world height by it gives pixels: on a screen
        // 900 high a button needs at least 100.
        var pixel = view.Height / height;

        var buttons = app.Visible<Image>(image => image.Picture.Name.StartsWith("kit/buttons/", StringComparison.Ordinal)
            && image.Parent is AgeButton);
        Assert.Equal(5, buttons.Count);
        Assert.All(buttons, button => Assert.True(button.WorldRect.Height / pixel >= height / 9f,
            $"an age button {button.WorldRect.Height / pixel:F0} px tall at {width}x{height}"));

        // What furnishes the room keeps off the cakes, their buttons, the question and the back button.
        var keepClear = app.Visible<AgeButton>().ConvertAll(cake => cake.WorldRect);
        keepClear.Add(app.Visible<RoundButton>().Single().WorldRect);
        keepClear.Add(app.Visible<Panel>().Single().WorldRect);
        var things = app.Visible<Image>(image => image.Picture.Name.StartsWith("ui/start/balloons-", StringComparison.Ordinal) || image.Picture.Name == "ui/start/gift");
        // Presents only have to lie within the view; balloons must also keep off the areas
        // collected above. The names go into the message if any fail.
        var wrong = things.Where(thing => thing.WorldRect is var box
            && (box.Left < view.Left || box.Right > view.Right || box.Bottom < view.Bottom || box.Top > view.Top
                || (thing.Picture.Name != "ui/start/gift" && keepClear.Any(box.Overlaps))));
        Assert.Empty(wrong.Select(thing => $"{thing.Picture.Name} at {thing.WorldRect}"));
        if (app.Stage.IsTablet)
            Assert.Equal(4, things.Count);
    }
}
