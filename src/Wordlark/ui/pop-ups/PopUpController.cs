using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Lays the two pop-ups that a child can meet over the current scene.</summary>
public static class PopUpController
{
    /// <param name="actionName">What was asked for: "open_video_menu" or "show_video_in_player".</param>
    public static void ShowInternetConnectionPopUp(string actionName)
    {
        AnalyticManager.Instance.SendEvent("internet_connection_popup", "type", actionName);
        Stage.Current.Scene.Canvas.Add(new InternetConnectionPopUp());
    }

    public static void ShowLearnPopUp() => Stage.Current.Scene.Canvas.Add(new LearnMoreWordsPopUp());

    /// <summary>Opens a menu of videos, or says that there is no internet.</summary>
    public static bool TryOpenOnline(SceneInfo videoMenu)
    {
        var isConnected = CheckInternetConnection.IsConnected();
        if (isConnected)
            ScreensManager.Instance.Load(videoMenu);
        else
            ShowInternetConnectionPopUp("open_video_menu");
        return isConnected;
    }
}
