namespace Wordlark.Games.PickUpDriver;

/// <summary>The start lights that come down from the top, turn green one lamp at a time, and fly away again.</summary>
public sealed class TrafficLights : Node
{
    private const float Height = 300;
    private readonly Node[] _lamps;

    public TrafficLights()
    {
        (Anchor, Pivot, Size) = (Anchor.Top, Anchor.Top, new(Height * 0.42f, Height));
        Add(new Image("games/driving/lights", Height) { IgnoresPointer = true });
        _lamps = [.. Enumerable.Range(0, 3).Select(i =>
            Add(new Image("games/driving/lamp", Height * 0.24f) { Y = Height * (0.24f - 0.27f * i), Active = false }))];
        Hide();
    }

    public int LampsOn => _lamps.Count(lamp => lamp.Active);

    public void Hide()
    {
        Y = Height + 20;
        foreach (var lamp in _lamps)
            lamp.Active = false;
    }

    public Routine Start()
    {
        Sounds.Table.Play(SoundType.LightsFlyIn);
        yield return this.MoveYTo(-20, 1.2f).Ease(Ease.OutBack);
        foreach (var (i, lamp) in _lamps.Index())
        {
            yield return Wait.Seconds(1);
            lamp.Active = true;
            lamp.PunchScale(0.2f, 0.25f);
            Sounds.Table.Play(i < _lamps.Length - 1 ? SoundType.SignalShort : SoundType.SignalLong);
        }
        yield return Wait.Seconds(1);
    }

    public Routine FlyAway()
    {
        Sounds.Table.Play(SoundType.LightsFlyIn);
        yield return this.MoveYTo(Height + 20, 1).Ease(Ease.InBack);
    }
}
