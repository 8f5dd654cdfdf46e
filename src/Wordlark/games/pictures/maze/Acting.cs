using Wordlark.Core;

namespace Wordlark.Games.Maze;

/// <summary>
/// A character of the maze and the clips that the game waits for. A waited-for clip asked for while another still plays is
/// skipped, and the routine that asked goes on at once.
/// </summary>
public class Acting : Node
{
    public Acting(Character rig) => Rig = Add(rig);

    public Character Rig { get; }

    /// <summary>Whether a waited-for clip is playing.</summary>
    public bool IsActing { get; private set; }

    public Routine PlayAnimationByName(string clip)
    {
        if (IsActing)
            yield break;
        IsActing = true;
        var entry = Rig.Play(clip);
        yield return Wait.Until(() => entry.IsOver || Rig.Track.Current != entry);
        IsActing = false;
    }
}
