using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Memory;

/// <summary>
/// The rules: two turned cards are compared, each pair found is reported, and a finished board pays a coin a pair.
/// </summary>
public sealed class GameController(
    IReadOnlyList<Level> levels, Character zure, Node areaSpawnZone, TopMenu topMenu, CoinAdder coins, GameOverButtons ending)
    : Component
{
    private const int WordCount = 6;

    private readonly List<Slot> _activeCards = [];
    private Area? _actualArea;
    private int _actualLvl;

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
        ending.Hide();
        var round = WordPushController.instance.GetRound(WordCount, SinglePackRound.Type.Standard);
        var words = Rng.Shuffled(round).DistinctBy(word => word.GetWordText).Take(levels[_actualLvl].Pairs).ToList();
        if (ending.EndsShort(words.Count))
            return;

        Sounds.Table.Say(SoundType.Find2Id);
        zure.Play("point");
        coins.Active = false;
        topMenu.SetData(words);
        _actualArea = areaSpawnZone.Add(new Area(levels[_actualLvl], words, areaSpawnZone, CompareCards));
        Run(PlayLevel(_actualArea, words.Count));
    }

    private void CompareCards(Slot card)
    {
        if (card.IsOpen || _activeCards.Count == 2)
            return;
        card.OpenCard();
        _activeCards.Add(card);
        Sounds.Table.Play(SoundType.ButtonClick);
        if (_activeCards.Count == 1)
            zure.Play("peek");
    }

    private Routine PlayLevel(Area area, int pairs)
    {
        var hint = area.Add(new TutorialController(area, zure));
        while (pairs > 0)
        {
            yield return Wait.Until(() => _activeCards.Count == 2);
            yield return Wait.Seconds(0.5f);
            var word = _activeCards[0].Word;
            var isPair = word == _activeCards[1].Word;
            if (isPair)
                Match(word, isLast: --pairs == 0);
            else
                Mismatch();
            _activeCards.Clear();
            if (pairs == 0)
                yield return Wait.Seconds(word.GetPronunciationFile.Length + 0.3f);
        }

        hint.Destroy();
        yield return Wait.For(EndLevel(area));
    }

    private void Match(IWordPicture word, bool isLast)
    {
        _activeCards.ForEach(card => card.CardCoincidiens());
        Sounds.Table.Play(SoundType.Correct);
        topMenu.LightUp(word);
        WordPushController.instance.SetLetter(word.GetWord, success: true);
        zure.Play(isLast ? "joy" : "clap");
    }

    private void Mismatch()
    {
        _activeCards.ForEach(card => card.CardUncoincidiens());
        Sounds.Table.Play(SoundType.Error);
        Sounds.Comfort();
        zure.Play("puzzle");
    }

    private Routine EndLevel(Area area)
    {
        Sounds.Praise();
        yield return Wait.Seconds(Sounds.PraiseSeconds + 0.2f);
        coins.Active = true;
        yield return Wait.For(topMenu.PayOut(coins));
        Sounds.Table.Play(SoundType.Victory);
        ending.Complete();
        yield return Wait.NextFrame;

        if (_actualLvl + 1 < levels.Count)
        {
            _actualLvl++;
            CreateGameField();
            yield break;
        }

        area.StepBack();
        zure.Play("joy");
        zure.Queue("clap");
        ending.End(fireworks: true);
        ending.Fireworks.Salute(count: 8, interval: 0.2f);
    }
}
