/*
 * Checks the gate that keeps children out: which answers open it, how it closes and how its host
 * stands beside the panel. Show puts up a gate whose action raises _opened, waits for it and
 * returns the three digits it asks for, so a test can answer rightly or wrongly and then count the
 * openings. The layout test builds its own app for each sheet shape.
 */
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

public sealed class ParentGateTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();
    private int _opened;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Wrong_answers_are_wiped_and_keep_the_question_and_the_right_one_opens_once()
    {
        var asked = Show(unclosable: false);
        // The first answer is wrong in its last digit, the second in its first. The formula always
        // yields another digit from 1 to 9: 4 becomes 5, and 9 becomes 1.
        foreach (var wrong in new int[][] { [asked[0], asked[1], 0], [asked[0] % 9 + 1, asked[1], asked[2]] })
        {
            _app.TapDigits(wrong);
            _app.Wait(0.5);
        }

        Assert.Equal((0, 2), (_opened, _app.Heard.Count(name => name == "sounds/wrong")));
        // Back erases a digit here. With nothing typed it must do no harm; after the stray 0 it
        // leaves the right first digit, which the other two complete.
        _app.Tap(Icon.Back);
        _app.TapDigits(asked[0], 0);
        _app.Tap(Icon.Back);
        _app.TapDigits(asked[1..]);
        _app.Wait(0.5);

        Assert.Equal(1, _opened);
        Assert.Empty(_app.Visible<ParentGate>());
    }

    [Fact]
    public void Closing_opens_nothing()
    {
        // Two of three digits leave the answer unfinished when the gate is closed.
        _app.TapDigits(Show(unclosable: false)[..2]);

        _app.Tap(Icon.Close);

        _app.WaitUntil(() => _app.Visible<ParentGate>().Count == 0);
        Assert.Equal(0, _opened);
    }

    [Fact]
    public void A_gate_without_a_close_button_takes_any_second_answer()
    {
        Show(unclosable: true);
        Assert.Empty(_app.Visible<RoundButton>(button => button.Icon == Icon.Close));

        _app.TapDigits(0, 0, 0);
        _app.Wait(0.5);
        Assert.Equal(0, _opened);
        // The same wrong answer now opens the gate, and at once, as nothing waits before the count
        // is read.
        _app.TapDigits(0, 0, 0);

        Assert.Equal(1, _opened);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_host_stands_whole_beside_the_panel_and_her_pointing_paw_stays_off_it(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        ScreensManager.Instance.ShowGateScreenWithActions(() => { }, unclosable: false);
        var host = app.Visible<Wordlark.Core.Cast.ZiZeva>().Single();
        var hand = host.Follow("hand-right", new Node());
        app.Wait(0.5);
        var reach = float.MinValue;
        // Keeps the furthest right the wrist gets on any tick, since the pointing moves and one
        // look could miss its peak.
        app.Ticked += () => reach = Math.Max(reach, hand.WorldPosition.X);
        app.Wait(2.5);

        // The paw is a round about the wrist, some thirty of her drawing's units across from its middle.
        var (panel, view, body) = (app.Visible<Panel>().MaxBy(panel => panel.WorldRect.Width)!.WorldRect, app.Stage.Camera.View, host.WorldRect);
        // Scales the paw with the host: at a height of 4.75 it adds 0.3 to the wrist's reach.
        var paw = 30 * body.Height / 475;
        Assert.True(reach + paw < panel.Left, $"the paw reaches {reach + paw}, the panel starts at {panel.Left}");
        // One pixel in world units, used to keep the host over eight pixels from the left edge.
        var pixel = view.Height / height;
        Assert.True(body.Left > view.Left + (8 * pixel) && body.Bottom > view.Bottom, $"the host at {body} in {view}");
    }

    private int[] Show(bool unclosable)
    {
        ScreensManager.Instance.ShowGateScreenWithActions(() => _opened++, unclosable);
        _app.Wait(0.5);
        return _app.ReadTheGate();
    }
}
