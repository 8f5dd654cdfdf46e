using Wordlark.Core;

namespace Wordlark.Study;

/// <summary>
/// The door between the games and the study engine: games ask it for words and report the answers to it.
/// Any list may be shorter than was asked for, or empty, and belongs to the caller.
/// </summary>
public sealed class WordPushController : Component
{
    private const int AlphabetLength = 26;
    private const float SecondLookDelay = 1;

    private static readonly WordsFilter Letters = new() { LettersOnly = true };

    /// <summary>Words told by their silhouette, without the places and times of day, whose pictures are whole scenes.</summary>
    public static readonly WordsFilter PlainPictures = new()
    {
        OnlyWithShadows = true,
        ExcludeWords =
            ["sunny", "morning", "night", "kitchen", "living room", "mountain", "bedroom", "bathroom", "forest", "river"],
    };

    public static WordPushController Instance => Stage.Current.Service<WordPushController>();

    /// <summary>None until a child is signed in.</summary>
    public StudyManager? StudyManager { get; private set; }

    /// <summary>The round that takes the answers. It outlives its scene, until a game asks for another.</summary>
    public SinglePackRound? ActualSinglePackRound { get; private set; }

    /// <summary>Starts a round of the current topic's new words and those already met, the most overdue first.</summary>
    public List<IWordPicture> GetRound(int count, SinglePackRound.Type type, WordsFilter? filter = null)
    {
        filter ??= type == SinglePackRound.Type.PresentationOnly ? PlainPictures : null;
        ActualSinglePackRound = StudyManager?.StudyProcess.SinglePackRound(count, type, filter);
        return Pictures(ActualSinglePackRound?.GetWords());
    }

    public List<IWordPicture> GetLetterRound(int count, SinglePackRound.Type type) => GetRound(count, type, Letters);

    /// <summary>The alphabet from a random letter on, wrapping round. The active round stays as it is.</summary>
    public List<IWordPicture> GetAllLetters() =>
        Pictures(StudyManager?.StudyProcess.SimpleRound().Next(AlphabetLength, Letters));

    /// <summary>A run of words from anywhere in the course, met or not. The active round stays as it is.</summary>
    public List<IWordPicture> GetSomeCountWords(int wordsCount) =>
        Pictures(StudyManager?.StudyProcess.SimpleRound().Next(wordsCount, null));

    /// <summary>Every word the child has met. The active round stays as it is.</summary>
    public List<IWordPicture> GetAllLearnedWords(bool isMixed)
    {
        var words = Pictures(StudyManager?.GetRepo.FindMain(null, sortBySchedule: false));
        return isMixed ? Rng.Shuffled(words) : words;
    }

    /// <summary>
    /// Gives the child's study engine to <paramref name="use"/> now, or, when no child's course is there yet, at a second
    /// look a second later, which the time scale does not slow; a second miss gives up. The look ends with its owner.
    /// </summary>
    public void WhenReady(Node owner, Action<StudyManager> use)
    {
        if (!TryUse())
            owner.After(SecondLookDelay, () => TryUse()).Unscaled();

        bool TryUse()
        {
            if (StudyManager is not { } study)
                return false;
            use(study);
            return true;
        }
    }

    /// <summary>Reports the answer for a word or a letter.</summary>
    public void SetLetter(Word word, bool success) => ActualSinglePackRound?.OnResult(word, success);

    protected override void OnCreate() => SaveManager.SaveIsReady.Listen(this, Initialize);

    protected override void OnDisable() => StudyManager?.TimePlayedLogger.Stop();

    private void Initialize()
    {
        var studyData = UserSaveData.Instance.UserChild.ChildStudyData;
        var device = Stage.Current.Device;
        StudyManager = new StudyManager(studyData, device.Assets.ReadText("course.json"), device.Time);
        ActualSinglePackRound = null;
        StudyManager.TimePlayedLogger.Start();

        GeneralApplicationData.WordsCount = StudyManager.GetRepo.GetParagraphs().Words().Count();
        GeneralApplicationData.ReadyWordsCount = StudyManager.GetWordsStatistics.PresentedWordsCount;
        StudyManager.StudyProcess.WordBehaviour.WordIsSucceedAction += () => GeneralApplicationData.ReadyWordsCount++;
    }

    private static List<IWordPicture> Pictures(IEnumerable<Word>? words) =>
        [.. (words ?? []).Select(word => new WordElement(word))];
}
