using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.BathBubbles;

/// <summary>
/// The rules: a word is said, again every few seconds, and the child pops the bubble that shows it. A wrong bubble grows.
/// Enough right pops win the coin bubbles; a bath so full that the pile reaches its bottom ends the game too.
/// </summary>
public sealed class GameController : Component
{
    /// <summary>Seconds that a child may wait before the finger shows the bubble asked for.</summary>
    private const float HintSeconds = 4;

    private int _popped;
    private bool _isPlaying;
    private bool? _won;
    private RoutineHandle? _repeat;
    private IdleHint? _hint;

    public required WordsController Words { get; init; }
    public required BathZure Zure { get; init; }
    public required BathZure RobedZure { get; init; }
    public required Node HangingRobe { get; init; }
    public required BubblesSpawner Spawner { get; init; }
    public required Wall Ceiling { get; init; }
    public required FullBath FullBath { get; init; }
    public required TaskBoard Board { get; init; }
    public required CoinBubbles CoinBubbles { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>Right pops that win.</summary>
    public required int PointsNeeded { get; init; }

    /// <summary>How much a wrong tap grows a bubble, and a magnifier or a shrinker changes every bubble.</summary>
    public required (float WrongTap, float Bonus) Growth { get; init; }

    public required float RepeatSeconds { get; init; }

    /// <summary>Seconds between groups of bubbles at the start and at the last point.</summary>
    public required (float First, float Last) Periods { get; init; }

    protected override void OnStart()
    {
        Board.ShowCount(0, PointsNeeded);
        Spawner.Made.Listen(this, bubble =>
        {
            bubble.Pressed.Listen(this, OnBubbleClick);
            if (_isPlaying && _hint is not { IsLive: true } && bubble.Word is { } word && word == Words.ActiveTaskWord)
                _hint = bubble.Add(new IdleHint { Seconds = HintSeconds });
        });
        FullBath.Full.Listen(this, () => Finish(won: false));
        Zure.Event.Listen(this, OnZureEvent);
        RobedZure.Event.Listen(this, OnZureEvent);
        if (Ending.EndsShort(Words.Count))
        {
            Board.Active = false;
            return;
        }
        Run(Story());
    }

    private Routine Story()
    {
        // The bath's tune starts with the greeting, so that the menu's music never lingers over it.
        Sounds.Table.PlayMusic(SoundType.Background);
        Zure.Play("bath-hello");
        // Play starts once his greeting has been said.
        yield return Wait.Seconds(4.5f);
        Words.Open();
        Spawner.StartSpawn();
        _isPlaying = true;
        NextTaskWord();
        yield return Wait.Until(() => _won is not null);

        _repeat?.Stop();
        Ending.Complete();
        foreach (var (word, right) in Words.Answers)
            WordPushController.Instance.SetLetter(word.GetWord, right);
        Board.ShowWord(null);
        yield return Wait.For(_won == true ? Victory() : Failure());
    }

    private Routine Victory()
    {
        Sounds.Table.Play(SoundType.Victory);
        Ceiling.Active = false;
        foreach (var bubble in Spawner.Bubbles.ToList())
            bubble.FloatAway();
        (HangingRobe.Active, Zure.Active, RobedZure.Active, Board.Active) = (false, false, true, false);
        CoinBubbles.Show(Coins);
        yield return Wait.Seconds(2);
        SoundController.Instance.KillGameBackground();
        RobedZure.Play("good-job");
        RobedZure.AnswerPokes("good-job-after");
        Sounds.Table.Say(SoundType.PopTheCoins);
        yield return Wait.Until(() => CoinBubbles.Left == 0);
        yield return Wait.Seconds(1);
        Ending.End(fireworks: true);
    }

    private Routine Failure()
    {
        // The full bath stays a moment, so that the child sees the bubbles heaped down into the tub.
        yield return Wait.Seconds(1.5f);
        foreach (var bubble in Spawner.Bubbles.ToList())
            bubble.Pop(release: bubble.Kind == BubbleKind.Word);
        SoundController.Instance.KillGameBackground();
        yield return Wait.Seconds(1.5f);
        yield return Zure.Play("bath-fail");
        Zure.Play("bath-fail-idle", loop: true);
        Zure.AnswerPokes("bath-fail-bubbles", then: "bath-fail-idle");
        Ending.End();
    }

    /// <summary>The first ending holds: taps and new bubbles stop at once, and a later signal changes nothing.</summary>
    private void Finish(bool won)
    {
        if (_won is not null || !_isPlaying)
            return;
        (_won, _isPlaying) = (won, false);
        Spawner.Stop();
    }

    private void OnBubbleClick(Bubble bubble)
    {
        if (!_isPlaying || bubble.IsPopped)
            return;
        if (bubble.Word is { } word && bubble.Kind == BubbleKind.Word)
        {
            if (!Words.ReturnAnswer(word))
            {
                bubble.Enlarge(Growth.WrongTap);
                return;
            }
            _popped++;
            Spawner.Period = float.Lerp(Periods.First, Periods.Last, (float)_popped / PointsNeeded);
            NextTaskWord();
        }
        bubble.Pop(release: true);
        Board.ShowCount(_popped, PointsNeeded);
        Release(bubble);
        if (_popped >= PointsNeeded)
            Finish(won: true);
    }

    /// <summary>What a bonus does when its bubble bursts.</summary>
    private void Release(Bubble bonus)
    {
        switch (bonus.Kind)
        {
            case BubbleKind.Bomb:
                Sounds.Table.Play(SoundType.Bomb);
                foreach (var other in Spawner.Bubbles.Where(other => other != bonus && !other.IsPopped).ToList())
                {
                    other.Pop(release: false);
                    if (other.Word is { } word)
                        Words.GiveBack(word);
                }
                NextTaskWord();
                break;
            case BubbleKind.Magnifier or BubbleKind.Shrinker:
                var step = bonus.Kind == BubbleKind.Magnifier ? Growth.Bonus : -Growth.Bonus;
                foreach (var other in Spawner.Bubbles.Where(other => other != bonus && !other.IsPopped))
                    other.Enlarge(step);
                break;
        }
    }

    private void NextTaskWord()
    {
        var word = Words.GetNextTaskWord();
        Board.ShowWord(word);
        // A child who waits is shown a bubble of the word, when there is one in the bath.
        _hint?.Destroy();
        _hint = Spawner.Bubbles.FirstOrDefault(bubble => !bubble.IsPopped && bubble.Word == word)?.Add(new IdleHint { Seconds = HintSeconds });
        _repeat?.Stop();
        _repeat = word is null ? null : Run(Repeat(word));
    }

    /// <summary>Says the word now, and again every few seconds until another is asked.</summary>
    private Routine Repeat(IWordPicture word)
    {
        while (true)
        {
            SoundController.Instance.PlayPriorityPhrase(word.GetPronunciationFile);
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    private void OnZureEvent(string name)
    {
        switch (name)
        {
            case "love":
                Sounds.Table.Say(SoundType.ILoveTakingABath);
                break;
            case "fail":
                Sounds.Table.Play(SoundType.Defeat);
                break;
            case "good-job":
                Sounds.Table.Say(SoundType.GoodJob);
                break;
        }
    }
}
