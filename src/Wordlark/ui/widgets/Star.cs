namespace Wordlark.Ui;

/// <summary>A star to be earned: pale until it is lit, which it does with a jump and a sparkle.</summary>
public sealed class Star : Node
{
    private readonly Image _gold;

    public Star(float size = 48)
    {
        Size = new(size);
        Add(new Image("kit/star-empty", size));
        _gold = Add(new Image("kit/star", size) { Active = false });
    }

    public bool IsLit
    {
        get => _gold.Active;
        set
        {
            if (value && !IsLit && IsLive)
                Effects.Cheer(this);
            _gold.Active = value;
        }
    }
}

/// <summary>A white tray of stars, one for each thing to be done.</summary>
public sealed class StarRow : Node
{
    private const float Pitch = 50;

    public StarRow(int count)
    {
        Size = new(count * Pitch + 24, 60);
        Stars = [.. Enumerable.Range(0, count).Select(i => new Star(46) { X = (i - (count - 1) / 2f) * Pitch, Y = 1 })];
        Add([Panel.White(Size.X, Size.Y, Size.Y / 2), .. Stars]);
    }

    public IReadOnlyList<Star> Stars { get; }

    /// <summary>Lights the first so many, and no others.</summary>
    public void Light(int count)
    {
        for (var i = 0; i < Stars.Count; i++)
            Stars[i].IsLit = i < count;
    }
}
