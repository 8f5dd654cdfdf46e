namespace Wordlark.Dev;

/// <summary>
/// A player's tour of its scene, as stills. The same seed gives the same tour, so it is played twice:
/// once to learn how long it is and what the player marks, and once to take the pictures.
/// </summary>
internal sealed class Film(PlayerKind kind, Func<HeadlessDevice> newDevice)
{
    // The first moment of a scene and of its ending show things that are still on their way in.
    private const double Settling = 1.5;

    /// <summary>What ended the tour early. The last still shows that moment.</summary>
    public Exception? Failure { get; private set; }

    public static Texture Still(TestApp app) => Snapshot.Of(app.Stage, (int)app.Device.ViewSize.X, (int)app.Device.ViewSize.Y);

    /// <summary>Every marked moment and the end, filled up with moments evenly spread.</summary>
    public List<(string Caption, Texture Frame)> Take(Moments moments)
    {
        var (marks, length) = (0, 0.0);
        Tour((_, time, mark) => (marks, length) = (marks + (mark is not null && moments.Include(time) ? 1 : 0), time));

        var (first, last) = (moments.From ?? Math.Min(Settling, length), Math.Min(moments.To ?? length, length));
        var spread = Math.Max(moments.Count - marks, 1);
        var due = new Queue<double>(Enumerable.Range(0, spread - 1).Select(i => double.Lerp(first, last, i / (spread - 1.0))));
        due.Enqueue(last);
        List<(string, Texture)> stills = [];
        Tour((app, time, mark) =>
        {
            var wanted = mark is not null && moments.Include(time);
            for (; mark is null && due.TryPeek(out var next) && time >= next - 1e-6; wanted = true)
                due.Dequeue();
            if (wanted)
                stills.Add(($"{time:F1} s  {mark}".TrimEnd(), Still(app)));
        });
        return stills;
    }

    private void Tour(Action<TestApp, double, string?> see)
    {
        var app = kind.StartApp(newDevice());
        var entered = app.Now;
        try
        {
            var player = kind.Create(app);
            player.Enter();
            entered = app.Now;
            app.Ticked += () => see(app, app.Now - entered, null);
            app.Marked += caption => see(app, app.Now - entered, caption);
            player.Tour();
            app.Wait(Settling);
        }
        catch (Exception failure)
        {
            Failure = failure;
            see(app, app.Now - entered, "FAILED");
        }

        app.Stage.Dispose();
    }
}

/// <summary>How many stills are wanted, and from which seconds of a tour.</summary>
internal sealed record Moments(int Count, double? From, double? To)
{
    public bool Include(double time) => !(time < From || time > To);
}
