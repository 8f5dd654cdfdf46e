namespace Wordlark.Study;

/// <summary>A word as a game receives it: what to show, what to say, and the record to report the answer with.</summary>
public interface IWordPicture
{
    bool IsLetter { get; }

    string GetWordText { get; }

    AudioClip GetPronunciationFile { get; }

    Picture GetPictureFile { get; }

    /// <summary>One of the <see cref="PhraseGroup"/> values.</summary>
    int GetCustomData { get; }

    Word GetWord { get; }

    /// <summary>A letter's small form at index 0 and its big form at index 1; empty for anything else.</summary>
    IReadOnlyList<AudioClip> GetSmallAndBigClip { get; }

    /// <inheritdoc cref="GetSmallAndBigClip"/>
    IReadOnlyList<Picture> GetSmallAndBigSprite { get; }

    /// <inheritdoc cref="GetSmallAndBigClip"/>
    IReadOnlyList<string> GetSmallAndBigWordText { get; }
}
