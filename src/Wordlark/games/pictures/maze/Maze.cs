using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.Maze;

/// <summary>
/// A maze cut into a hedge: stepping stones joined by sandy walks. It fills its tiles at the start, the target on the
/// path and other content off it, and says the step that comes next.
/// </summary>
public sealed class Maze : Node
{
    private const float StoneShare = 0.9f, WalkWidth = 0.4f, Border = 0.25f;

    private readonly List<MazeSlot> _trueStepSlots;
    private readonly List<MazeSlot> _allSlots;
    private bool _isLetter;

    public Maze(MazeLayout layout, float pitch)
    {
        Size = new Vector2(layout.Columns + 2 * Border, layout.Rows + 2 * Border) * pitch;
        Add(new Image("games/maze/maze/hedge") { Stretch = Stretch.Both, KeepAspect = false });
        var walks = Add(new Node { Stretch = Stretch.Both });
        var stones = Add(new Node { Stretch = Stretch.Both });

        var slots = layout.Tiles.ToDictionary(
            tile => (tile.Column, tile.Row),
            tile => stones.Add(
                new MazeSlot(tile.Kind, pitch * StoneShare, Tapped.Emit) { Position = Place(tile.Column, tile.Row) }));
        foreach (var (cell, slot) in slots)
            slot.ReadyToMoveSlots.AddRange(layout.NeighboursOf(cell).Select(neighbour => slots[neighbour]));
        foreach (var (cell, slot) in slots)
            foreach (var neighbour in layout.NeighboursOf(cell).Where(neighbour => neighbour.CompareTo(cell) > 0))
                walks.Add(Walk(slot.Position, slots[neighbour].Position, pitch));

        GetEntryMazeSlot = slots.Values.Single(slot => slot.Kind == SlotKind.Entry);
        ExitSlot = slots.Values.Single(slot => slot.Kind == SlotKind.Exit);
        _trueStepSlots = [.. layout.Path.Select(cell => slots[cell])];
        _allSlots = [.. slots.Values.Where(slot => slot.Kind is not (SlotKind.Entry or SlotKind.Exit))];
        LayTraces(stones, pitch);

        Vector2 Place(int column, int row) =>
            new Vector2(column - (layout.Columns - 1) / 2f, (layout.Rows - 1) / 2f - row) * pitch;
    }

    /// <summary>Raised with the tile that the child tapped.</summary>
    public Signal<MazeSlot> Tapped { get; } = new();

    public MazeSlot GetEntryMazeSlot { get; }

    public MazeSlot ExitSlot { get; }

    public IReadOnlyList<MazeSlot> TrueStepSlots => _trueStepSlots;

    public IReadOnlyList<MazeSlot> AllSlots => _allSlots;

    /// <summary>Numbers the tiles, and gives each but the bends a picture drawn on its own.</summary>
    public void InitializedAllMaze(ContentStorage content, bool isLetter)
    {
        _isLetter = isLetter;
        GetEntryMazeSlot.SlotIndex = 0;
        ExitSlot.SlotIndex = _allSlots.Count + 1;
        var (targets, others) = (content.Targets(isLetter), content.Others(isLetter));
        foreach (var (i, slot) in _allSlots.Index())
        {
            slot.SlotIndex = i + 1;
            var pool = slot.GetStepIsTrue ? targets : others;
            if (!slot.IsCap && pool.Count > 0)
                slot.SetElement(Rng.Pick(pool));
        }
    }

    /// <summary>
    /// Says the content of the step: in word mode the next tile to reach, in letter mode the last one reached, once the
    /// first is. With a hint, that tile beats too.
    /// </summary>
    public void SayNextStep(bool withHint)
    {
        var first = _trueStepSlots.FindIndex(slot => !slot.IsChecked);
        if (first < 0 || (_isLetter && first == 0))
            return;
        var step = _trueStepSlots[_isLetter ? first - 1 : first];
        SoundController.Instance.PlayPhrasesWithChances([step.Clip], [100]);
        if (withHint)
            step.Pulse();
    }

    /// <summary>The stone to tap from here on the shortest way to the first path tile not yet reached, or to the exit.</summary>
    public MazeSlot? NextTapFrom(MazeSlot here)
    {
        var goal = _trueStepSlots.Find(slot => !slot.IsChecked) ?? ExitSlot;
        var firstTap = new Dictionary<MazeSlot, MazeSlot> { [here] = here };
        for (var edge = new Queue<MazeSlot>([here]); edge.TryDequeue(out var tile);)
        {
            if (tile == goal)
                return firstTap[tile];
            foreach (var next in OneTapFrom(tile).Where(next => !firstTap.ContainsKey(next)))
            {
                firstTap[next] = tile == here ? next : firstTap[tile];
                edge.Enqueue(next);
            }
        }
        return null;

        // A tap reaches the stones beside this one, and those beyond a bend beside it.
        static IEnumerable<MazeSlot> OneTapFrom(MazeSlot from) => from.ReadyToMoveSlots.SelectMany(next =>
            next.IsCap ? next.ReadyToMoveSlots.Where(beyond => beyond != from) : [next]);
    }

    public void GameOverState() => _allSlots.ForEach(slot => slot.GameOverState());

    private static Image Walk(Vector2 from, Vector2 to, float pitch)
    {
        var isAcross = MathF.Abs(to.X - from.X) > MathF.Abs(to.Y - from.Y);
        var (length, width) = (pitch * 1.02f, pitch * WalkWidth);
        return new Image(isAcross ? "games/maze/maze/walk-h" : "games/maze/maze/walk-v")
        {
            KeepAspect = false,
            Size = isAcross ? new(length, width) : new(width, length),
            Position = (from + to) / 2,
        };
    }

    // Each path tile gets the prints on the walks that lead into it from the tile before, through a bend if there is one.
    private void LayTraces(Node stones, float pitch)
    {
        var previous = GetEntryMazeSlot;
        foreach (var slot in _trueStepSlots)
        {
            var bend = slot.ReadyToMoveSlots.Find(cap => cap.IsCap && cap.ReadyToMoveSlots.Contains(previous));
            (MazeSlot From, MazeSlot To)[] legs = bend is null ? [(previous, slot)] : [(previous, bend), (bend, slot)];
            foreach (var (from, to) in legs)
            {
                var print = stones.Add(
                    new Image("games/maze/maze/prints", pitch * 0.26f) { Position = (from.Position + to.Position) / 2 });
                print.Rotation = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI - 90;
                print.SendToBack();
                slot.AddTrace(print);
            }
            previous = slot;
        }
    }
}
