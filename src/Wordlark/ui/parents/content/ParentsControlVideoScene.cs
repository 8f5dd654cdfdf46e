using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The videos of some menus under their titles, hidden ones included, for the parent to tick.</summary>
public sealed class ParentsControlVideoScene : ParentsControlScene
{
    public ParentsControlVideoScene(string titleKey, params MenuType[] menus) : this(titleKey, menus, new()) { }

    private ParentsControlVideoScene(string titleKey, MenuType[] menus, VideoMenuCreator cards) : base(titleKey, cards) =>
        Add(new VideoMenuController(() =>
        {
            cards.CreateMenu([.. menus.SelectMany(VideoListCreator.CreateVideoList)], Card);
            Furnish(cards);
        }));

    // Three columns of cards fit the screen whole, so that no title is cut by its edge.
    private const int Columns = 3;

    private static ParentsControlCellElement Card(Video video)
    {
        var full = VideoMenuCreator.CardSize;
        var size = full * (MenuCreator.FittedWidth(Columns, full.X) / full.X);
        var card = new ParentsControlCellElement(Picture.None, video.ID, size);
        var strip =
            new Box(Color.White, Box.Round) { Size = new(card.Size.X, 46), Anchor = Anchor.Bottom, Pivot = Anchor.Bottom };
        strip.Add(Labels.Note(video.Title, strip.Size.X - 36, strip.Size.Y - 4));
        card.Add(strip);
        return card;
    }
}
