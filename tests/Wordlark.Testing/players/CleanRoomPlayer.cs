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

    /// <summary>How long after choosing a target its hand gets there: it presses where the target was then.</summary>
    public double LateSeconds { get; init; }

    /// <summary>How far from the middle of a target its press may land, in world units, and how its drags wobble.</summary>
    public float AimOff { get; init; }

    /// <summary>A small child of three: a second late, a quarter of a ninth of the screen off, in slow wobbly drags.</summary>
    public static CleanRoomPlayer AgedThree(TestApp app, int seed) =>
        new(app) { LateSeconds = 1, AimOff = ViewHeight(app) / 36, DragSeconds = 1.2, Hand = new(seed) };

    /// <summary>A child of five: half a second late, and steady.</summary>
    public static CleanRoomPlayer AgedFive(TestApp app, int seed) => new(app) { LateSeconds = 0.5, DragSeconds = 0.8, Hand = new(seed) };

    private Random Hand { get; init; } = new(1);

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
                Move(() => Drag(thing, goesTo.WorldRect.Centre));
        }
        else if (App.Touchable<VacuumCleanerIcon>() is [var icon] && App.Visible<VacuumCleanerIconSlot>() is [var slot])
        {
            Move(() => Drag(icon, slot.WorldRect.Centre));
        }
        else if (App.Visible<VacuumCleaner>().Count == 0 && App.Visible<Bug>().Find(IsInView) is { } bug)
        {
            var seen = bug.WorldPosition;
            Move(() =>
            {
                App.Wait(LateSeconds);
                App.Tap(Off(seen));
            });
        }
        else if (App.Visible<VacuumCleaner>().Count > 0 && Dust() is [var first, .. var rest])
        {
            Move(() =>
            {
                App.Wait(LateSeconds);
                App.Press(Off(first));
                foreach (var next in rest.Take(3))
                    App.Slide(Off(next), DragSeconds);
                App.Release();
            });
        }
    }

    private static float ViewHeight(TestApp app) => app.Stage.Camera.View.Height;

    /// <summary>Picks up what lies at one point and carries it to the other, late, a little off, and wobbling on the way.</summary>
    private void Drag(Node node, Vector2 to)
    {
        if (LateSeconds == 0 && AimOff == 0)
        {
            App.Drag(node, to, DragSeconds);
            return;
        }

        var from = node.WorldRect.Centre;
        App.Wait(LateSeconds);
        var (start, end) = (Off(from), Off(to));
        App.Press(start);
        const int Legs = 4;
        var across = Vector2.Normalize(new Vector2(end.Y - start.Y, start.X - end.X) + new Vector2(1e-4f));
        for (var leg = 1; leg <= Legs; leg++)
        {
            var wobble = leg == Legs ? 0 : (float)(Hand.NextDouble() * 2 - 1) * AimOff * 2;
            App.Slide(Vector2.Lerp(start, end, leg / (float)Legs) + across * wobble, DragSeconds / Legs);
        }

        App.Release();
    }

    private Vector2 Off(Vector2 point)
    {
        var (angle, distance) = (Hand.NextDouble() * Math.Tau, Math.Sqrt(Hand.NextDouble()) * AimOff);
        return point + new Vector2((float)(Math.Cos(angle) * distance), (float)(Math.Sin(angle) * distance));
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
        App.Mark("time is up");
        App.Wait(2.8);
        App.Mark("knock, knock");
        PlayToTheEnd();
        App.Wait(1.5);
        App.Mark("scolded");
    }

    protected override void Act() { }
}
