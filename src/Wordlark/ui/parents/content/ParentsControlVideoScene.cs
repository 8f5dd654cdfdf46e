using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The videos of some menus under their titles, hidden ones included, for the parent to tick.</summary>
public sealed class ParentsControlVideoScene : ParentsControlScene
{
    public ParentsControlVideoScene(string titleKey, params MenuType[] menus) : this(titleKey, menus, new()) { }

    private ParentsControlVideoScene(string titleKey, MenuType[] menus, VideoMenuCreator cards) : base(titleKey, cards) =>
        Add(new VideoMenuController(() => cards.CreateMenu([.. menus.SelectMany(VideoListCreator.CreateVideoList)], Card)));

    private static ParentsControlCellElement Card(Video video)
    {
        var card = new ParentsControlCellElement(Picture.None, video.ID, VideoMenuCreator.CardSize);
        var strip = new Box(Color.White) { Size = new(card.MainImage.Size.X, 38), Anchor = Anchor.Bottom, Pivot = Anchor.Bottom };
        strip.Add(Labels.Note(video.Title, strip.Size.X - 24, strip.Size.Y - 2));
        card.MainImage.Add(strip);
        return card;
    }
}
