using Wordlark.Study;

namespace Wordlark.Games.Maze;

/// <summary>What the tiles of one game show: the targets on the path, and other letters or words off it.</summary>
public sealed class ContentStorage
{
    public const string MainFolderName = "PaintLetterSounds";

    public List<IWordPicture> AllLetterContent { get; private set; } = [];

    public List<IWordPicture> TrueLetterAnswerContent { get; private set; } = [];

    public List<IWordPicture> AllWordContent { get; private set; } = [];

    public List<IWordPicture> TrueWordAnswerContent { get; private set; } = [];

    public AudioClip? TrueLetterAudioClip { get; private set; }

    /// <summary>Whether the targets came from the study round, so that the end reports them.</summary>
    public bool IsReported { get; private set; } = true;

    /// <summary>Both forms of the target, big first; both forms of every other letter for the tiles off the path.</summary>
    public void SetLetterContentData(List<IWordPicture> letters, IWordPicture target)
    {
        TrueLetterAnswerContent = [new WordElement(target, isBig: true), new WordElement(target, isBig: false)];
        AllLetterContent = [.. letters.Where(letter => letter.GetWordText != target.GetWordText)
            .SelectMany(letter => new[] { new WordElement(letter, isBig: true), new WordElement(letter, isBig: false) })];
        TrueLetterAudioClip = AudioClip.Load($"{MainFolderName}/{target.GetWordText} name");
    }

    /// <summary>A tile off the path never shows a target, so that it cannot be the word just asked for.</summary>
    public void SetWordContentData(List<IWordPicture> all, List<IWordPicture> targets)
    {
        TrueWordAnswerContent = targets;
        AllWordContent = all.FindAll(word => !targets.Exists(target => target.GetWordText == word.GetWordText));
    }

    /// <summary>
    /// With no round to report to, the game is still played, on targets taken from the other content, and reports nothing.
    /// </summary>
    public void StandIn(bool isLetter, List<IWordPicture> others, int targets)
    {
        IsReported = false;
        if (isLetter && others.Count > 0)
            SetLetterContentData(others, others[0]);
        else if (!isLetter)
            SetWordContentData(others, others.Take(targets).ToList());
    }

    public List<IWordPicture> Targets(bool isLetter) => isLetter ? TrueLetterAnswerContent : TrueWordAnswerContent;

    public List<IWordPicture> Others(bool isLetter) => isLetter ? AllLetterContent : AllWordContent;
}
