using Wordlark.Ui;

namespace Wordlark.Games.Maze;

/// <summary>
/// A sheet over the maze and the hosts that takes every touch while Zuvu hops or the characters act. What it takes moves
/// nothing, but a ring spreads where the finger was, with a soft bump.
/// </summary>
public sealed class TouchBlocker : Node, IPressHandler
{
    public TouchBlocker()
    {
        Stretch = Stretch.Both;
        Active = false;
    }

    public bool IsBlocked => Active;

    public void Block(bool blocked) => Active = blocked;

    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.GardenTap);
    }
}
