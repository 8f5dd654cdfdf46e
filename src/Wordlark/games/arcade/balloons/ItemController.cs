using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>The tray of the round's words. Each is a shadow at first, gains its colours pop by pop, and ends as a tick.</summary>
public sealed class ItemController : Node
{
    private const float Pitch = 82, Diameter = 72;

    private readonly Dictionary<WordContent, Image> _itemsInMenu = [];

    public ItemController(IReadOnlyList<WordContent> words)
    {
        (Active, RaycastTarget) = (words.Count > 0, true);
        Size = new(words.Count * Pitch + 12, Diameter + 16);
        Add(Panel.White(Size.X, Size.Y, Box.Round));
        foreach (var (i, word) in words.Index())
        {
            var slot = Add(new Box(Palette.Sky.WithAlpha(0.25f), Box.Round) { Size = new(Diameter) });
            slot.X = (i - (words.Count - 1) / 2f) * Pitch;
            _itemsInMenu[word] = slot.Add(new Image(word.Picture, 54) { Color = Color.Black.WithAlpha(0.4f) });
        }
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
