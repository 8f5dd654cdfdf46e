using System.Drawing;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>
/// Finds what changed between two frames. The view is cut into tiles, and each keeps a hash of the marks that touch it, in
/// their order; so moving, adding, removing and reordering all show, and nothing has to announce a change.
/// </summary>
internal sealed class Damage : IDisposable
{
    private const int Tile = 32;

    private ulong[] _now = [], _before = [];
    private SKSizeI _size;
    private int _columns;

    /// <summary>The pixels that differ from the frame before.</summary>
    public SKRegion Region { get; } = new();

    /// <summary>The same pixels, as rectangles.</summary>
    public List<Rectangle> Areas { get; } = [];

    public void Compare(ReadOnlySpan<Mark> marks, SKSizeI size)
    {
        if (size != _size)
        {
            (_size, _columns) = (size, TilesFor(size.Width));
            _now = new ulong[_columns * TilesFor(size.Height)];
            _before = new ulong[_now.Length];
        }
        (_now, _before) = (_before, _now);
        Array.Fill(_now, 1UL);
        Add(marks, group: 0);

        Region.SetEmpty();
        Areas.Clear();
        for (var tile = 0; tile < _now.Length; tile++)
        {
            if (_now[tile] == _before[tile])
                continue;
            var (row, first) = Math.DivRem(tile, _columns);
            while ((tile + 1) % _columns != 0 && _now[tile + 1] != _before[tile + 1])
                tile++;
            Note(Rectangle.FromLTRB(first * Tile, row * Tile, (tile % _columns + 1) * Tile, (row + 1) * Tile));
        }
    }

    /// <summary>Makes the whole of the next frame count as changed.</summary>
    public void Forget() => Array.Clear(_now);

    public void Dispose() => Region.Dispose();

    private static int TilesFor(int pixels) => (pixels + Tile - 1) / Tile;

    private void Note(Rectangle run)
    {
        run.Intersect(new Rectangle(0, 0, _size.Width, _size.Height));
        Region.Op(new SKRectI(run.Left, run.Top, run.Right, run.Bottom), SKRegionOperation.Union);
        for (var i = 0; i < Areas.Count; i++)
        {
            if ((Areas[i].Left, Areas[i].Right, Areas[i].Bottom) == (run.Left, run.Right, run.Top))
            {
                Areas[i] = Rectangle.Union(Areas[i], run);
                return;
            }
        }
        Areas.Add(run);
    }

    private void Add(ReadOnlySpan<Mark> marks, int group)
    {
        for (var i = 0; i < marks.Length; i += 1 + marks[i].Length)
        {
            ref readonly var mark = ref marks[i];
            var look = HashCode.Combine(group, mark.Look());
            if (mark.Length == 0)
                Touch(mark.Bounds, (uint)look);
            else
                Add(marks.Slice(i + 1, mark.Length), look);
        }
    }

    private void Touch(SKRectI bounds, uint look)
    {
        const ulong Prime = 0x100000001B3;
        var across = (bounds.Left / Tile)..TilesFor(bounds.Right);
        for (var row = bounds.Top / Tile; row < TilesFor(bounds.Bottom); row++)
            foreach (ref var hash in _now.AsSpan(row * _columns)[across])
                hash = (hash ^ look) * Prime;
    }
}
