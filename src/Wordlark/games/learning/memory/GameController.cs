/*
 * Runs the memory game from the first board to the closing fireworks. CreateGameField sends the
 * old board away, deals a new one and starts PlayLevel as a routine. Taps come back from the cards
 * to CompareCards, which turns them and collects them in _activeCards; PlayLevel waits until that
 * list holds two, judges them and empties it. After the last pair EndLevel pays out, then deals
 * the next level or shows the ending.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Memory;

/// <summary>
/// The rules: two turned cards are compared, each pair found is reported, and a finished board pays a coin a pair.
/// </summary>
public sealed class GameController : Component
{
    private const int WordCount = 6;

    /// <summary>
    /// Holds the cards turned but not yet judged, two at most. A count of 2 is both the signal
    /// PlayLevel waits for and the lock that makes CompareCards refuse further taps.
    /// </summary>
    private readonly List<Slot> _activeCards = [];
    private Area? _actualArea;
    private int _actualLvl;

    public required IReadOnlyList<Level> Levels { get; init; }
    public required Character Zure { get; init; }
    public required Node AreaSpawnZone { get; init; }
    public required TopMenu TopMenu { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>What the restart button does: the last level is played again, unless it is time for bed.</summary>
    public void RestartGame()
    {
        if (SleepModeController.TryActivateSleepMode())
            return;
        CreateGameField();
    }

    protected override void OnStart()
    {
        Sounds.Table.PlayMusic(SoundType.Background);
        CreateGameField();
    }

    private void CreateGameField()
    {
        _actualArea?.Leave();
        Ending.Hide();
        var round = WordPushController.Instance.GetRound(WordCount, SinglePackRound.Type.Standard);
        // One word is kept for each text, so no two pairs share theirs. Fewer words may remain
        // than the level has pairs, so the steps below go by words.Count.
        var words = Rng.Shuffled(round).DistinctBy(word => word.GetWordText).Take(Levels[_actualLvl].Pairs).ToList();
        if (Ending.EndsShort(words.Count))
            return;

        Sounds.Table.Say(SoundType.Find2Id);
        Zure.Play("point");
        TopMenu.SetData(words);
        _actualArea = AreaSpawnZone.Add(new Area(Levels[_actualLvl], words, AreaSpawnZone, CompareCards));
        Run(PlayLevel(_actualArea, words.Count));
    }

    private void CompareCards(Slot card)
    {
        // A card that is face up, or one tapped while two are being compared, only wobbles with a soft bounce.
        if (card.IsOpen || _activeCards.Count == 2)
        {
            Sounds.Table.Play(SoundType.CardTap);
            card.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
            return;
        }

        card.OpenCard();
        _activeCards.Add(card);
        Sounds.Table.Play(SoundType.ButtonClick);
        if (_activeCards.Count == 1)
            Zure.Play("peek");
    }

    private Routine PlayLevel(Area area, int pairs)
    {
        var hint = area.Add(new TutorialController(area, Zure));
        while (pairs > 0)
        {
            yield return Wait.Until(() => _activeCards.Count == 2);
            yield return Wait.Seconds(0.5f);
            var word = _activeCards[0].Word;
            var isPair = word == _activeCards[1].Word;
            // The count falls only for a pair, and before Match runs: with 2 pairs left, the first
            // match leaves 1 and earns a clap, the second leaves 0 and earns joy.
            if (isPair)
                Match(word, isLast: --pairs == 0);
            else
                Mismatch();
            // Match and Mismatch still walk the list, so it is emptied only after them. From here
            // on taps count again.
            _activeCards.Clear();
            // LightUp has just started the last word's pronunciation, and this wait keeps the
            // praise from talking over it.
            if (pairs == 0)
                yield return Wait.Seconds(word.GetPronunciationFile.Length + 0.3f);
        }

        hint.Destroy();
        yield return Wait.For(EndLevel(area));
    }

    private void Match(IWordPicture word, bool isLast)
    {
        _activeCards.ForEach(card => card.CardMatched());
        Sounds.Table.Play(SoundType.Correct);
        TopMenu.LightUp(word);
        WordPushController.Instance.SetLetter(word.GetWord, success: true);
        Zure.Play(isLast ? "joy" : "clap");
    }

    private void Mismatch()
    {
        _activeCards.ForEach(card => card.CardMismatched());
        Sounds.Table.Play(SoundType.Error);
        Sounds.Comfort();
        Zure.Play("puzzle");
    }

    private Routine EndLevel(Area area)
    {
        Sounds.Praise();
        yield return Wait.Seconds(Sounds.PraiseSeconds + 0.2f);
        yield return Wait.For(TopMenu.PayOut(Coins));
        Sounds.Table.Play(SoundType.Victory);
        Ending.Complete();
        yield return Wait.NextFrame;

        // With four levels, indexes 0 to 2 lead on to a larger board. At 3 the index stays where
        // it is, so RestartGame deals the last level again.
        if (_actualLvl + 1 < Levels.Count)
        {
            _actualLvl++;
            CreateGameField();
            yield break;
        }

        area.StepBack();
        Zure.Play("joy");
        Zure.Queue("clap");
        Ending.End(fireworks: true);
        Ending.Fireworks.Salute(count: 8, interval: 0.2f);
    }
}
