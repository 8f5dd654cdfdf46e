using Wordlark.Study;

namespace Wordlark.Games.Gallery;

/// <summary>One word of the game: its picture, its text, its sound. Pieces, targets and frames are told apart by the text.</summary>
public sealed record GameElement(Picture Sprite, string Type, AudioClip AudioClip, IWordPicture Word)
{
    public static List<GameElement> GetGameElements(IEnumerable<IWordPicture> words) =>
        [.. words.Select(word => new GameElement(word.GetPictureFile, word.GetWordText, word.GetPronunciationFile, word))];
}
