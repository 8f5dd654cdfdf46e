using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Ui;

/// <summary>Games that are over as soon as they begin, so that the menu is tested whatever real games there are.</summary>
internal static class ToyGames
{
    public static MenuCard Card(string name, MenuCardType type = MenuCardType.Game) =>
        new(new(name, Finished), "kit/cards/teal", type);

    /// <summary>Moves the child's course on to its second paragraph.</summary>
    public static void ReachTheLetters()
    {
        var course = WordPushController.Instance.StudyManager!.StudyProcess;
        while (course.GetCurrentParagraph().Order < 2)
            course.MoveToTheNextTopic();
    }

    extension(TestApp app)
    {
        /// <summary>The tunes that can be heard now.</summary>
        public string[] Music => [.. app.Device.Speaker.Audible.Where(clip => clip.Loops).Select(clip => clip.Name)];

        public void OpenMenuOf(params MenuCard[] cards)
        {
            GameListAsset.Games = cards;
            app.Open(Scenes.MainMenu);
        }

        /// <summary>Presses one of the end buttons, and tells the scene that it leads to.</summary>
        public string PressAtEnd(Icon icon)
        {
            var left = app.Scene;
            app.Wait(0.6);
            app.Tap(icon);
            app.WaitUntil(() => app.Scene != left, 2);
            app.Wait(0.3);
            Assert.Empty(app.Visible<Loader>());
            return app.Stage.SceneName;
        }
    }

    private static Scene Finished()
    {
        var scene = new Scene();
        scene.Canvas.Add(Hud.EndButtons()).End();
        SoundController.Instance.PlayGameBackground(AudioClip.Load("music/sunny"));
        return scene;
    }
}
