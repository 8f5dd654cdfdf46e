using Wordlark.Core;
using static Wordlark.Games.Cookies.PhotoSound;

namespace Wordlark.Games.Cookies;

public enum PhotoSound
{
    None, Shutter, TurnPage, Tape, PickPhotoFromMenu, DeletePhotoFromAlbum, ButtonClick,
    LookAtOurCookies, NoPhotosYet,
}

/// <summary>What the camera and the albums sound like, in the cookie kitchen and in the album's own room.</summary>
public static class PhotoSounds
{
    public static readonly SoundStorage<PhotoSound> Table = new(folder: "games/cookies/photos")
    {
        [PickPhotoFromMenu] = "sounds/pick-up",
        [DeletePhotoFromAlbum] = "sounds/poof",
        [ButtonClick] = "sounds/press",
    };
}
