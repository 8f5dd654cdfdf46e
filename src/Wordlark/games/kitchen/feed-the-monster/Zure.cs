using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Study;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>
/// Zure behind the table, who asks for each food: "Zuvu wants a…", and the word, which stays written in his speech cloud
/// until the food is eaten.
/// </summary>
public sealed class Zure : Cast.Zure, IPressHandler
{
    public const string ZureBlink = "blink";
    public const string ZureZuvuWantsAn = "zuvu_wants_an_...";
    private const float CloudSeconds = 1, CloudGoesSeconds = 0.3f, PauseAfterTheWord = 1;

    private readonly Node _zureCloud;

    public Zure(float height, Node cloud, GameWordsController words) : base(height, "games/feed-the-monster/zure")
    {
        _zureCloud = cloud;
        Hide();
        words.OnNextWordTask.Listen(this, task =>
        {
            if (task is null)
                _zureCloud.ScaleTo(0, CloudGoesSeconds).Ease(Ease.InBack);
        });
    }

    public void OnPointerDown(Pointer pointer) => Nudge.Wobble(this);

    /// <summary>The request; the routine ends a second after the word, and the cloud stays until the word is cleared.</summary>
    public Routine SayWord(IWordPicture word)
    {
        Hide();
        yield return _zureCloud.ScaleTo(1, CloudSeconds).Ease(Ease.OutBack);
        yield return Wait.For(PlayPhraseZuvuWants(word));
    }

    public void Hide()
    {
        _zureCloud.KillTweens();
        _zureCloud.Scale = Vector2.Zero;
    }

    public Routine PlayPhraseZuvuWants(IWordPicture word)
    {
        Play(ZureZuvuWantsAn);
        Queue(ZureBlink, loop: true);
        yield return Speak(AudioController.ArticleClip(word));
        yield return Speak(word.GetPronunciationFile);
        yield return Wait.Seconds(PauseAfterTheWord);
    }

    /// <summary>
    /// Says a line with his lips moving, and waits as long as the line lasts, even when the word said again cuts it off.
    /// </summary>
    private Wait Speak(AudioClip? line)
    {
        Say(line);
        return Wait.Seconds(line?.Length ?? 0);
    }
}

/// <summary>The asked word, written in the cloud for the grown-up beside the child.</summary>
public sealed class UIController : Text
{
    public UIController(GameWordsController words) : base("", 40)
    {
        (Font, Color) = (Font.Andika, Ui.Palette.Ink);
        words.OnNextWordTask.Listen(this, OnNextWordsTask);
    }

    public void OnNextWordsTask(WordsTask? task) => Value = task?.Task.GetWordText ?? "";
}
