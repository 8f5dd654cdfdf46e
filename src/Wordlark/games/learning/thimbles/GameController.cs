using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Thimbles;

/// <summary>
/// The rules: a round is hiding, shuffling and one answer. The game ends after the last round, or with the last life.
/// </summary>
public sealed class GameController(
    IReadOnlyList<Round> rounds, Character conjuror, GameFieldController field, CardFieldController cards,
    TutorialController hint, ProgressBarController bar, Finale finale, GameOverButtons ending) : Component
{
    private const float ReminderSeconds = 7;

    private readonly WordDealer _dealer = new(WordPushController.instance.GetRound(rounds.Count, SinglePackRound.Type.Standard));
    private readonly AfkControl _idle = new();
    private int _health = 3;

    protected override void OnStart()
    {
        Add(hint, _idle);
        if (!ending.EndsShort(_dealer.HasWords ? 1 : 0))
            Run(StartTheGame());
    }

    private Routine StartTheGame()
    {
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        conjuror.Play("hello");
        yield return Wait.Seconds(Sounds.Table.Say(SoundType.ZuvuLetsPlayShallGame)?.Length ?? 0);
        this.After(0.5f, () => Sounds.Table.Say(SoundType.TakeThisCardAndDragInToTheCap));

        for (var level = 0; ; level++)
        {
            yield return Wait.For(PlayRound(level));
            if (level + 1 == rounds.Count || _health == 0)
                break;
            yield return Wait.Seconds(1);
            field.HideFields();
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.For(GameOver());
    }

    private Routine PlayRound(int level)
    {
        var words = _dealer.Deal(rounds[level].CardCount);
        var asked = Rng.Pick(words);
        field.CreateGameField(rounds[level].Type);
        cards.CreateCardField(words);
        conjuror.Play("present");
        hint.Active = true;
        yield return Wait.Seconds(1);

        field.ShowField();
        cards.DragAndDropCardsState();
        yield return Wait.Until(() => field.HiddenCards == words.Count);

        hint.Active = false;
        bar.Zuvu.StartBlend();
        conjuror.Play("conjure", loop: true);
        field.BlendThimbles(rounds[level].Speed);
        yield return Wait.Until(() => field.IsLastSwapBegun);

        var question = Run(Ask(asked));
        yield return Wait.Until(() => field.Opened is not null);
        question.Stop();
        CheckClickableCard(level, asked, field.Opened?.Card);
    }

    private Routine Ask(IWordPicture word)
    {
        conjuror.Queue("ask");
        SoundController.instance.PlayOnePhrase(word.GetPronunciationFile);
        yield return Wait.Seconds(word.GetPronunciationFile.Length + 0.2f);
        Sounds.Invite();

        // A finger would give the answer away, so a child who has stopped hears the word again while all the thimbles hop.
        while (true)
        {
            _idle.afkTime = 0;
            yield return Wait.Until(() => _idle.afkTime > ReminderSeconds);
            SoundController.instance.PlayOnePhrase(word.GetPronunciationFile);
            conjuror.Play("ask");
            field.Beckon();
        }
    }

    private void CheckClickableCard(int level, IWordPicture asked, Card? found)
    {
        var isRight = found?.Word.GetWordText == asked.GetWordText;
        WordPushController.instance.SetLetter(asked.GetWord, isRight);
        found?.SetReactionIcon(isRight);
        bar.SetElementState(level, isRight);
        Sounds.Table.Play(isRight ? SoundType.GoodAnswer : SoundType.BadAnswer);
        conjuror.Play(isRight ? "clap" : "sorry");
        if (isRight)
            Sounds.Praise();
        else if (--_health > 0)
            Sounds.Comfort();
    }

    private Routine GameOver()
    {
        Sounds.Table.Play(SoundType.Win);
        SoundController.instance.KillGameBackground();
        yield return Wait.Seconds(1);
        var hiding = field.HideFields();
        finale.Dim(hiding.Duration);
        yield return hiding;

        ending.Complete();
        bar.HideProgressBar(0.5f);
        if (_health > 0)
        {
            yield return Wait.For(finale.PayOut(bar.RightAnswers));
            conjuror.Play("joy");
        }

        finale.ShowZuvu(isHappy: _health > 0);
        ending.End();
    }
}
