using Wordlark.Study;

namespace Wordlark.Games.FindInTheSand;

/// <summary>One word of the game: its picture, its text, its sound. A hidden picture finds its shelf item by the text.</summary>
public sealed record GameElementContent(AudioClip AudioClip, string Type, Picture Sprite, IWordPicture Word)
{
    public static List<GameElementContent> GetGameElementContent(IEnumerable<IWordPicture> words) =>
        [.. words.Select(word => new GameElementContent(word.GetPronunciationFile, word.GetWordText, word.GetPictureFile, word))];
}

/// <summary>
/// A picture hidden in the sand. Once found it is taken out of the sand to fly above everything, and can be found no more.
/// </summary>
public sealed class GameElement : Image
{
    public GameElement(GameElementContent content, float height) : base(content.Sprite, height)
    {
        Content = content;
        RaycastTarget = true;
        HitShape = Shape.Opaque(content.Sprite);
    }

    public GameElementContent Content { get; }

    public string ItemType => Content.Type;

    public AudioClip GetAudioClip => Content.AudioClip;

    public bool IsFound { get; private set; }

    /// <summary>Lifts the picture out of the sand into the layer above it, where it stays in place on screen.</summary>
    public void PickUp(Node above)
    {
        IsFound = true;
        IgnoresPointer = true;
        SetParent(above, keepPlace: true);
    }
}
