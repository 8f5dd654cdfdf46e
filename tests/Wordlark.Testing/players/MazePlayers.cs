using Wordlark.Games.Maze;

namespace Wordlark.Testing;

/// <summary>
/// Walks Zuvu out of the maze as a child who listens would: it follows the walks drawn between the stones, and taps the
/// next stone that shows what was said, once stepping off the way to see what happens.
/// </summary>
public abstract class MazePlayer(TestApp app) : Player(app)
{
    private const string Pieces = "games/maze/maze/";

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>Whether it tries a wrong stone once on the way, and steps back.</summary>
    public bool TriesADecoy { get; init; } = true;

    public int DecoysTried { get; private set; }

    /// <summary>The stones that can be seen, each with the picture on it, if any.</summary>
    public List<(MazeSlot Tile, string Picture)> Tiles => App.Visible<MazeSlot>().ConvertAll(tile => (tile, Shown(tile)));

    /// <summary>The stone under Zuvu.</summary>
    public MazeSlot? Under => App.Visible<Zuvu>() is [var zuvu]
        ? App.Visible<MazeSlot>().MinBy(tile => Vector2.Distance(tile.WorldPosition, zuvu.WorldPosition))
        : null;

    /// <summary>The stones that a tap could send Zuvu to now: next to hers along a walk, or beyond one bend.</summary>
    public List<MazeSlot> InReach => Under is { } under
        ? [.. OneTapFrom(under).Where(tile => App.Touchable<MazeSlot>().Contains(tile)).Distinct()]
        : [];

    /// <summary>Whether a picture shows what has to be followed.</summary>
    protected abstract bool IsWanted(string picture);

    protected static bool Glows(MazeSlot tile) => tile.Descendants<Image>().Exists(image => image.IsLive
        && image.Picture.Name == Pieces + "glow");

    public override void Tour()
    {
        App.Wait(1.5);
        App.Mark("Zuvu is lost");
        App.WaitUntil(() => App.Touchable<MazeSlot>().Count > 0, limit: 60);
        App.Mark("the task");
        PlayUntil(() => DecoysTried > 0);
        App.Wait(0.4);
        App.Mark("not this way");
        PlayUntil(() => Tiles.Count(each => Glows(each.Tile)) >= 3);
        App.Wait(4);
        App.Mark("the hint");
        PlayUntil(() => App.Visible<EndCard>().Count > 0);
        App.Wait(1.5);
        App.Mark("out, and the targets once more");
        PlayToTheEnd();
        App.Mark("the end");
    }

    protected override void Act()
    {
        var reach = InReach;
        if (reach.Count == 0 || Under is not { } under)
            return;
        var decoy = reach.Find(tile => !Glows(tile) && IsOff(tile));
        var next = reach.Find(tile => !Glows(tile) && IsWanted(Shown(tile)));

        MazeSlot? choice;
        if (!Glows(under) && IsOff(under))
            choice = reach.Find(Glows) ?? FirstStepTowardsTheWayOut(under);
        else if (TriesADecoy && DecoysTried == 0 && decoy is not null && next is not null)
        {
            choice = decoy;
            DecoysTried++;
        }
        else
            choice = next ?? FirstStepTowardsTheWayOut(under);
        if (choice is null)
            return;
        App.Tap(choice);
        App.Wait(0.7);
    }

    /// <summary>
    /// Where a child who has lost the thread goes: along stones that glow or show what is followed, to the nearest such
    /// stone that does not glow yet, or else to the way out.
    /// </summary>
    private MazeSlot? FirstStepTowardsTheWayOut(MazeSlot from) =>
        FirstStepTowardsTheWayOut(from, onTheWay: next => Glows(next) || IsWanted(Shown(next)) || IsExit(next))
        ?? FirstStepTowardsTheWayOut(from, onTheWay: _ => true);

    private MazeSlot? FirstStepTowardsTheWayOut(MazeSlot from, Func<MazeSlot, bool> onTheWay)
    {
        var cameFrom = new Dictionary<MazeSlot, MazeSlot> { [from] = from };
        for (var edge = new Queue<MazeSlot>([from]); edge.TryDequeue(out var tile);)
        {
            if (tile != from && ((!Glows(tile) && IsWanted(Shown(tile))) || IsExit(tile)))
            {
                while (cameFrom[tile] != from)
                    tile = cameFrom[tile];
                return tile;
            }
            foreach (var next in OneTapFrom(tile).Where(next => onTheWay(next) && cameFrom.TryAdd(next, tile)))
                edge.Enqueue(next);
        }
        return null;
    }

    private IEnumerable<MazeSlot> OneTapFrom(MazeSlot tile) =>
        Joined(tile).SelectMany(next => IsBend(next) ? Joined(next).Where(beyond => beyond != tile) : [next])
            .Where(next => !IsBend(next));

    private static bool IsExit(MazeSlot tile) => Shown(tile) == Pieces + "home";

    /// <summary>A stone whose picture is not the one to follow.</summary>
    private bool IsOff(MazeSlot tile) =>
        !IsWanted(Shown(tile)) && Shown(tile).StartsWith("pictures/", StringComparison.Ordinal);

    private static bool IsBend(MazeSlot tile) => Shown(tile) == Pieces + "bend";

    /// <summary>What a stone shows on top: its picture, or the piece that it is.</summary>
    private static string Shown(MazeSlot tile) => tile.Descendants<Image>()
        .Where(image => image.IsLive && image.Picture.Name != Pieces + "glow" && image.Picture.Name != Pieces + "stone")
        .Select(image => image.Picture.Name).LastOrDefault("");

    // Two stones are joined where a walk lies halfway between them.
    private List<MazeSlot> Joined(MazeSlot tile)
    {
        var walks = App.Visible<Image>(image => image.Picture.Name.StartsWith(Pieces + "walk", StringComparison.Ordinal));
        var pitch = walks.Count > 0 ? MathF.Max(walks[0].WorldRect.Size.X, walks[0].WorldRect.Size.Y) : 0;
        return App.Visible<MazeSlot>().FindAll(other => other != tile
            && Vector2.Distance(other.WorldPosition, tile.WorldPosition) < pitch * 1.2f
            && walks.Exists(walk =>
                Vector2.Distance(walk.WorldPosition, (other.WorldPosition + tile.WorldPosition) / 2) < pitch * 0.1f));
    }
}

/// <summary>Listens for the letter that ZiZeva names, and follows both its forms.</summary>
public sealed class LetterMazePlayer(TestApp app) : MazePlayer(app)
{
    public override SceneInfo Scene => Scenes.LetterMaze;

    /// <summary>The letter named, as in "a".</summary>
    public string? Letter => App.Heard.LastOrDefault(clip => clip.StartsWith("PaintLetterSounds/", StringComparison.Ordinal)
        && clip.EndsWith(" name", StringComparison.Ordinal)) is { } clip
        ? clip["PaintLetterSounds/".Length..^" name".Length]
        : null;

    protected override bool IsWanted(string picture) =>
        Letter is { } letter && (picture == $"pictures/big_{letter}" || picture == $"pictures/small_{letter}");
}

/// <summary>Listens for each word as the maze says it, and goes to the stone that shows it.</summary>
public sealed class WordMazePlayer(TestApp app) : MazePlayer(app)
{
    public override SceneInfo Scene => Scenes.WordMaze;

    protected override bool IsWanted(string picture) => App.LastWordHeard?.PicturePath() == picture;
}
