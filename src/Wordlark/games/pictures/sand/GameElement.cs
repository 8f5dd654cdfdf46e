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
    // How near the drawn shape a touch still finds it, as a share of its longer side: a thin lizard fills a quarter of its
    // box, and a finger at the middle of the box should not miss it.
    private const float Reach = 0.16f;

    public GameElement(GameElementContent content, float height) : base(content.Sprite, height)
    {
        Content = content;
        RaycastTarget = true;
        HitShape = Shape.Opaque(content.Sprite, Reach);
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
