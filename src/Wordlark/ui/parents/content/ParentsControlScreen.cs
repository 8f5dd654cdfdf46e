/*
 * Offers six tiles in three columns. Games opens its scene through MenuController.Open, while
 * cartoons and songs go through OpenOnline. The other three are built by NotOffered and lead only
 * to the alert that the feature is not ready.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The kinds of content of which a parent can choose what the child sees.</summary>
public sealed class ParentsControlScreen : ParentsPage
{
    public ParentsControlScreen() : base("ParentsControl.Title")
    {
        Body.Add(new Grid
        {
            Columns = 3,
            Spacing = 20,
            Y = 8,
            Children =
            [
                Tile.Tall("games", "ParentsControl.Games", () => MenuController.Open(Scenes.ParentsControlGames)),
                Tile.Tall("cartoons", "ParentsControl.Cartoons", () => MenuController.OpenOnline(Scenes.ParentsControlCartoons)),
                Tile.Tall("songs", "ParentsControl.MusicVideo", () => MenuController.OpenOnline(Scenes.ParentsControlMusicVideo)),
                NotOffered("fairy-tales", "ParentsControl.FairyTales"),
                NotOffered("crafts", "ParentsControl.Diy"),
                NotOffered("words", "ParentsControl.WordsAndTopics"),
            ],
        });
        Add(new AnalysingScreenModule(ScreenType.Cap));
    }

    /// <summary>
    /// Makes an ordinary tall tile, so it still takes taps, and pins a tag inside its top right
    /// corner. To offer such content, replace the call with Tile.Tall and an action that opens its
    /// scene.
    /// </summary>
    private static Tile NotOffered(string badge, string titleKey)
    {
        var tile = Tile.Tall(badge, titleKey, ScreensManager.Instance.ShowFeatureNotReadyAlert);
        tile.Add(new Tag("ParentsControl.Soon", Palette.Purple) { Anchor = Anchor.TopRight, Pivot = Anchor.TopRight }.At(-6, -6));
        return tile;
    }
}
