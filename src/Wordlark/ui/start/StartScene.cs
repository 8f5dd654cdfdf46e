namespace Wordlark.Ui;

/// <summary>The first scene: the sky of the loader, over which the intro and the first-launch screens are laid.</summary>
public sealed class StartScene : Scene
{
    public StartScene()
    {
        Canvas.Add(new Box(Palette.Sky) { Stretch = Stretch.Both });
        Add(new StartGameSceneController());
    }
}
