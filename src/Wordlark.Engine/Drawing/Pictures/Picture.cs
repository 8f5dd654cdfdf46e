using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Something that can be drawn at any size: a piece of art (<see cref="Art"/>) or a <see cref="Texture"/>.</summary>
public abstract class Picture
{
    private static long _lastStamp;

    private protected Picture(string name, Vector2 size) => (Name, Size) = (name, size);

    /// <summary>Draws nothing and has no size.</summary>
    public static Picture None { get; } = new Nothing();

    /// <summary>The path that it was loaded by, or empty.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Where its top left corner lay on its sheet, in the sheet's units (y down).</summary>
    public Vector2 Origin { get; private protected init; }

    /// <summary>No two looks share a stamp, so what was drawn under one can be kept and used again.</summary>
    internal long Stamp { get; private set; } = Interlocked.Increment(ref _lastStamp);

    /// <summary>False for one whose pixels change while its stamp stays, which must be drawn afresh each time.</summary>
    internal virtual bool MayBeKept => true;

    /// <summary>All that it may paint, in its own units.</summary>
    internal virtual SKRect Reach => new(-1, -1, Size.X + 1, Size.Y + 1);

    public override string ToString() => Name;

    /// <summary>Draws from (0, 0) to <see cref="Size"/>, y down, through the effect's opacity and colour filter.</summary>
    internal abstract void Draw(SKCanvas canvas, SKPaint? effect);

    private protected void Changed() => Stamp = Interlocked.Increment(ref _lastStamp);

    private sealed class Nothing() : Picture("", Vector2.Zero)
    {
        internal override void Draw(SKCanvas canvas, SKPaint? effect) { }
    }
}
