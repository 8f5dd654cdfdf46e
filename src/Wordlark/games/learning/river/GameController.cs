using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.River;

/// <summary>Calls the letters out and answers every tap. When the top row is full, each letter is said again and pays.</summary>
public sealed class GameController(
    GameData game, LetterSpawner spawner, TopArea topArea, Character ziZeva, CoinAdder coins, GameOverButtons ending) : Component
{
    /// <summary>What he fishes from, which goes with him, so that no empty pier is left behind.</summary>
    public required Node Pier { get; init; }

    protected override void OnStart()
    {
        spawner.PickUpLetterAction.Listen(this, Judge);
        spawner.TrueElementIsSpawAction.Listen(this, called => ziZeva.Say(called.Letter.GetPronunciationFile));
        Sounds.Welcome();
        Sounds.Table.PlayMusic(SoundType.Background);
        ziZeva.Play("Cast");
    }

    private void Judge(LetterObject tapped)
    {
        if (game.GameIsOver)
            return;
        if (game.TryCatch(tapped.Letter))
            RightChoice(tapped);
        else
            WrongChoice(tapped);
    }

    private void RightChoice(LetterObject caught)
    {
        var slot = topArea.SlotOf(caught.Letter);
        Sounds.Praise();
        caught.LeapTo(slot);
        slot.Reveal();
        Sounds.Table.Play(SoundType.GoodAnswer);
        ziZeva.Play("GoodAnswer");
        if (game.GameIsOver)
            Run(GameOver());
    }

    private void WrongChoice(LetterObject tapped)
    {
        Sounds.Encourage();
        Sounds.Table.Play(SoundType.BadAnswer);
        tapped.Hop();
        ziZeva.Play("BadAnswer");
    }

    private Routine GameOver()
    {
        SoundController.instance.KillGameBackground();
        yield return Wait.Seconds(1.5f);
        coins.PopIn();
        foreach (var slot in topArea.LettersInTop)
        {
            var clip = slot.ActualLetter.GetPronunciationFile;
            slot.Present().OnComplete(() => coins.PickCoin(slot));
            ziZeva.Say(clip);
            yield return Wait.Seconds(clip.Length + 0.2f);
        }

        Sounds.Praise();
        Effects.Confetti();
        ending.Fireworks.Salute();
        ziZeva.PopOut();
        Pier.PopOut();
        spawner.Active = false;
        topArea.ShowOff();
        ending.Complete();
    }
}
