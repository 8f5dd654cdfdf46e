using Wordlark.Study;

namespace Wordlark.Games.Balloons;

/// <summary>Each right pop takes a word one state on.</summary>
public enum WordState { New, Taught, Checked, Finished }

/// <summary>A word of the round, and how far the child has come with it.</summary>
public sealed class WordContent(IWordPicture wordPicture)
{
    public Word Word => wordPicture.GetWord;
    public string Text => wordPicture.GetWordText;
    public Picture Picture { get; } = wordPicture.GetPictureFile;
    public AudioClip Clip { get; } = wordPicture.GetPronunciationFile;
    public WordState State { get; set; }
}
