namespace Wordlark.Games.MainMode;

/// <summary>One player's place for tables: each new one slides in as the one before leaves.</summary>
public sealed class SpawnWordsController(WordPlate mainText) : Node
{
    private const float MoveDuration = 0.5f;

    private ElementsTable? _table;

    /// <summary>The size of a card on a table of so many.</summary>
    public required Func<int, Vector2> CardSize { get; init; }

    /// <summary>Where a new table starts from.</summary>
    public required float EntryX { get; init; }

    /// <summary>Where an old table goes; with none, it shrinks away on the spot.</summary>
    public float? ExitX { get; init; }

    /// <summary>How long the old table stays before the two change places.</summary>
    public float Linger { get; init; }

    public ElementsTable SpawnField(IReadOnlyList<MainModeWord> cards, MainModeWord asked)
    {
        if (_table is { } old)
        {
            var exit = ExitX is { } x ? old.MoveXTo(x, MoveDuration) : old.ScaleTo(0, MoveDuration);
            exit.Delay(Linger).Ease(Ease.InOutCubic).OnComplete(old.Destroy);
        }

        _table = Add(new ElementsTable(cards, asked, CardSize(cards.Count)) { X = EntryX });
        _table.MoveXTo(0, MoveDuration).Delay(Linger).Ease(Ease.InOutCubic).OnStart(() => mainText.Show(asked));
        return _table;
    }

    public void Clear()
    {
        mainText.Active = false;
        _table?.Destroy();
        _table = null;
    }
}
