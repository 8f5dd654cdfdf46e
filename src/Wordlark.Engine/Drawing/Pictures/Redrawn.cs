namespace Wordlark.Engine;

/// <summary>A picture that a node draws for itself, and draws again only when what decides its look has changed.</summary>
internal sealed class Redrawn<TLook> where TLook : struct
{
    private TLook _look;
    private VectorPicture? _picture;

    public Picture For(TLook look, Func<TLook, VectorPicture> draw)
    {
        if (_picture != null && EqualityComparer<TLook>.Default.Equals(look, _look))
            return _picture;
        var drawn = draw(look);
        _picture?.Dispose();
        _look = look;
        return _picture = drawn;
    }
}
