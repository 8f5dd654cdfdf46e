using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// One place on an album page: paper corners while it waits, or a photo in its white border held by a strip of tape. The
/// tape's colour follows the photo's file name, so that a place keeps its colour from visit to visit.
/// </summary>
public class PhotoAlbumFrameBase : Node
{
    public const float Side = 296;

    private static readonly string[] TapeColors = ["coral", "yellow", "teal", "blue", "purple", "pink", "green"];

    private readonly Polaroid _photo = new(Side) { Active = false };
    private readonly Image _tape;

    public PhotoAlbumFrameBase()
    {
        Size = _photo.Size;
        _tape = new Image($"games/cookies/photos/things/tape-{TapeColors[0]}", 48)
        {
            Anchor = Anchor.Top,
            Y = 4,
            Rotation = -6,
            Active = false,
        };
        Add(new Image("games/cookies/photos/things/frame-empty", Size.Y), _photo, _tape);
    }

    public bool IsEmpty => !_photo.Active;

    /// <summary>The photo shown, and the name that chose its tape.</summary>
    public (Texture Texture, string Name)? Photo { get; private set; }

    public Node PhotoNode => _photo;

    public void SetPhoto(Texture texture, string name)
    {
        Photo = (texture, name);
        _photo.Active = true;
        _photo.Photo = texture;
        (_photo.Alpha, _tape.Alpha) = (1, 1);
        _tape.Active = true;
        _tape.Picture = Art.Load($"games/cookies/photos/things/tape-{CalcTapeColor(name)}");
    }

    public virtual void RemovePhoto()
    {
        Photo = null;
        _photo.Active = _tape.Active = false;
    }

    /// <summary>Fades the photo and its tape away, and leaves the place empty.</summary>
    public Tween RemovePhotoAnimation(float seconds)
    {
        _tape.Active = false;
        return _photo.FadeTo(0, seconds).OnComplete(RemovePhoto);
    }

    public static string CalcTapeColor(string name) => TapeColors[(int)(StableHash(name) % (uint)TapeColors.Length)];

    /// <summary>The same for the same text in every run, which a string's own hash is not.</summary>
    private static uint StableHash(string text)
    {
        var hash = 2166136261;
        foreach (var letter in text)
            hash = (hash ^ letter) * 16777619;
        return hash;
    }

    // A fade cut short by closing the album would leave a photo whose file is gone.
    protected override void OnDisable() => _photo.CompleteTweens();
}
