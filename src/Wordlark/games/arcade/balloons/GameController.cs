using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>
/// The rules: each word is popped right three times, first alone and then twice beside a distractor.
/// When all are finished, they parade and pay.
/// </summary>
public sealed class GameController(
    List<WordContent> words, Character zure, BallonsSpawner spawner, ItemController menu,
    Warning warning, Parade parade, CoinAdder coins, GameOverButtons ending) : Component
{
    private const float RushSpeed = 3;

    private (WordContent Word, Ballon Balloon)? _asked;

    private List<WordContent> Unfinished => words.FindAll(word => word.State != WordState.Finished);

    protected override void OnStart()
    {
        spawner.WordSlot.Listen(this, SpawnWordBallon);
        spawner.WordPopped.Listen(this, CheckTouchBalloon);
        spawner.CoinPopped.Listen(this, PickCoinInGame);
        if (words.Count > 0)
            Run(StartGame());
        else
            ending.Show();
    }

    private Routine StartGame()
    {
        Sounds.Table.PlayMusic(SoundType.GameBackgroundSound);
        Sounds.Table.Say(SoundType.Listen);
        zure.Play("listen");
        yield return Wait.Seconds(2.5f);
        Sounds.Table.Say(SoundType.AreYouReady);
        zure.Play("point");
        spawner.StartSpawn();
    }

    private void SpawnWordBallon()
    {
        var word = Rng.Pick(Unfinished);
        var others = words.FindAll(other => other.Text != word.Text);
        var distractor = word.State != WordState.New && others.Count > 0 ? Rng.Pick(others) : null;
        SoundController.instance.PlayOnePhrase(word.Clip);
        var balloon = spawner.SpawnWordBalloon(word, distractor);
        if (word.State == WordState.New)
            balloon.Add(new IdleHint());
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
        word.State++;
        menu.ShowState(word);
        spawner.StopWordSpawnUnset();
        Sounds.Table.Play(SoundType.Right);
        Sounds.Praise();
        zure.Play(word.State == WordState.Finished ? "joy" : "clap");
        if (word.State == WordState.Finished)
            WordPushController.instance.SetLetter(word.Word, success: true);
        if (Unfinished.Count == 0)
            Run(GameOver());
    }

    private Routine WarningChoice(WordContent word, Ballon trueBalloon)
    {
        zure.Play("startle");
        yield return Wait.For(warning.Show(word, trueBalloon));
        spawner.ClearGivenUp();
        Sounds.Reproach();
        yield return Wait.RealSeconds(1);
        spawner.StopWordSpawnUnset();
    }

    private void PickCoinInGame(Ballon balloon)
    {
        Sounds.Praise();
        coins.PickCoin(balloon);
    }

    private Routine GameOver()
    {
        SoundController.instance.KillGameBackground();
        spawner.GameOver();
        menu.GameOver();
        Clock.TweenScale = RushSpeed;
        yield return Wait.Seconds(2);
        Clock.TweenScale = 1;
        yield return Wait.For(parade.ShowGameOverObjects());

        Sounds.Table.Say(SoundType.YesYouDidIt);
        zure.Play("joy");
        ending.Fireworks.Salute(count: 7);
        yield return Wait.RealSeconds(0.8f);
        Sounds.Table.Play(SoundType.Childs);
        Effects.Confetti();
        zure.Queue("clap");
        zure.Queue("hello");
        yield return Wait.RealSeconds(2);
        ending.Complete();
    }
}
