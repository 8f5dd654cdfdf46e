using System.Runtime.CompilerServices;

namespace Wordlark.Engine;

/// <summary>A static value that belongs to one run of the app: starting the app again makes it anew.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    public T Value
    {
        get => Cell.Value!;
        set => Cell.Value = value;
    }

    private StrongBox<T> Cell
    {
        get
        {
            var cells = Stage.Current.RunValues;
            if (!cells.TryGetValue(this, out var cell))
                cells[this] = cell = new StrongBox<T>(create());
            return (StrongBox<T>)cell;
        }
    }
}
