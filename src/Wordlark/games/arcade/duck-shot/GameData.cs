namespace Wordlark.Games.DuckShot;

/// <summary>One level: how many ducks fly, how long each flies before it escapes, and how many must be shot.</summary>
public sealed record Level(int DuckCount, float DucksDuration, int DucksToWin);

/// <summary>What the parts of one game share: the gun, and whether the game is over.</summary>
public sealed class GameData
{
    /// <summary>Bullets left; changing it shows the count.</summary>
    public int BulletCount
    {
        get;
        set
        {
            field = value;
            SetBulletCountAction.Emit();
        }
    }

    public bool GameIsOver { get; set; }

    /// <summary>A level is running: an empty gun clicks only then.</summary>
    public bool RoundTime { get; set; }

    public Signal SetBulletCountAction { get; } = new();
}

/// <summary>One duck of the level on the score row: caught or not yet.</summary>
public sealed class DuckScore : Image
{
    public DuckScore() : base("games/duck-shot/ducks/missing", 46) { }

    public bool IsActive { get; private set; }

    public void SetActive()
    {
        (IsActive, Picture) = (true, Art.Load("games/duck-shot/ducks/caught"));
        this.PunchScale(0.4f, 0.3f);
    }

    public void SetInactive() => (IsActive, Picture) = (false, Art.Load("games/duck-shot/ducks/missing"));
}
