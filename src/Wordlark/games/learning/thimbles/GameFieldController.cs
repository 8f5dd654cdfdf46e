namespace Wordlark.Games.Thimbles;

/// <summary>
/// The table, which slides in from below, and the round's thimbles on it. Its place is the middle of the table's top.
/// </summary>
public sealed class GameFieldController : Node
{
    private const float SlideSeconds = 0.4f;

    private readonly Node _table = new();
    private readonly float _hiddenY;

    // In the order of the slots that they stand on.
    private Thimb[] _thimbles = [];

    public GameFieldController(float hiddenY)
    {
        Y = _hiddenY = hiddenY;
        Add(new Image("games/thimbles/table") { Pivot = new(0.5f, 0.6f) }, _table);
    }

    public List<Thimb> EmptyThimbles => [.. _thimbles.Where(thimble => thimble.Card is null)];

    public int HiddenCards => _thimbles.Count(static thimble => thimble.Card is not null);

    /// <summary>The question comes, and may be answered, while the last swap still runs.</summary>
    public bool IsLastSwapBegun { get; private set; }

    /// <summary>The one thimble of the round that was opened.</summary>
    public Thimb? Opened { get; private set; }

    public void CreateGameField(RoundType type)
    {
        StopRoutines();
        _table.DestroyChildren();
        (IsLastSwapBegun, Opened) = (false, null);
        _thimbles = [.. RoundCurves.Slots(type).Select(slot => _table.Add(new Thimb(Tap) { Position = slot }))];
    }

    public Tween ShowField() => this.MoveYTo(0, SlideSeconds).Ease(Ease.Linear);

    public Tween HideFields() => this.MoveYTo(_hiddenY, SlideSeconds).Ease(Ease.Linear);

    public void BlendThimbles(IReadOnlyList<float> speed)
    {
        EmptyThimbles.ForEach(thimble => thimble.Close());
        Run(ActiveBlend(speed));
    }

    public void Beckon()
    {
        foreach (var (slot, thimble) in _thimbles.Index())
            thimble.Hop().Delay(slot * 0.2f);
    }

    private Routine ActiveBlend(IReadOnlyList<float> speed)
    {
        foreach (var (i, seconds) in speed.Index())
        {
            IsLastSwapBegun = i + 1 == speed.Count;
            var slots = Rng.Shuffled(Enumerable.Range(0, _thimbles.Length));
            yield return Swap(near: slots[0], far: slots[1], seconds);
        }
    }

    private Sequence Swap(int near, int far, float seconds)
    {
        var (front, back) = (_thimbles[near], _thimbles[far]);
        (_thimbles[near], _thimbles[far]) = (back, front);
        front.BringToFront();
        back.SendToBack();
        Sounds.Table.Play(SoundType.ThimbleMove);
        return this.Sequence()
            .Append(front.MoveThrough(RoundCurves.Near(front.Position, back.Position), seconds).Ease(Ease.Linear))
            .Join(back.MoveThrough(RoundCurves.Far(back.Position, front.Position), seconds).Ease(Ease.Linear));
    }

    private void Tap(Thimb thimble)
    {
        if (IsLastSwapBegun && Opened is null)
            (Opened = thimble).Open();
        else
            thimble.Wobble();
    }
}
