/*
 * Shows the level's words as a tray of darkened pictures; SetData must fill it before LightUp can
 * brighten one or PayOut can pay for them.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Memory;

/// <summary>The row of the level's words: shadows until their pairs are found, and at the end a coin each.</summary>
public sealed class TopMenu : Node
{
    private List<(IWordPicture Word, Image Image)> _elements = [];

    public void SetData(IReadOnlyList<IWordPicture> words)
    {
        var tray = Add(new ShadowTray([.. words.Select(word => word.GetPictureFile)], darkness: 0.3f));
        tray.PopIn();
        _elements = [.. words.Zip(tray.Items)];
    }

    public void LightUp(IWordPicture word)
    {
        // Find yields an empty tuple for an unknown word, so the word must come from the list last
        // given to SetData.
        var image = _elements.Find(element => element.Word == word).Image;
        SoundController.Instance.PlayOnePhrase(word.GetPronunciationFile);
        image.Color = Color.White;
        Effects.Cheer(image);
    }

    public Routine PayOut(CoinAdder coins)
    {
        // The whole sum is owed before the first coin is picked; paying for six words then takes 6
        // × 1.2 = 7.2 seconds.
        coins.Owe(_elements.Count);
        foreach (var (word, image) in _elements)
        {
            SoundController.Instance.PlayOnePhrase(word.GetPronunciationFile);
            image.PunchScale(0.5f, 0.3f).OnComplete(() => coins.PickCoin(image));
            yield return Wait.Seconds(1.2f);
        }

        DestroyChildren();
    }
}
