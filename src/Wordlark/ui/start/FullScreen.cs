namespace Wordlark.Ui;

/// <summary>A screen that is a place of its own. The one that it covers stays open, but is not drawn meanwhile.</summary>
public abstract class FullScreen : ScreenObject
{
    protected FullScreen(string backdrop) => Add(new Backdrop(backdrop));

    protected override void OnCreate()
    {
        if (Parent?.Children.OfType<FullScreen>().LastOrDefault(screen => screen != this) is not { } covered)
            return;
        covered.Alpha = 0;
        AtEnd(() => covered.Alpha = 1);
    }
}
