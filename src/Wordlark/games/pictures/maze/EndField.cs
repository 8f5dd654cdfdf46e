using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Maze;

/// <summary>
/// The targets once more, on a tray that rises when Zuvu is out: each in turn says its word, counts as known and pays a
/// coin. Afterwards each says its word again at a tap.
/// </summary>
public sealed class EndField : Node
{
    private const float ShowSeconds = 0.6f;

    private readonly List<EndCard> _menuElements = [];
    private readonly float _side;
    private bool _isReported;
    private bool _isLetter;

    public EndField(float side, float pitch)
    {
        _side = side;
        Pitch = pitch;
        Active = false;
    }

    public float Pitch { get; }

    public IReadOnlyList<EndCard> Cards => _menuElements;

    /// <summary>One card for each target. A short round leaves the tray narrower, not with empty cards.</summary>
    public void SetData(ContentStorage content, bool isLetter)
    {
        (_isLetter, _isReported) = (isLetter, content.IsReported);
        var targets = content.Targets(isLetter);
        Size = new(targets.Count * Pitch + 40, _side + 60);
        Add(new Panel { Stretch = Stretch.Both });
        foreach (var (i, target) in targets.Index())
            _menuElements.Add(Add(new EndCard(target, _side) { X = (i - (targets.Count - 1) / 2f) * Pitch }));
    }

    public Routine ShowGameOverField(CoinAdder coins, Vector2 shownAt)
    {
        Active = true;
        coins.Owe(_menuElements.Count);
        yield return this.MoveTo(shownAt, ShowSeconds).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.1f);

        foreach (var (i, card) in _menuElements.Index())
        {
            card.PunchScale(0.05f, 0.3f);
            Run(card.SayElement());
            // Both forms of a letter are one word of the course, reported once.
            if (_isReported && (!_isLetter || i == 0))
                WordPushController.Instance.SetLetter(card.Word.GetWord, success: true);
            coins.PickCoin(card);
            yield return Wait.Seconds((card.Word.GetPronunciationFile?.Length ?? 0) + 0.2f);
        }
        _menuElements.ForEach(card => card.SetReadyToPress(true));
    }
}

/// <summary>One target on the end tray.</summary>
public sealed class EndCard : Node, IPressHandler
{
    private bool _readyToSay = true;
    private bool _readyToPress;

    public EndCard(IWordPicture word, float side)
    {
        (Word, Size) = (word, new(side));
        Add(Panel.White(side, side), new Image(word.GetPictureFile, side * 0.76f));
    }

    public IWordPicture Word { get; }

    public void SetReadyToPress(bool isReady) => _readyToPress = isReady;

    public void OnPointerDown(Pointer pointer)
    {
        if (_readyToPress && _readyToSay)
        {
            this.PunchScale(0.05f, 0.3f);
            Run(SayElement());
        }
    }

    public Routine SayElement()
    {
        _readyToSay = false;
        SoundController.Instance.PlayOnePhrase(Word.GetPronunciationFile);
        yield return Wait.Seconds(Word.GetPronunciationFile?.Length ?? 0);
        _readyToSay = true;
    }
}
