using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Picks a video from a menu.</summary>
public abstract class VideoMenuPlayer(TestApp app, SceneInfo scene) : Player(app)
{
    public override SceneInfo Scene => scene;
    public override bool IsAtEnd => App.Stage.SceneInfo != Scene;

    /// <summary>The identifiers of the videos that have a card, in their order.</summary>
    public List<string> Offered => App.Scene.Descendants<Thumbnail>().ConvertAll(picture => picture.Video.ID);

    /// <summary>Enters the menu, taps the card in that place, and waits for the player scene.</summary>
    public void Pick(int place)
    {
        Enter();
        App.WaitForScene(Scene);
        App.Tap(App.Scene.Descendants<CellElement>()[place]);
        App.WaitForScene(Scenes.VideoPlayer);
    }

    public override void Tour()
    {
        App.Wait(2.5);
        App.Mark("menu");
        PlayToTheEnd();
    }

    protected override void Act()
    {
        if (App.Touchable<CellElement>() is [.., var card])
            App.Tap(card);
        App.Wait(0.5);
    }
}

public sealed class SongsMenuPlayer(TestApp app) : VideoMenuPlayer(app, Scenes.VideoMenu);

public sealed class AlphabetMenuPlayer(TestApp app) : VideoMenuPlayer(app, Scenes.SongsMenu);

public sealed class CartoonsMenuPlayer(TestApp app) : VideoMenuPlayer(app, Scenes.CartoonsMenu);
