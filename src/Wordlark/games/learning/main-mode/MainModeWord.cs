using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.MainMode;

/// <summary>The step that a word has reached in a lesson.</summary>
public enum StudyType
{
    Failed,
    Presentation,
    SoloStudy,
    TwoWordsStudy,
    TwoWordsStudyAgain,
    FourWordsStudy,
    Ready,
}

/// <summary>A word in play. A new one starts with its presentation, one already met on four cards.</summary>
public sealed class MainModeWord(IWordPicture word)
{
    public IWordPicture MainWord => word;

    public string WordTypeText => word.GetWordText;

    public Picture WordSprite => word.GetPictureFile;

    public AudioClip WordAudioClip => word.GetPronunciationFile;

    public StudyType StudyProgress { get; set; } =
        word.GetWord.State == Word.NewState ? StudyType.Presentation : StudyType.FourWordsStudy;

    /// <summary>A wrong card was pressed while this word was asked, at any step.</summary>
    public bool Mistaken { get; set; }

    /// <summary>The answer has been reported to the study engine.</summary>
    public bool AlreadyInRound { get; set; }

    public bool IsDone => StudyProgress is StudyType.Ready or StudyType.Failed;

    /// <summary>Speaks it at once, over whatever was being said.</summary>
    public void Say()
    {
        if (!SayUnlessSpeaking())
            SoundController.Instance.PlayPriorityPhrase(WordAudioClip);
    }

    /// <summary>Speaks it unless a word is still being spoken, so that quick taps do not make it stutter.</summary>
    public bool SayUnlessSpeaking() => SoundController.Instance.PlayPhrasesWithChances([WordAudioClip], [100]) != null;

    /// <summary>
    /// The cards of a table that asks for this word, in random order: the largest of 4, 2 and 1 that
    /// <paramref name="cardCount"/> allows and <paramref name="words"/> can fill with different words.
    /// </summary>
    public List<MainModeWord> DealAmong(IEnumerable<MainModeWord> words, int cardCount)
    {
        var others = Rng.Shuffled(words.ExceptBy([WordTypeText], other => other.WordTypeText));
        while (cardCount > others.Count + 1)
            cardCount /= 2;
        return Rng.Shuffled([this, .. others.Take(cardCount - 1)]);
    }
}
