/*
 * Runs the round by answering the spawner's signals: a spoken introduction starts the balloons,
 * each word slot brings a question, and each word pop is judged against it. A right pop moves the
 * word one state on, while a wrong one shows the warning and leaves the state as it was; both then
 * open the word slots again. The asked word and its balloon are kept from the slot to the pop.
 * Once no word is unfinished, the spawner stops and the closing sequence runs.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>
/// The rules: each word is popped right three times, first alone and then twice beside a distractor.
/// When all are finished, they parade and pay.
/// </summary>
public sealed class GameController : Component
{
    private const float RushSpeed = 3;

    private (WordContent Word, Balloon Balloon)? _asked;

    public required List<WordContent> Words { get; init; }
    public required Character Zure { get; init; }
    public required BalloonSpawner Spawner { get; init; }
    public required ItemController Menu { get; init; }
    public required Warning Warning { get; init; }
    public required Parade Parade { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    private List<WordContent> Unfinished => Words.FindAll(word => word.State != WordState.Finished);

    protected override void OnStart()
    {
        Spawner.WordSlot.Listen(this, SpawnWordBalloon);
        Spawner.WordPopped.Listen(this, CheckTouchBalloon);
        Spawner.CoinPopped.Listen(this, PickCoinInGame);
        if (!Ending.EndsShort(Words.Count))
            Run(StartGame());
    }

    private Routine StartGame()
    {
        Sounds.Table.PlayMusic(SoundType.GameBackgroundSound);
        Sounds.Table.Say(SoundType.Listen);
        Zure.Play("listen");
        yield return Wait.Seconds(2.5f);
        Sounds.Table.Say(SoundType.AreYouReady);
        Zure.Play("point");
        Spawner.StartSpawn();
    }

    private void SpawnWordBalloon()
    {
        var word = Rng.Pick(Unfinished);
        var others = Words.FindAll(other => other.Text != word.Text);
        // A New word rises alone; from Taught on, a second balloon joins it. Even a finished word
        // may be the distractor, but not one with the same text, because the pop is judged by
        // text.
        var distractor = word.State != WordState.New && others.Count > 0 ? Rng.Pick(others) : null;
        SoundController.Instance.PlayOnePhrase(word.Clip);
        var balloon = Spawner.SpawnWordBalloon(word, distractor);
        if (word.State == WordState.New)
            balloon.Add(new IdleHint { Gesture = _ => TutorialFinger.Tap(balloon.HintSpot) });
        _asked = (word, balloon);
    }

    private void CheckTouchBalloon(WordContent popped)
    {
        if (_asked is not var (word, balloon))
            return;
        if (popped.Text == word.Text)
            RightChoice(word);
        else
            Run(WarningChoice(word, balloon));
    }

    private void RightChoice(WordContent word)
    {
        // From New through Taught and Checked to Finished is three steps, so a round of 4 words
        // takes 12 right pops.
        word.State++;
        Menu.ShowState(word);
        Spawner.StopWordSpawnUnset();
        Sounds.Table.Play(SoundType.Right);
        Sounds.Praise();
        Zure.Play(word.State == WordState.Finished ? "joy" : "clap");
        if (word.State == WordState.Finished)
            WordPushController.Instance.SetLetter(word.Word, success: true);
        if (Unfinished.Count == 0)
            Run(GameOver());
    }

    private Routine WarningChoice(WordContent word, Balloon trueBalloon)
    {
        Zure.Play("startle");
        yield return Wait.For(Warning.Show(word, trueBalloon));
        // The warning holds tweens at a standstill while it shows, so the leftovers can fade only
        // after it. Word slots stay shut for one more second, which keeps the next question off
        // the reproach.
        Spawner.ClearGivenUp();
        Sounds.Reproach();
        yield return Wait.RealSeconds(1);
        Spawner.StopWordSpawnUnset();
    }

    private void PickCoinInGame(Balloon balloon)
    {
        Sounds.Praise();
        Coins.PickCoin(balloon);
    }

    private Routine GameOver()
    {
        SoundController.Instance.KillGameBackground();
        Spawner.GameOver();
        Menu.GameOver();
        // Balloons rise by tweens, so this hurries the remaining ones out of the sky. The scale
        // must be back at 1 before the parade, which waits in real seconds for card tweens of 0.5
        // + 0.3.
        Clock.TweenScale = RushSpeed;
        yield return Wait.Seconds(2);
        Clock.TweenScale = 1;
        yield return Wait.For(Parade.ShowGameOverObjects());

        Sounds.Table.Say(SoundType.YesYouDidIt);
        Zure.Play("joy");
        Ending.Fireworks.Salute(count: 7);
        yield return Wait.RealSeconds(0.8f);
        Sounds.Table.Play(SoundType.Children);
        Effects.Confetti();
        Zure.Queue("clap");
        Zure.Queue("hello");
        yield return Wait.RealSeconds(2);
        Ending.End(fireworks: true);
    }
}
