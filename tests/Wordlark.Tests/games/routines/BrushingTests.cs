/*
 * Checks the brushing stage by touching exact places in the mouth and reading the germs, the grey
 * teeth and the clips. The constructor plays the story up to this stage with instant drags, so
 * each test begins inside the mouth. Most touches go through Hold, which presses, waits and lifts,
 * and touches the cheek when no place is given.
 */
using Wordlark.Games.BrushYourTeeth;

namespace Wordlark.Tests.Games;

/// <summary>The stage inside Zure's mouth.</summary>
public sealed class BrushingTests : IDisposable
{
    private const string Alarm = "games/teeth/TimerAlarm", Scrubbing = "games/teeth/BrushingTeeth";

    /// <summary>
    /// A place with no grey tooth under it, so a touch here brushes without harming one.
    /// </summary>
    private static readonly Vector2 Cheek = new(-12, -6);

    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly BrushYourTeethPlayer _player;

    public BrushingTests()
    {
        _player = new(_app) { DragSeconds = 0 };
        _player.Enter();
        _player.PlayTo<BrushingGameController>();
        _app.Wait(2.1);
    }

    private List<Bacteria> Germs => _app.Scene.Descendants<Bacteria>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_timer_and_the_scrubbing_sound_run_only_under_a_finger_and_the_alarm_rings_once()
    {
        // The alarm needs ten seconds under a finger. These 6 and the later 3.7 make 9.7 and stay
        // silent, and 0.4 more make 10.1 and ring it. The time spent away from the window and the
        // 20 seconds without a finger must not count.
        Hold(6);
        _app.Press(Cheek);
        Assert.Contains(_app.Device.Speaker.Audible, clip => clip.Name == Scrubbing);
        _app.Leave(TimeSpan.FromSeconds(30));
        _app.Wait(20);
        Assert.DoesNotContain(_app.Device.Speaker.Audible, clip => clip.Name == Scrubbing);

        Hold(3.7);
        Assert.DoesNotContain(Alarm, _app.Heard);
        Hold(0.4);
        Assert.Contains(Alarm, _app.Heard);
        Hold(12);
        Assert.Single(_app.Heard, Alarm);
    }

    [Fact]
    public void A_grey_tooth_takes_three_separate_touches_and_a_leap_between_presses_hits_nothing()
    {
        var teeth = _app.Visible<GreyTooth>();
        var tooth = teeth[0];

        for (var touches = 0; touches < 3; touches++)
        {
            // Each touch takes a third of the tooth's alpha however long it lasts: 1, then 0.67,
            // then 0.33, and the third removes it. The short touch on the cheek parts one touch
            // from the next, and the brush's leap there must not brush the teeth on its way.
            Assert.Equal(1 - touches / 3f, tooth.Alpha, precision: 2);
            Hold(0.5, at: tooth.WorldPosition);
            Hold(0.1);
        }

        Assert.True(tooth.IsDestroyed);
        Assert.All(teeth.Skip(1), other => Assert.Equal(1, other.Alpha));
    }

    [Fact]
    public void Germs_keep_coming_until_the_alarm_and_the_stage_waits_for_the_last_of_them_and_of_the_grey_teeth()
    {
        Assert.Equal(5, Germs.Count);
        while (!_app.Heard.Contains(Alarm))
        {
            Assert.InRange(Germs.Count, 3, 5);
            // When no germ is alive the place is null and Hold falls back to the cheek, so the
            // timer still runs on.
            Hold(0.2, at: Germs.Find(germ => germ.IsAlive)?.WorldPosition);
        }

        // From the alarm on no new germ may come, so Kill checks each time that those left belong
        // to this list.
        var last = Germs;
        _app.WaitUntil(() => Kill() == 0);
        _app.Wait(5);
        Assert.NotEmpty(_app.Visible<GreyTooth>());
        // With the germs gone but grey teeth left the camera has to stay close, which shows that
        // the stage is still on.
        Assert.Equal(CameraMoves.PlayHalfHeight, _app.Stage.Camera.HalfHeight);

        _player.PlayUntil(() => _app.Visible<GreyTooth>().Count == 0);
        var brush = _app.Scene.Descendants<ToothbrushController>().Single();
        var resting = brush.Position;
        // Once the last grey tooth is gone the brush must no longer follow a finger.
        Hold(1);
        Assert.Equal(resting, brush.Position);
        _player.PlayTo<RinsingGameController>();

        int Kill()
        {
            Assert.Empty(Germs.Except(last));
            Hold(0.1, at: Germs.Find(germ => germ.IsAlive)?.WorldPosition);
            return Germs.Count;
        }
    }

    [Fact]
    public void A_germ_killed_while_it_is_being_born_still_goes()
    {
        var first = Germs;
        // Brushes the first germs away until one appears that was not among them, in touches so
        // short that it is caught while still being born.
        while (!Germs.Except(first).Any())
            Hold(0.03, at: first.Find(germ => germ.IsAlive)?.WorldPosition);
        var newborn = Germs.Except(first).First();

        Hold(0.03, at: newborn.WorldPosition);
        Hold(0.03, at: newborn.WorldPosition);

        Assert.False(newborn.IsAlive);
        // The death has to run to its end within 1.1 seconds though it began during the birth. A
        // germ that stayed would keep the stage from ending, so the story is then played through.
        _app.WaitUntil(() => newborn.IsDestroyed, limit: 1.1);
        _player.PlayToTheEnd();
    }

    private void Hold(double seconds, Vector2? at = null)
    {
        _app.Press(at ?? Cheek);
        _app.Wait(seconds);
        _app.Release();
    }
}
