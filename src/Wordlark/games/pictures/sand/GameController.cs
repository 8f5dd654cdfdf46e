using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// The rules: the round's pictures are hidden at random under the layers of sand. The child rubs the sand away and taps a
/// picture that shows through; it flies onto the shelf, its word is said and counts as known. When every picture is found,
/// each word is said once more and pays a coin.
/// </summary>
public sealed class GameController : Component
{
    private const float PraiseDelay = 0.2f;

    private int _elementsPickedUp;

    public required IReadOnlyList<GameElementContent> GameElementContent { get; init; }
    public required SandPit Pit { get; init; }
    public required Cast.ZiZeva Host { get; init; }
    public required ItemMenuController ItemMenuController { get; init; }
    /// <summary>The finger that shows an idle child how to rub, until the game is over.</summary>
    public required IdleHint Hint { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>How far a hidden picture keeps from the edges of the sand.</summary>
    public required Vector2 SpawnControl { get; init; }

    public required float PictureHeight { get; init; }

    protected override void OnStart()
    {
        if (Ending.EndsShort(GameElementContent.Count))
        {
            Hint.Active = false;
            return;
        }
        Pit.PickUpAction.Listen(this, PickUpElement);
        Run(Play());
    }

    private Routine Play()
    {
        ItemMenuController.SetTopMenuItems(GameElementContent);
        HideElements();
        Host.Play("point");
        Sounds.Table.Say(SoundType.ThereIsSomethingInTheSand);
        Sounds.Table.PlayMusic(SoundType.BackgroundSound);
        yield return Wait.Until(() => _elementsPickedUp == GameElementContent.Count);

        yield return Wait.Seconds(1);
        Host.Play("clap");
        Sounds.Table.Say(SoundType.YesYouDidIt);
        yield return Wait.Seconds(1);
        SoundController.Instance.KillGameBackground();
        Hint.Active = false;
        Ending.Complete();
        yield return Wait.For(ItemMenuController.GameOverProcess());
        Ending.End();
    }

    private void HideElements()
    {
        var (w, h) = (Pit.Size.X / 2 - SpawnControl.X, Pit.Size.Y / 2 - SpawnControl.Y);
        foreach (var content in GameElementContent)
        {
            var rank = Rng.Range(0, Pit.Layers.Count);
            Pit.Hide(content, rank, new(Rng.Range(-w, w), Rng.Range(-h, h)), PictureHeight);
        }
    }

    private void PickUpElement(GameElement element)
    {
        _elementsPickedUp++;
        WordPushController.Instance.SetLetter(element.Content.Word.GetWord, true);
        SoundController.Instance.PlayOnePhrase(element.GetAudioClip);
        Host.Play("joy");
        ItemMenuController.PickUpElement(element);
        if (_elementsPickedUp < GameElementContent.Count)
            this.After(element.GetAudioClip.Length + PraiseDelay, Sounds.Praise);
    }
}
