using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>The tray of the round's words. Each is a shadow at first, gains its colours pop by pop, and ends as a tick.</summary>
public sealed class ItemController : ShadowTray
{
    private readonly Dictionary<WordContent, Image> _itemsInMenu;

    public ItemController(IReadOnlyList<WordContent> words) : base([.. words.Select(word => word.Picture)], darkness: 0.4f)
    {
        (Active, RaycastTarget) = (words.Count > 0, true);
        _itemsInMenu = words.Zip(Items).ToDictionary();
    }

    public void ShowState(WordContent word)
    {
        var item = _itemsInMenu[word];
        item.Color = Color.White.WithAlpha(word.State == WordState.Taught ? 0.5f : 1);
        item.PunchScale(1.1f, 0.3f);
        Effects.Sparkle(item);
        if (word.State == WordState.Finished)
            item.Picture = Art.Load("kit/tick");
    }

    public void GameOver() => this.FadeTo(0, 2);
}
