namespace Wordlark.Games.Maze;

/// <summary>Turns a tap on a tile into Zuvu's hop there: straight on, or through one bend of corridor.</summary>
public sealed class ZuvuMoveController(TouchBlocker touches) : Component
{
    private Zuvu? _zuvu;

    /// <summary>Whether Zuvu is out: from then on a tile only wobbles, for a hop back onto the exit would end the game
    /// twice.</summary>
    public bool IsOver { get; set; }

    /// <summary>Puts Zuvu on the entry, and listens to the taps.</summary>
    public void SetGameData(Maze maze, Zuvu zuvu)
    {
        _zuvu = zuvu;
        zuvu.TeleportZuvuToPosition(maze.GetEntryMazeSlot);
        maze.Tapped.Listen(this, tile => Run(CheckSlotsForMove(tile)));
        zuvu.SayNextStepAction.Listen(this, maze.SayNextStep);
    }

    private Routine CheckSlotsForMove(MazeSlot tile)
    {
        if (IsOver || tile.IsCap || _zuvu?.ActualMazeSlot is not { } current)
        {
            // With Zuvu off the board or out of the maze, a tile only wobbles, and a bend, which Zuvu only passes, always.
            Sounds.Table.Play(SoundType.CantMove);
            tile.PunchRotation(8, 0.4f);
            yield break;
        }

        if (tile.ReadyToMoveSlots.Exists(from => from.SlotIndex == current.SlotIndex))
        {
            yield return Wait.For(_zuvu.MoveZuvuToPosition(tile, touches));
            yield break;
        }

        var bend = tile.ReadyToMoveSlots.Find(
            cap => cap.IsCap && cap.ReadyToMoveSlots.Exists(from => from.SlotIndex == current.SlotIndex));
        if (bend is null)
        {
            Sounds.Table.Play(SoundType.CantMove);
            tile.PunchRotation(8, 0.4f);
            yield break;
        }
        yield return Wait.For(_zuvu.MoveZuvuToPosition(bend, touches));
        yield return Wait.For(_zuvu.MoveZuvuToPosition(tile, touches));
    }
}
