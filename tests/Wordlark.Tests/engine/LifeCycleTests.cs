/*
 * Pins down the order in which nodes, scenes, routines and delayed calls live and end. Most tests
 * write step names into a list while a TestApp is stepped by hand, then compare the whole list, so
 * a missing, extra or misplaced step fails alike. Probes share one list to show the order between
 * nodes, whereas a Witness keeps its own. Scenes come from SceneOf, and Later and After supply the
 * routines.
 */
namespace Wordlark.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestApp _app = TestApp.Bare();
    private readonly List<string> _steps = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public async Task Apps_on_two_threads_at_once_each_keep_their_own_stage_and_randomness()
    {
        const int Draws = 200;
        // Makes both threads meet before each draw, so their frames truly interleave and any
        // shared state would show.
        using var turns = new Barrier(2);
        var alone = Draw(seed: 7, turns: null);

        // LongRunning asks for a thread of its own, as this one blocks at the barrier while the
        // test's thread runs the other app.
        var side = Task.Factory.StartNew(() => Draw(seed: 7, turns), TaskCreationOptions.LongRunning);
        var other = Draw(seed: 8, turns);

        Assert.Equal(alone, await side);
        Assert.NotEqual(alone, other);

        static List<int> Draw(int seed, Barrier? turns)
        {
            using var app = TestApp.Bare(new HeadlessDevice { Seed = seed });
            var drawn = new List<int>();
            for (var i = 0; i < Draws; i++)
            {
                // Without a barrier the null passes as true. The time limit turns a failure on the
                // other thread into a failed assertion instead of a hang.
                Assert.True(turns?.SignalAndWait(TimeSpan.FromSeconds(10)) ?? true, "The other app stopped");
                Assert.True(Stage.Current == app.Stage, "Another app's stage is current here");
                drawn.Add(Rng.Range(0, 1000));
                app.Frame();
            }

            return drawn;
        }
    }

    [Fact]
    public void A_whole_scene_is_created_and_enabled_before_any_of_it_starts()
    {
        _app.Open(SceneOf(() => new Probe("a", _steps)
        {
            Children = [new Probe("b", _steps), new Probe("hidden", _steps) { Active = false }],
        }));

        // Create and enable go node by node, parent first, and starts follow once the whole tree
        // is up. The inactive child gets not even a create.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a start", "b start"], _steps);
    }

    [Fact]
    public void What_a_scene_started_ends_with_it_and_what_the_persistent_object_started_runs_on()
    {
        // Three kinds of owner: one in the scene, one never added to anything and one that
        // outlives scenes. Only the last may still act after the load.
        var signal = new Signal();
        (Node, string)[] owners = [(_app.Scene, "scene"), (new Node(), "stray"), (_app.Stage.Persistent, "persistent")];
        foreach (var (node, name) in owners)
        {
            node.After(0.5f, () => _steps.Add($"{name} call"));
            node.Run(Later($"{name} routine"));
        }

        signal.Listen(_app.Scene, () => _steps.Add("scene listener"));
        // Set before the load to show that the persistent call and routine get through even after
        // tweens were frozen.
        Clock.TweenScale = 0;

        _app.Open(SceneOf(() => new()));
        signal.Emit();
        // Two seconds cover both the call due at 0.5 and the routine due at 1.
        _app.Wait(2);

        Assert.Equal(["persistent call", "persistent routine"], _steps);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_a_load_completes_after_the_old_scene_is_gone()
    {
        var probe = _app.Scene.Add(new Probe("a", _steps));
        _app.Scene.Add(new Probe("b", _steps));
        _app.Frame();
        // Drops the create, enable and start steps, so the list holds just the endings.
        _steps.Clear();

        // Destroy only marks the node. The frame then removes it first, b goes with its scene, and
        // the load's callback comes last.
        probe.Destroy();
        _app.Stage.Load(SceneOf(() => new()), () => _steps.Add("loaded"));
        Assert.False(probe.IsDestroyed);
        _app.Frame();

        Assert.Equal(["a destroy", "b destroy", "loaded"], _steps);
    }

    [Fact]
    public void A_stopped_routine_never_resumes_whoever_waits_for_it()
    {
        var (stopped, finishing) = (_app.Scene.Run(Later("stopped")), _app.Scene.Run(Later("finished")));
        // Waits on a handle that will be stopped. Stopping doesn't count as finishing, so this
        // routine must stay suspended.
        _app.Scene.Run(After(stopped, "after stopped"));
        _app.Scene.Run(After(finishing, "after finished"));

        stopped.Stop();
        _app.Wait(2);

        Assert.Equal(["finished", "after finished"], _steps);
    }

    [Fact]
    public void An_exception_is_logged_with_its_scene_and_the_frame_goes_on()
    {
        _app.ExpectsFaults = true;
        _app.Open(SceneOf(() => new()));
        // Both calls fall due in the same frame, so the second shows that the first one's
        // exception didn't cut the frame short.
        _app.Scene.After(0, () => throw new InvalidOperationException("boom"));
        _app.Scene.After(0, () => _steps.Add("next"));

        _app.Frame();

        Assert.Equal(["next"], _steps);
        Assert.Matches("ProbeScene.*boom", Assert.Single(_app.Device.Log.Faults));
    }

    [Fact]
    public void A_pause_stops_the_game_clocks_but_not_the_time_of_day()
    {
        var before = Clock.UtcNow;

        _app.Leave(TimeSpan.FromHours(1));

        Assert.InRange(Clock.RealTime, 0, 0.1f);
        // The tolerance is in hours: 0.01 is 36 seconds.
        Assert.Equal(1, (Clock.UtcNow - before).TotalHours, 0.01);
    }

    [Fact]
    public void Moving_to_another_parent_can_keep_the_place_on_screen()
    {
        var node =
            _app.Scene.Canvas.Add(new Node { Anchor = Anchor.TopLeft, Position = new(50, -80), Size = new(40), Rotation = 20 });
        var other = _app.Scene.World.Add(new Node { Position = new(2, 1), Size = new(3), Rotation = -70, Scale = new(-2, 2) });
        // A corner, unlike the centre, also moves if rotation, size or the mirrored scale is
        // carried over wrongly.
        var corner = node.ToWorld(node.Rect.Max);

        node.SetParent(other, keepPlace: true);

        Assert.Equal(0, Vector2.Distance(corner, node.ToWorld(node.Rect.Max)), 1e-3);
    }

    [Fact]
    public void A_child_that_its_parent_switches_while_coming_alive_is_enabled_and_disabled_in_turn()
    {
        var (hidden, reset) = (new Witness(), new Witness());
        var parent = new Witness { Children = [hidden, reset] };
        // Runs inside the parent's OnEnable, before its children have had their turn. The tuple
        // assigns from left to right, so reset is switched off and on again, yet must be enabled
        // just once.
        parent.Enabled = () => (hidden.Active, reset.Active, reset.Active) = (false, false, true);

        _app.Scene.Add(parent);

        Assert.Empty(hidden.Steps);
        Assert.Equal(["enable"], reset.Steps);
    }

    [Fact]
    public void A_node_made_by_a_physics_step_starts_before_its_first_update()
    {
        var node = new Witness();
        // Adds the node in the middle of a frame, which must still enable, start and update it in
        // that order.
        _app.Stage.Physics.Stepped.Listen(_app.Scene, () => _app.Scene.Add(node));

        _app.Frame();

        Assert.Equal(["enable", "start", "update"], node.Steps);
    }

    /// <summary>
    /// The content comes as a function because the nodes are to be built when the scene is, not
    /// when it is described.
    /// </summary>
    private static SceneInfo SceneOf(Func<Node> content) => new("ProbeScene", () => new() { Children = [content()] });

    private Routine Later(string step)
    {
        yield return Wait.Seconds(1);
        _steps.Add(step);
    }

    /// <summary>
    /// Goes on only when the other routine has run to its end.
    /// </summary>
    private Routine After(RoutineHandle other, string step)
    {
        yield return other;
        _steps.Add(step);
    }

    private sealed class Witness : Node
    {
        public List<string> Steps { get; } = [];

        public Action? Enabled { get; set; }

        protected override void OnEnable()
        {
            // Recorded before the hook runs, so steps caused by the hook come after it.
            Steps.Add("enable");
            Enabled?.Invoke();
        }

        protected override void OnStart() => Steps.Add("start");

        protected override void Update() => Steps.Add("update");

        protected override void OnDisable() => Steps.Add("disable");
    }

    private sealed class Probe(string name, List<string> steps) : Node
    {
        protected override void OnCreate() => steps.Add($"{name} create");

        protected override void OnEnable() => steps.Add($"{name} enable");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }
}
