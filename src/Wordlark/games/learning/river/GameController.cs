using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.River;

/// <summary>Calls the letters out and answers every tap. When the top row is full, each letter is said again and pays.</summary>
public sealed class GameController : Component
{
    public required GameData Game { get; init; }
    public required LetterSpawner Spawner { get; init; }
    public required TopArea TopArea { get; init; }
    public required Character ZiZeva { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }


    protected override void OnStart()
    {
        Spawner.PickUpLetterAction.Listen(this, Judge);
        Spawner.TrueElementIsSpawnedAction.Listen(this, called => ZiZeva.Say(called.Letter.GetPronunciationFile));
        Sounds.Welcome();
        Sounds.Table.PlayMusic(SoundType.Background);
        ZiZeva.Play("Cast");
    }

    private void Judge(LetterObject tapped)
    {
        // Once every letter is caught, a fish that is tapped only hops out of the water with a splash.
        if (Game.GameIsOver)
        {
            Sounds.Table.Play(SoundType.Splash);
            tapped.Hop();
            return;
        }

        if (Game.TryCatch(tapped.Letter))
            RightChoice(tapped);
        else
            WrongChoice(tapped);
    }

    private void RightChoice(LetterObject caught)
    {
        var slot = TopArea.SlotOf(caught.Letter);
        Sounds.Praise();
        caught.LeapTo(slot);
        slot.Reveal();
        Sounds.Table.Play(SoundType.GoodAnswer);
        ZiZeva.Play("GoodAnswer");
        if (Game.GameIsOver)
            Run(GameOver());
    }

    private void WrongChoice(LetterObject tapped)
    {
        Sounds.Encourage();
        Sounds.Table.Play(SoundType.BadAnswer);
        tapped.Hop();
        ZiZeva.Play("BadAnswer");
    }

    private Routine GameOver()
    {
        SoundController.Instance.KillGameBackground();
        yield return Wait.Seconds(1.5f);
        Coins.Owe(TopArea.LettersInTop.Count);
        foreach (var slot in TopArea.LettersInTop)
        {
            var clip = slot.ActualLetter.GetPronunciationFile;
            slot.Present().OnComplete(() => Coins.PickCoin(slot));
            ZiZeva.Say(clip);
            yield return Wait.Seconds(clip.Length + 0.2f);
        }

        Sounds.Praise();
        Effects.Confetti();
        Ending.Fireworks.Salute();
        // ZiZeva leaves with her rod; her dock and its bucket stay on the bank under the row that comes down.
        ZiZeva.PopOut();
        Spawner.Active = false;
        TopArea.ShowOff();
        Ending.End(fireworks: true);
    }
}
