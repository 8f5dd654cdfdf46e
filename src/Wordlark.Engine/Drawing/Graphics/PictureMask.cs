namespace Wordlark.Engine;

/// <summary>
/// Shows its children only where a picture, stretched over its rectangle, is opaque. The picture itself is not seen.
/// </summary>
public class PictureMask : Node
{
    public PictureMask(Picture stencil) => (Stencil, Size) = (stencil, stencil.Size);

    public virtual Picture Stencil { get; set; }
}
