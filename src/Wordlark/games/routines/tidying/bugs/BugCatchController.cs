using Wordlark.Core;
using Wordlark.Ui;
namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The bugs: two to six of one kind fly in, and the child catches each with the net; every catch goes into the jar,
/// and when the last is in, Zure thanks the child.
/// </summary>
public sealed class BugCatchController : Node
{
    private const float ShrinkSeconds = 0.4f, HintSeconds = 4;

    /// <summary>Where the hint's bug flies, beside the net's hoop.</summary>
    private static readonly Vector2 BugInHint = new(24, 30);

    public required HintCloud Cloud { get; init; }
    public required Jar Jar { get; init; }
    public required BugNet Net { get; init; }
    public required BugSpawner Spawner { get; init; }
    public required Sounds.Loop Loop { get; init; }

    private IdleHint? _hint;

    public (int Min, int Max) BugsCount { get; init; } = (2, 6);

    public int Count { get; private set; }

    public int Caught { get; private set; }

    public bool IsRunning { get; private set; }

    public Routine Play()
    {
        IsRunning = true;
        Count = Rng.Range(BugsCount.Min, BugsCount.Max + 1);
        var jarred = 0;
        Net.OnAppearOnScreen.Listen(this, () =>
        {
            Cloud.HideIcon();
            Jar.Active = true;
            Jar.PopIn();
        });
        Net.OnCatchBug.Listen(this, bug => Run(Catch(bug, () => jarred++)));
        Net.Active = true;

        var kind = Spawner.Choose();
        yield return Cloud.Show("games/tidying/hint-net", Bug.Dressed(kind, height: 44), BugInHint);
        Spawner.Spawn(Count, delay: 1);
        Net.Activate();
        _hint = Add(new IdleHint { Seconds = HintSeconds, Gesture = _ => TutorialFinger.Tap(BugToShow()) });

        yield return Wait.Until(() => jarred == Count);
        _hint.Destroy();
        if (Spawner.Kind == BugType.Bee)
            yield return Sounds.Step(SoundType.ThanksALotYouAreBrave);
        yield return Sounds.Step(SoundType.IllDropThemOutside);
        Net.Hide();
        yield return Cloud.Hide();
        IsRunning = false;
    }

    /// <summary>Stops the stage at the time-out; the bugs that are still about fly on. The bubble is Zure's, and stays
    /// for a later stage.</summary>
    public void Deactivate()
    {
        StopRoutines();
        _hint?.Destroy();
        Net.Hide();
        if (IsRunning)
            Cloud.Hide();
    }

    /// <summary>A bug still flying, for the finger to follow and tap; the jar while the last one goes in.</summary>
    private Node BugToShow() => Spawner.Bugs.Find(bug => bug is { IsActive: true, IsLive: true }) ?? (Node)Jar;

    private Routine Catch(Bug bug, Action jarred)
    {
        Sounds.Table.Play(SoundType.BugInJar);
        var isLast = ++Caught == Count;
        yield return bug.ScaleTo(0, ShrinkSeconds);
        bug.Destroy();
        if (isLast)
            Loop.Stop();
        else
            Net.Activate();
        yield return Jar.AddBug(bug.Type);
        jarred();
    }
}
