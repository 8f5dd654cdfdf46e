using Wordlark.Study;

namespace Wordlark.Games.River;

/// <summary>What is still to be caught, and what the study engine has been told.</summary>
public sealed class GameData(List<IWordPicture> targets)
{
    private readonly HashSet<string> _alreadySetResults = [];

    /// <summary>The targets not yet found, in the order of the top row. The first is the one that is called.</summary>
    public IReadOnlyList<IWordPicture> TrueAnswer => targets;

    public bool GameIsOver => targets.Count == 0;

    /// <summary>How many targets have been found.</summary>
    public int Caught { get; private set; }

    public bool IsTarget(IWordPicture letter) => targets.Exists(target => target.GetWordText == letter.GetWordText);

    /// <summary>Judges a tapped letter. Only the first answer for a letter is reported, whichever its form.</summary>
    public bool TryCatch(IWordPicture letter)
    {
        var isRight = letter.GetWordText == targets[0].GetWordText;
        if (_alreadySetResults.Add(letter.GetWord.Name))
            WordPushController.Instance.SetLetter(letter.GetWord, isRight);
        if (isRight)
        {
            targets.RemoveAt(0);
            Caught++;
        }
        return isRight;
    }
}
