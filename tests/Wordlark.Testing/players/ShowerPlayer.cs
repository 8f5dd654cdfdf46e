/*
 * Washes Zure by looking at what is still on the animation slots and on screen. Each Act either
 * rinses, when a shower head takes input, or picks up the offered tool and works with it. TakeTool
 * puts the finger down, Use chooses the movement for that kind of tool, and the finger is lifted
 * only at the end of Use, so the tool stays held throughout.
 */
using Wordlark.Core;
using Wordlark.Games.Shower;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Takes whichever tool is offered to the mud, foam, drops or tufts that it can still see on Zure.</summary>
public sealed class ShowerPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.Shower;

    /// <summary>
    /// At bedtime the "clean" animation also counts as the end. Without a visible Zure that half is
    /// false.
    /// </summary>
    public override bool IsAtEnd => App.IsGameOver || (Bedtime.IsOn && Zure?.Track.IsPlaying("clean") == true);

    /// <summary>How long the hand takes from one place to the next; 0 is a single frame.</summary>
    public double StrokeSeconds { get; init; } = 0.3;

    public ZureAnimator? Zure => App.Visible<ZureAnimator>().FirstOrDefault();

    public ToolbarItem? Offered => App.Touchable<ToolbarItem>().FirstOrDefault();

    public List<FoamPoint> Mud => App.Visible<FoamPoint>(point => Shows(point.AnimationSlotName));

    public List<FoamHealth> Foam => App.Visible<FoamHealth>();

    public List<TowellingWaterDrop> Drops => App.Visible<TowellingWaterDrop>(drop => Shows(drop.AnimationSlotName));

    public bool HasShowerHead => App.Scene.Descendants<Shower>().Exists(shower => shower.TakesInput);

    public Vector2 Hair => Zure?.WorldRect.At(new(0.5f, 0.85f)) ?? default;

    private bool IsFluffy => Shows("mane");

    /// <summary>Waits for the toolbar to come to rest with a tool, and puts a finger on that.</summary>
    public ToolbarItem TakeTool()
    {
        var tool = App.WaitForTouchable<ToolbarItem>();
        App.Wait(0.5);
        App.Press(tool.WorldPosition);
        // The finger is still down here, so the caller has to release it.
        return tool;
    }

    /// <summary>Moves the held tool to and fro over the hair.</summary>
    public void Brush(double seconds)
    {
        // The last slide is cut to the time left: 1 second at 0.3 a stroke gives three slides of
        // 0.3 and one of 0.1.
        for (var (end, side) = (App.Now + seconds, 1); App.Now < end; side = -side)
            App.Slide(Hair + new Vector2(1.3f * side, 0), Math.Min(StrokeSeconds, end - App.Now));
    }

    public override void Tour()
    {
        App.Wait(1.2);
        App.Mark("what a smell");
        App.WaitUntil(() => App.Visible<TutorialFinger>().Count > 0);
        App.Wait(1);
        App.Mark("dirty, and the hint");
        PlayToTheEnd();
        App.Wait(3);
        App.Mark("clean");
    }

    protected override void Act()
    {
        if (HasShowerHead)
            Rinse();
        else if (Offered is not null)
            Use(TakeTool());
    }

    private void Use(ToolbarItem tool)
    {
        if (tool is Sponge)
            Rub(Mud, "soaping");
        else if (tool is Towel)
            Rub(Drops, "wet");
        else
            BrushUntilNeat();
        App.Release();
    }

    private void Rub(IReadOnlyList<Node> spots, string caption)
    {
        // The spots were listed before the first stroke, so each is visited once, even if it is
        // gone by then. The caption is taken at the second spot, and a single spot gets none.
        foreach (var (i, spot) in spots.Index())
        {
            App.Slide(spot.WorldPosition, StrokeSeconds);
            if (i == 1)
                App.Mark(caption);
        }
    }

    private void Rinse()
    {
        App.Mark("foamy");
        App.Press(Hair);
        App.Wait(0.8);
        App.Mark("rinsing");
        // Foam is looked up again for each stroke, so the hand goes on to whatever is left. The
        // limit of 60 strokes ends the loop after about 18 seconds if some foam stays.
        for (var strokes = 0; strokes < 60 && Foam is [var patch, ..]; strokes++)
            App.Slide(patch.WorldPosition, 0.3);
        App.Release();
    }

    private void BrushUntilNeat()
    {
        App.Wait(0.5);
        App.Mark("fluffy");
        // Brushes a second at a time until the "mane" slot is empty, 12 times at most. The caption
        // comes after the fifth pass, so a mane that is neat sooner goes without it.
        for (var second = 0; second < 12 && IsFluffy; second++)
        {
            Brush(1);
            if (second == 4)
                App.Mark("brushing");
        }
    }

    private bool Shows(string slot) => Zure?.AttachmentIn(slot) is not null;
}
