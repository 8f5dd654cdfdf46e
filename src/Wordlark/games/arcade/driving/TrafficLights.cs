/*
 * Runs the start countdown as two routines: Start brings the card down and lights its lamps, and
 * FlyAway lifts it out of view. Neither puts the lamps out, so Hide has to come before another
 * Start, or they would all be lit from the beginning.
 */
namespace Wordlark.Games.PickUpDriver;

/// <summary>The start lights: a countdown card that comes down from the top, lights its lamps one at a time, and flies away.</summary>
public sealed class TrafficLights : Node
{
    private const float Width = 300, Height = 110, LampPitch = 84;
    private readonly Node[] _lamps;

    public TrafficLights()
    {
        (Anchor, Pivot, Size) = (Anchor.Top, Anchor.Top, new(Width, Height));
        Add(new Image("games/driving/lights", Height) { IgnoresPointer = true });
        _lamps = [.. Enumerable.Range(0, 3).Select(i =>
            Add(new Image("games/driving/lamp", 62) { Position = new((i - 1) * LampPitch, 3), Active = false }))];
        Hide();
    }

    public int LampsOn => _lamps.Count(lamp => lamp.Active);

    public void Hide()
    {
        // Y grows upwards from the parent's top edge, so 130 leaves the card's lower edge 20 above
        // it.
        Y = Height + 20;
        foreach (var lamp in _lamps)
            lamp.Active = false;
    }

    public Routine Start()
    {
        Sounds.Table.Play(SoundType.LightsFlyIn);
        yield return this.MoveYTo(-16, 1.2f).Ease(Ease.OutBack);
        foreach (var (i, lamp) in _lamps.Index())
        {
            yield return Wait.Seconds(1);
            lamp.Active = true;
            lamp.PunchScale(0.2f, 0.25f);
            Sounds.Table.Play(i < _lamps.Length - 1 ? SoundType.SignalShort : SoundType.SignalLong);
        }
        // The last lamp stays lit for a second before the routine ends, about 5.2 seconds in: 1.2
        // coming down, three waits and this one.
        yield return Wait.Seconds(1);
    }

    public Routine FlyAway()
    {
        Sounds.Table.Play(SoundType.LightsFlyIn);
        yield return this.MoveYTo(Height + 20, 1).Ease(Ease.InBack);
    }
}
