using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// Lets a toddler loose on a scene, taking turns with the scene's player so that the late stages get their share too.
/// It throws on a logged fault, and when the player can afterwards no longer reach an ending.
/// </summary>
public sealed class Monkey : IDisposable
{
    private readonly PlayerKind _kind;
    private readonly Random _random;
    private readonly Toddler _toddler;

    // Small, since it is there to run the drawing code and nobody looks.
    private readonly CpuRenderer _screen = new(256, 144);

    public Monkey(PlayerKind kind, int seed)
    {
        _kind = kind;
        _random = new Random(seed);
        var size = ViewShapes.All[_random.Next(ViewShapes.All.Count)];
        App = kind.StartApp(new HeadlessDevice { Seed = seed, ViewSize = new(size.Width, size.Height) });
        _toddler = new Toddler(App, _random);
    }

    public TestApp App { get; }

    /// <summary>What was done, oldest first, each with its time.</summary>
    public List<string> Moves { get; } = [];

    private bool IsInScene => App.Stage.SceneInfo == _kind.Scene && !App.Stage.IsLoading && !ScreensManager.Instance.IsLeaving;

    public void Play(double seconds)
    {
        Enter();
        // By the app's own clock, for which time away from the window does not count.
        for (var end = Clock.Time + seconds; Clock.Time < end;)
            TakeTurn();

        HandOver();
        Note("the player plays to the end");
        _kind.Create(App).PlayToTheEnd();
    }

    /// <summary>Quits the app, and throws when that logs a fault.</summary>
    public void Dispose()
    {
        _screen.Dispose();
        App.Dispose();
    }

    private void TakeTurn()
    {
        if (!IsInScene)
            HandOver();
        var luck = _random.Next(100);
        if (luck < 1)
        {
            HandOver();
            Note("leaves half-way and comes back");
            Enter();
        }
        else if (luck < 8)
        {
            LetThePlayerPlay(1 + 7 * _random.NextDouble());
        }
        else
        {
            _toddler.Move(Note);
        }

        _screen.Draw(App.Stage);
    }

    private void LetThePlayerPlay(double seconds)
    {
        HandOver();
        Note("the player plays");
        var player = _kind.Create(App);
        var end = App.Now + seconds;
        player.PlayUntil(() => App.Now >= end || !IsInScene || player.IsAtEnd);
        App.Stage.Input.CancelAll();
    }

    /// <summary>Lets the last press take its effect, which may be to leave the scene, and comes back if it did.</summary>
    private void HandOver()
    {
        _toddler.LetGo();
        App.Wait(1);
        App.WaitUntil(() => !ScreensManager.Instance.IsLeaving);
        if (IsInScene)
            return;
        Note($"comes back from {App.Stage.SceneName}");
        Enter();
    }

    private void Enter() => _kind.Create(App).Enter();

    private void Note(string move) => Moves.Add(FormattableString.Invariant($"{App.Now,7:F2} s  {move}"));
}
