namespace Wordlark.Games.Maze;

/// <summary>A sheet over the maze and the hosts that takes every touch while Zuvu hops or the characters act.</summary>
public sealed class TouchBlocker : Node, IPressHandler
{
    public TouchBlocker()
    {
        Stretch = Stretch.Both;
        Active = false;
    }

    public bool IsBlocked => Active;

    public void Block(bool blocked) => Active = blocked;

    public void OnPointerDown(Pointer pointer) { }
}
