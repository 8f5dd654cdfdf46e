namespace Wordlark.Games.MainMode;

/// <summary>One player's place for tables: each new one slides in as the one before leaves, or grows where it went.</summary>
public sealed class SpawnWordsController(WordPlate mainText) : Node
{
    private const float MoveDuration = 0.5f;
    private const float ShrinkSeconds = 0.3f, GrowSeconds = 0.35f;

    private ElementsTable? _table;

    /// <summary>The size of a card on a table of so many.</summary>
    public required Func<int, Vector2> CardSize { get; init; }

    /// <summary>Where a new table starts from; with none, it grows on the spot once the old one has shrunk away.</summary>
    public float? EntryX { get; init; }

    /// <summary>Where an old table goes; with none, it shrinks away on the spot.</summary>
    public float? ExitX { get; init; }

    /// <summary>How long the old table stays before the two change places.</summary>
    public float Linger { get; init; }

    public ElementsTable SpawnField(IReadOnlyList<MainModeWord> cards, MainModeWord asked)
    {
        var table = new ElementsTable(cards, asked, CardSize(cards.Count));
        if (EntryX is { } from)
        {
            Leave(MoveDuration);
            table.X = from;
            table.MoveXTo(0, MoveDuration).Delay(Linger).Ease(Ease.InOutCubic).OnStart(() => mainText.Show(asked));
        }
        else
        {
            // Neither table passes over the other, nor is ever more than its whole size.
            var arrival = Linger + (_table is null ? 0 : ShrinkSeconds);
            Leave(ShrinkSeconds);
            table.Scale = Vector2.Zero;
            table.ScaleTo(1, GrowSeconds).Delay(arrival).Ease(Ease.OutCubic).OnStart(() => mainText.Show(asked));
        }

        _table = Add(table);
        return _table;
    }

    private void Leave(float seconds)
    {
        if (_table is not { } old)
            return;
        var exit = ExitX is { } x ? old.MoveXTo(x, seconds).Ease(Ease.InOutCubic) : old.ScaleTo(0, seconds).Ease(Ease.InCubic);
        exit.Delay(Linger).OnComplete(old.Destroy);
    }

    public void Clear()
    {
        mainText.Active = false;
        _table?.Destroy();
        _table = null;
    }
}
