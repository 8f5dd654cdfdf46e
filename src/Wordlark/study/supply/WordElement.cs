/*
 * Wraps a course word for the games, which read its text, picture and clip and report the answer
 * with the record in GetWord. One constructor takes the file paths from the word, the other makes
 * an element of a letter's small or big form. Both only work out paths; a property keeps what its
 * first read loaded.
 */
namespace Wordlark.Study;

/// <summary>A word with its picture and clip. They load when first asked for, so a long list of words costs nothing.</summary>
public sealed class WordElement : IWordPicture
{
    public const string SmallPrefix = "small_";
    public const string BigPrefix = "big_";

    private readonly string _audioPath;
    private readonly string _picturePath;

    public WordElement(Word word)
    {
        GetWord = word;
        GetWordText = word.Name;
        // The letter "a" gives "small_a" and "big_a", in the order that the other constructor's
        // index relies on.
        GetSmallAndBigWordText = word.IsLetter ? [SmallPrefix + word.Name, BigPrefix + word.Name] : [];
        _audioPath = word.AudioPath();
        _picturePath = word.PicturePath();
    }

    /// <summary>The small or the big form of a letter, as a word of its own.</summary>
    public WordElement(IWordPicture letter, bool isBig)
    {
        // Both forms share the letter's record, so an answer to either one moves the same word on.
        GetWord = letter.GetWord;
        // Throws for an element that has no forms, as its list is empty.
        GetWordText = letter.GetSmallAndBigWordText[isBig ? 1 : 0];
        GetSmallAndBigWordText = [];
        // A form's files are found by its text, not by the file names in the record.
        _audioPath = MediaPath.Of("audio", GetWordText);
        _picturePath = MediaPath.Of("pictures", GetWordText);
    }

    public Word GetWord { get; }

    public string GetWordText { get; }

    public IReadOnlyList<string> GetSmallAndBigWordText { get; }

    public bool IsLetter => GetWord.IsLetter;

    public int GetCustomData => GetWord.CustomData;

    public AudioClip GetPronunciationFile => field ??= AudioClip.Load(_audioPath);

    public Picture GetPictureFile => field ??= Art.Load(_picturePath);

    public IReadOnlyList<AudioClip> GetSmallAndBigClip =>
        field ??= [.. GetSmallAndBigWordText.Select(form => AudioClip.Load(MediaPath.Of("audio", form)))];

    public IReadOnlyList<Picture> GetSmallAndBigSprite =>
        field ??= [.. GetSmallAndBigWordText.Select(form => Art.Load(MediaPath.Of("pictures", form)))];

    public static AudioClip LoadAudioResource(Word word) => AudioClip.Load(word.AudioPath());

    public static Picture LoadPictureResource(Word word) => Art.Load(word.PicturePath());
}

public static class TopicExt
{
    public static Picture GetPictureFile(this Topic topic) => Art.Load(topic.CoverPath());
}
