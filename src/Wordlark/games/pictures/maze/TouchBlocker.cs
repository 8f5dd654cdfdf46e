using Wordlark.Ui;

namespace Wordlark.Games.Maze;

/// <summary>
/// A sheet over the maze and the hosts that takes every touch while Zuvu hops or the characters act. What it takes moves
/// nothing, but a ring spreads where the finger was, with a soft bump.
/// </summary>
public sealed class TouchBlocker : TapGround
{
    public TouchBlocker() : base(() => Sounds.Table.Play(SoundType.GardenTap)) => Active = false;

    public bool IsBlocked => Active;

    public void Block(bool blocked) => Active = blocked;
}
