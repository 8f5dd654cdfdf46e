namespace Wordlark.Testing;

/// <summary>The app without a window: the same loop, on a manual clock. A logged fault throws at the end of its frame.</summary>
public sealed partial class TestApp : IDisposable
{
    private readonly Func<Device, Stage> _start;

    public TestApp(HeadlessDevice device, Func<Device, Stage> start)
    {
        Device = device;
        _start = start;
        Stage = start(device.ToDevice());
        Frame();
    }

    /// <summary>Raised before every frame, for whoever measures.</summary>
    public event Action? Ticking;

    /// <summary>Raised after every frame, for whoever films or measures.</summary>
    public event Action? Ticked;

    /// <summary>Raised when a player says that the screen is worth a picture, with its caption.</summary>
    public event Action<string>? Marked;

    public HeadlessDevice Device { get; }

    public Stage Stage { get; private set; }

    public Scene Scene => Stage.Scene;

    public int FramesPerSecond { get; set; } = 30;

    /// <summary>Seconds on the simulated clock.</summary>
    public double Now => Device.Time.Seconds;

    /// <summary>For a test that provokes faults, and reads them from the device's log itself.</summary>
    public bool ExpectsFaults { get; set; }

    /// <summary>The names of all clips that were started, oldest first.</summary>
    public IEnumerable<string> Heard => Device.Speaker.Played.Select(clip => clip.Name);

    /// <summary>The engine alone, showing an empty scene.</summary>
    public static TestApp Bare(HeadlessDevice? device = null) => new(device ?? new(), device => new(device));

    /// <summary>Loads a scene directly, and plays the frame in which it appears.</summary>
    public void Open(SceneInfo scene)
    {
        Stage.Load(scene);
        Frame();
    }

    public void Frame() => Frame(1.0 / FramesPerSecond);

    public void Frame(double seconds)
    {
        Device.Time.Advance(TimeSpan.FromSeconds(seconds));
        Ticking?.Invoke();
        Stage.Tick();
        ThrowOnFault();
        Ticked?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var frame = 0; frame < Math.Round(seconds * FramesPerSecond); frame++)
            Frame();
    }

    /// <summary>Plays frames until the condition holds, and throws when it has not within the limit.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double limit = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!WaitFor(condition, limit))
            throw new TimeoutException($"Waited {limit} s in {Stage.SceneName} for {what}");
    }

    /// <summary>Plays frames until the condition holds or the time is up, and says whether it holds.</summary>
    public bool WaitFor(Func<bool> condition, double limit)
    {
        for (var end = Now + limit; !condition(); Frame())
        {
            if (Now >= end)
                return false;
        }

        return true;
    }

    /// <summary>The window loses the focus for a while, and gets it back.</summary>
    public void Leave(TimeSpan away)
    {
        Stage.SetPaused(true);
        Device.Time.Advance(away);
        Stage.SetPaused(false);
        Frame();
    }

    /// <summary>Starts the app again on the same device. A killed app does not get to quit first.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
            Stage.Dispose();
        Device.Speaker.Played.ForEach(clip => clip.Dispose());
        Device.Time.Advance(away);
        Stage = _start(Device.ToDevice());
        Frame();
    }

    public void Mark(string caption) => Marked?.Invoke(caption);

    public void Dispose()
    {
        Stage.Dispose();
        ThrowOnFault();
    }

    private void ThrowOnFault()
    {
        var faults = Device.Log.Faults;
        if (ExpectsFaults || faults.Count == 0)
            return;
        var text = string.Join('\n', faults.Distinct());
        faults.Clear();
        throw new InvalidOperationException($"The app logged a fault: {text}");
    }
}
