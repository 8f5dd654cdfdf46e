using Wordlark.Games.CleanRoom;

namespace Wordlark.Testing;

/// <summary>
/// Tidies Zure's room as a child who keeps at it: each thing onto the outline that looks like it, what has no outline into
/// the can, the net onto every bug, and the vacuum cleaner over every bit of dust.
/// </summary>
public class CleanRoomPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.CleanRoom;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>How long a drag takes; 0 is a single leap of the mouse.</summary>
    public double DragSeconds { get; init; } = 0.5;

    /// <summary>How long it looks about after each move, as a small child does.</summary>
    public double PauseSeconds { get; init; } = 0.6;

    public override void Tour()
    {
        foreach (var (seconds, caption) in (ValueTuple<double, string>[])[(1.5, "outside"), (4, "talking"), (4, "talking on")])
        {
            App.Wait(seconds);
            App.Mark(caption);
        }

        PlayUntil(() => App.Touchable<DraggableItem>().Count > 0);
        App.Wait(1);
        App.Mark("the messy room");
        PlayUntil(() => App.Visible<ItemSlot>().Count(slot => slot.IsFilled) >= 3);
        App.Mark("tidying");
        PlayUntil(() => App.Visible<Bug>().Count > 0 || App.Visible<VacuumCleanerIcon>().Count > 0);
        App.Wait(1.5);
        App.Mark(App.Visible<Bug>().Count > 0 ? "bugs" : "the vacuum cleaner");
        PlayUntil(() => App.Visible<VacuumCleaner>().Count > 0);
        App.Wait(3);
        App.Mark("dust");
        PlayUntil(() => IsAtEnd || App.Heard.Contains("games/tidying/ZuvuWhatAreYouDoing"));
        if (!IsAtEnd)
        {
            App.Wait(2);
            App.Mark("Zuvu");
            App.WaitUntil(() => App.Touchable<DraggableItem>().Count > 0, limit: 12);
            App.Mark("knocked down");
        }

        PlayUntil(() => IsAtEnd);
        App.Wait(1);
        App.Mark("lunch");
        App.Tap(App.Visible<Tappable>()[1]);
        App.Wait(1);
        App.Mark("a word from Zure");
    }

    protected override void Act()
    {
        if (App.Touchable<DraggableItem>() is [var thing, ..])
        {
            var outline = App.Visible<ItemSlot>().Find(slot => !slot.IsFilled && slot.Picture == thing.Picture);
            var goesTo = outline ?? (Node?)App.Visible<TrashCan>().FirstOrDefault();
            if (goesTo is not null)
                Move(() => App.Drag(thing, goesTo.WorldRect.Centre, DragSeconds));
        }
        else if (App.Touchable<VacuumCleanerIcon>() is [var icon] && App.Visible<VacuumCleanerIconSlot>() is [var slot])
        {
            Move(() => App.Drag(icon, slot.WorldRect.Centre, DragSeconds));
        }
        else if (App.Visible<VacuumCleaner>().Count == 0 && App.Visible<Bug>().Find(IsInView) is { } bug)
        {
            Move(() => App.Tap(bug.WorldPosition));
        }
        else if (App.Visible<VacuumCleaner>().Count > 0 && Dust() is [var first, .. var rest])
        {
            Move(() =>
            {
                App.Press(first);
                foreach (var next in rest.Take(3))
                    App.Slide(next, DragSeconds);
                App.Release();
            });
        }
    }

    private void Move(Action move)
    {
        move();
        App.Wait(PauseSeconds);
    }

    private bool IsInView(Node node) => App.Stage.Camera.View.Grown(-0.5f).Contains(node.WorldPosition);

    private List<Vector2> Dust() =>
    [
        .. App.Visible<DustBall>().Cast<Node>().Concat(App.Visible<DustCloud>()).Where(IsInView)
            .Select(dust => dust.WorldPosition).OrderBy(point => point.X),
    ];
}

/// <summary>A child who wanders off: the time runs out on the messy room, and ZiZeva comes to scold.</summary>
public sealed class CleanRoomDawdlerPlayer(TestApp app) : CleanRoomPlayer(app)
{
    public override void Tour()
    {
        PlayUntil(() => App.Visible<FailedAnimationController>().Count > 0);
        App.Wait(0.6);
        App.Mark("time is up");
        App.Wait(2.8);
        App.Mark("knock, knock");
        PlayToTheEnd();
        App.Wait(1.5);
        App.Mark("scolded");
    }

    protected override void Act() { }
}
