/*
 * Builds a menu card that shows a finished picture and emits that picture on a shared signal when
 * pressed. SetData must come first, since a card without a picture emits nothing. The thumbnail
 * reads each piece's colour from its name, by the same rule as the picture that is painted.
 */
using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>One card of the picture menu: the picture as it looks when it is done. A press picks it.</summary>
public sealed class PaintElement : MenuButtonPress
{
    public const float Side = 190;

    private readonly Signal<Picture> _pickPictureAction;

    public PaintElement(Signal<Picture> pickPictureAction)
    {
        _pickPictureAction = pickPictureAction;
        Size = new(Side);
        AddListener(UseThisPic);
    }

    public Picture? ActualPicture { get; private set; }

    /// <summary>
    /// Nothing is removed here, so a second call would lay another panel and thumbnail over the
    /// first.
    /// </summary>
    public void SetData(Picture picture)
    {
        ActualPicture = picture;
        Add(Panel.White(Side, Side, radius: 28), Thumbnail(picture));
    }

    public void UseThisPic()
    {
        if (ActualPicture is { } picture)
            _pickPictureAction.Emit(picture);
    }

    /// <summary>The pieces in their own colours, under the lines.</summary>
    private static Node Thumbnail(Picture picture)
    {
        var size = Side - 20;
        var thumbnail = new Node { Size = new(size), IgnoresPointer = true, Mask = Shape.Rectangle };
        var shapes = Art.LoadAll(picture.Folder);
        // The furthest right edge of the shapes counts as the sheet's width: at 850, the scale is
        // 170 / 850 = 0.2. A folder without shapes would make Max throw.
        var scale = size / shapes.Max(shape => shape.Origin.X + shape.Size.X);
        foreach (var shape in shapes)
        {
            // "07-pink" gives Pink, while "lines" and "07-line" give None and are drawn untinted,
            // without a silhouette.
            var (_, color) = PaintableElementInTable.Split(shape.Name[(shape.Name.LastIndexOf('/') + 1)..]);
            thumbnail.Add(Sheet.Place(new Image(shape)
            {
                KeepAspect = false,
                Silhouette = color != Core.ColorType.None,
                Color = ColorStorage.GetColorPerType(color) is { ColorType: not Core.ColorType.None } paint ? paint.Color : Color.White,
            }, shape.Origin, shape.Size, Vector2.Zero, scale));
        }

        return thumbnail;
    }
}
