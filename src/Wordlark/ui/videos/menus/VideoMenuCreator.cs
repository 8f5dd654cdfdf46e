using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>A menu of videos, whose cards are as wide as their pictures. A short one stands in the middle, in one row.</summary>
public sealed class VideoMenuCreator : MenuCreator
{
    public static readonly Vector2 CardSize = new(320, 187);

    private const int MostInOneRow = 2;

    /// <summary>How much a short menu's cards may grow to fill the stage, and what they leave to either side of it.</summary>
    private const float MostGrowth = 1.4f, Breathing = 40;

    /// <summary>
    /// Builds the child's menu, whose videos are from now on the ones that the player's "next" walks through. The cards of a
    /// short menu grow into the room that the screen leaves beside what leads them, <paramref name="leadWidth"/> across,
    /// unless they are laid on a board of their own size (<paramref name="mayGrow"/> false).
    /// </summary>
    public void CreateMenu(List<Video> videos, float leadWidth, bool mayGrow)
    {
        var size = CardSize;
        if (mayGrow && videos.Count is > 0 and <= MostInOneRow)
        {
            var room = (Stage.Current.Overlay.Size.X - 2 * (Edge + Breathing) - leadWidth - videos.Count * Gap) / videos.Count;
            size *= Math.Clamp(room / CardSize.X, 1, MostGrowth);
        }

        GeneralApplicationData.AllVideoInPlayer = videos;
        foreach (var (index, video) in videos.Index())
            video.IndexInPlayer = index;
        CreateMenu(videos, video =>
        {
            var play =
                new Image("kit/buttons/coral", 52) { Anchor = Anchor.BottomRight, Children = [RoundButton.Sign(Icon.Play, 52)] };
            return new(Picture.None, () => StartVideoAction(video), size) { Children = [play.At(-22, 20)] };
        });
    }

    /// <summary>Builds a list whose cards are not the usual ones.</summary>
    public void CreateMenu(List<Video> videos, Func<Video, CellElement> template)
    {
        Rows = videos.Count <= MostInOneRow ? 1 : Rows;
        AddCards(videos.Select(video =>
        {
            var card = template(video);
            card.MainImage.Add(new Thumbnail(video)).SendToBack();
            return card;
        }));
        CentreIfShort();
    }

    private static void StartVideoAction(Video video)
    {
        if (ScreensManager.Instance.IsLeaving)
            return;
        AppSaveData.Instance.ClickedWatchVideo = video;
        GeneralApplicationData.LastVideoMenuScene = Stage.Current.SceneInfo;
        GeneralApplicationData.ActualVideoInPlayerIndex = video.IndexInPlayer;
        ScreensManager.Instance.Load(Scenes.VideoPlayer);
    }
}
