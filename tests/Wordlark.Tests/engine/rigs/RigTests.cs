/*
 * Plays the packed fixture rig "party" and checks its clips, followers and slots. The packed
 * folder is shared by the whole class, while each test gets its own app and rig. Clip events, and
 * the starts and completions noted by Told, go into one list, so a single string comparison covers
 * their order as well.
 */
namespace Wordlark.Tests.Engine;

public sealed class RigTests : IClassFixture<PackedRigs>, IDisposable
{
    private readonly TestApp _app;
    private readonly Rig _rig;
    private readonly List<string> _story = [];

    public RigTests(PackedRigs rigs)
    {
        _app = rigs.Start();
        _rig = _app.Scene.World.Add(new Rig("party", height: 200));
        _rig.Event.Listen(_rig, _story.Add);
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(600)]
    public void Events_and_callbacks_keep_their_order_at_any_frame_rate(int frames)
    {
        Told(_rig.Play("a"));
        Told(_rig.Queue("b"));
        // The negative delay brings the looping "a" in before "b" has ended, so the story has "b>"
        // but no "b.". The second lap gives "a0 a2" without another "a>".
        Told(_rig.Queue("a", loop: true, delay: -1.2f));

        // The same 3.1 seconds pass in one step, in seven of about 0.44, or in 600 of about 0.005.
        for (var frame = 0; frame < frames; frame++)
            _rig.Advance(3.1f / frames);

        Assert.Equal("a> a0 a2 a7 a-end a. b> b5 a> a0 a2 a7 a-end a. a0 a2", string.Join(' ', _story));
    }

    [Fact]
    public void A_replaced_entry_and_its_queue_never_complete_but_let_a_routine_go_on()
    {
        _rig.Run(Await(Told(_rig.Play("b"))));
        Told(_rig.Queue("a"));
        // The event b5 sets this off in the middle of "b". "raise" then drops both "b" and the
        // queued "a", so neither completes, yet the routine waiting on "b" resumes.
        _rig.Event.Listen(_rig, _ => Told(_rig.Play("raise")));

        _app.Wait(4);

        Assert.Equal("b> b5 raise> resumed raise.", string.Join(' ', _story));

        Routine Await(RigEntry entry)
        {
            yield return entry;
            _story.Add("resumed");
        }
    }

    [Fact]
    public void A_clip_queued_behind_a_loop_waits_for_the_lap_and_a_frozen_rig_stands_still()
    {
        _rig.Play("b", loop: true);
        _app.Wait(2.5);
        _rig.Queue("raise");
        _rig.TimeScale = 0;
        _app.Wait(5);
        _rig.TimeScale = 2;

        // The clip stood at 2.5 when frozen, and the five frozen seconds add nothing. At double
        // speed 0.7 s brings it to 3.9, still in the lap, and 0.1 s more to 4.1, past its end.
        _app.Wait(0.7);
        Assert.True(_rig.Track.IsPlaying("b"));
        _app.Wait(0.1);
        Assert.True(_rig.Track.IsPlaying("raise"));
    }

    [Fact]
    public void Followers_go_with_their_part_which_blends_back_when_the_clip_is_replaced()
    {
        var (hand, left) = (_rig.Follow("hand", new Node { X = 5 }), _rig.Follow("arm-left", new Node()));
        AssertAt(new(85, 100), hand);

        _rig.Play("twice");
        _app.Wait(1.8);
        AssertAt(new(28, 165), hand);
        AssertAt(new(-28, 100), left);

        _rig.Play("b");
        // One short frame catches the hand on its way from 165 back to 100.
        _app.Frame(0.075);
        Assert.InRange(hand.WorldPosition.Y, 120, 160);
        _app.Wait(0.2);
        AssertAt(new(85, 100), hand);
    }

    [Fact]
    public void A_slot_is_drawn_from_code_before_clip_before_skin()
    {
        Assert.Equal(new Color(0, 0, 1), Hat());
        _rig.Skin = "party";
        Assert.Equal(new Color(0, 1, 0), Hat());
        _rig.Play("raise");
        Assert.Equal(new Color(1, 1, 0), Hat());
        // Null is a choice of its own, an empty slot, and it holds even when "raise" is played
        // again.
        _rig.Attach("hat", null);
        _rig.Play("raise");
        Assert.Equal(0, Hat().A);
        _rig.ResetSlots();
        _rig.Track.Stop();
        Assert.Equal(new Color(0, 1, 0), Hat());

        Color Hat()
        {
            _app.Wait(1);
            return Snapshot.Of(_rig, 100, 100)[50, 90];
        }
    }

    [Fact]
    public void What_is_missing_is_logged_by_name_and_takes_no_time()
    {
        _app.ExpectsFaults = true;

        _app.Scene.World.Add(new Rig("nobody"));
        _rig.Attach("hat", "helmet");
        Told(_rig.Play("dance", loop: true));
        _app.Frame();

        // Even when asked to loop, a missing clip starts and completes within one frame, so
        // nothing queued behind it would hang.
        Assert.Equal(["dance>", "dance."], _story);
        Assert.All(["nobody", "hat.helmet", "dance"],
            name => Assert.Contains(_app.Device.Log.Faults, fault => fault.Contains(name)));
    }

    /// <summary>
    /// Hands the entry back, so that it can be passed straight on to a routine.
    /// </summary>
    private RigEntry Told(RigEntry entry) =>
        entry.OnStart(() => _story.Add(entry.Clip.Name + ">")).OnComplete(() => _story.Add(entry.Clip.Name + "."));

    private static void AssertAt(Vector2 place, Node node) => Assert.Equal(place, Vector2.Round(node.WorldPosition));
}
