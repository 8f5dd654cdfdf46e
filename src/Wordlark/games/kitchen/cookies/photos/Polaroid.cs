namespace Wordlark.Games.Cookies;

/// <summary>A photo in its white border, as every photo of the cookie kitchen is shown: on the card, the board and the pages.</summary>
public sealed class Polaroid : Node
{
    // The border's picture is 240 by 262, with the photo's square from 16 16 to 224 224.
    private const float Width = 240, Height = 262, Inset = 16, Square = 208;

    private readonly Image _photo;

    public Polaroid(float width, Picture? photo = null)
    {
        var scale = width / Width;
        Size = new(width, Height * scale);
        _photo = new Image(photo ?? Picture.None)
        {
            Anchor = Anchor.TopLeft,
            Pivot = Anchor.TopLeft,
            Position = new(Inset * scale, -Inset * scale),
            Size = new(Square * scale),
            KeepAspect = false,
        };
        Add(new Image("games/cookies/photos/things/polaroid", Size.Y), _photo);
    }

    public Picture Photo { get => _photo.Picture; set => _photo.Picture = value; }
}
