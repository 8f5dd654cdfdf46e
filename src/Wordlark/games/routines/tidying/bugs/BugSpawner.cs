namespace Wordlark.Games.CleanRoom;

/// <summary>A way into the room, and the point that a bug coming in by it first flies towards.</summary>
public sealed record BugWay(Vector2 From, Vector2 Towards);

/// <summary>Brings bugs of one kind into the room, one at a time, each from a way in towards a point of the room.</summary>
public sealed class BugSpawner : Node
{
    private static readonly Dictionary<BugType, SoundType> Alarms = new()
    {
        [BugType.Bee] = SoundType.ABeeImAfraidOfThem,
        [BugType.Butterfly] = SoundType.LookThereIsAButterflyInMyRoom,
        [BugType.Dragonfly] = SoundType.DragonfliesCatchThemForMe,
    };

    public required IReadOnlyList<Func<Bug>> BugTemplates { get; init; }

    /// <summary>Where bugs come in, each with the point that they first fly towards.</summary>
    public required IReadOnlyList<BugWay> Ways { get; init; }

    public required Sounds.Loop Loop { get; init; }

    /// <summary>Where the bugs fly about once they are in: the room's air, clear of the top band.</summary>
    public required Rect Area { get; init; }

    /// <summary>How fast the first bug flies and how fast the last, in canvas units a second; those between go between.</summary>
    public required (float Min, float Max) FirstSpeed { get; init; }

    public required (float Min, float Max) LastSpeed { get; init; }

    /// <summary>The kind that came, once bugs have been brought.</summary>
    public BugType? Kind { get; private set; }

    public List<Bug> Bugs { get; } = [];

    private (Func<Bug> Make, BugType Kind)? _template;

    /// <summary>Chooses the kind that will come, so that the hint can show it before they do.</summary>
    public BugType Choose() => Template().Kind;

    public void Spawn(int count, float delay)
    {
        var (template, kind) = Template();
        Run(Announce(kind));
        if (kind != BugType.Butterfly)
            Loop.Play(kind == BugType.Bee ? SoundType.BeeBuzz : SoundType.Dragonfly);
        for (var i = 0; i < count; i++)
        {
            var share = count > 1 ? i / (count - 1f) : 0;
            var speed = (float.Lerp(FirstSpeed.Min, LastSpeed.Min, share), float.Lerp(FirstSpeed.Max, LastSpeed.Max, share));
            this.After(i * delay, () => BringIn(template(), speed)).Unscaled();
        }
    }

    private (Func<Bug> Make, BugType Kind) Template()
    {
        if (_template is not { } chosen)
        {
            var make = Rng.Pick(BugTemplates);
            _template = chosen = (make, make().Type);
            Kind = chosen.Kind;
        }

        return chosen;
    }

    private static Routine Announce(BugType kind)
    {
        yield return Sounds.Step(Alarms[kind]);
        yield return Sounds.Step(SoundType.TakeANetAndCatchIt);
    }

    private void BringIn(Bug bug, (float Min, float Max) speed)
    {
        bug.Speed = speed;
        var (from, towards) = Ways[Rng.Range(0, Ways.Count)];
        Add(bug).Position = from;
        bug.Area = Area;
        bug.Init(towards - from);
        bug.Activate();
        Bugs.Add(bug);
    }
}
