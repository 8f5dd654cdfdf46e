using Wordlark.Games.Cookies;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// Opens the album through the main menu's camera door and leafs through it to its last page, by swiping the page and by
/// its buttons in turn.
/// </summary>
public sealed class PhotoAlbumPlayer(TestApp app) : Player(app)
{
    private int _moves;

    public override SceneInfo Scene => Scenes.PhotoAlbum;

    /// <summary>The last page lies open: there is no button to turn further.</summary>
    public override bool IsAtEnd => Page is not null && NextButton is null;

    /// <summary>The double page, while no leaf is turning over it.</summary>
    public SwipeDetector? Page => App.Visible<SwipeDetector>().FirstOrDefault();

    public PageButton? NextButton => App.Touchable<PageButton>(button => button.IsForward).FirstOrDefault();

    public PageButton? PrevButton => App.Touchable<PageButton>(button => !button.IsForward).FirstOrDefault();

    /// <summary>The photos on the open page.</summary>
    public List<PhotoAlbumFrameBase> Photos => App.Visible<PhotoAlbumFrameBase>(frame => !frame.IsEmpty);

    /// <summary>Whether it bakes a cookie and photographs it first, when it finds the album empty.</summary>
    public bool FillsAnEmptyAlbum { get; init; } = true;

    public override void Enter()
    {
        OpenTheDoor();
        App.Wait(0.5);
        if (!FillsAnEmptyAlbum || Photos.Count > 0 || NextButton is not null)
            return;
        // Three cookies of different shapes and glazes, one photo of each, so that no two places show the same photo.
        foreach (var (cutter, glaze) in (ReadOnlySpan<(int, int?)>)[(0, 1), (1, 3), (2, null)])
        {
            App.Tap(Icon.Back);
            App.WaitForScene(Scenes.MainMenu);
            new MainMenuPlayer(App).Start(Scenes.Cookies);
            new CookiesPlayer(App) { Photos = 1, Cutter = cutter, Glaze = glaze }.PlayToTheEnd();
        }

        App.Tap(Icon.Back);
        OpenTheDoor();
    }

    private void OpenTheDoor()
    {
        if (App.Stage.SceneInfo != Scenes.MainMenu)
            App.Open(Scenes.MainMenu);
        App.WaitForScene(Scenes.MainMenu);
        App.Tap(Icon.Camera);
        App.WaitForScene(Scene);
    }

    public override void Tour()
    {
        App.Wait(1.5);
        App.Mark("the album");
        for (var page = 1; !IsAtEnd; page++)
        {
            Act();
            App.Wait(0.3);
            App.Mark($"page {page}");
        }

        if (PrevButton is not null)
        {
            Swipe(forward: false);
            App.Mark("and back");
        }
    }

    /// <summary>A quick stroke across the page, which turns it.</summary>
    public void Swipe(bool forward)
    {
        App.WaitUntil(() => Page is not null, 5);
        var middle = Page!.WorldRect.Centre;
        var reach = new Vector2(Page.WorldRect.Width / 5, 0);
        App.Drag(forward ? middle + reach : middle - reach, forward ? middle - reach : middle + reach, seconds: 0.15);
        App.Wait(1);
    }

    public void Turn(bool forward)
    {
        App.Tap(forward ? NextButton! : PrevButton!);
        App.Wait(1);
    }

    protected override void Act()
    {
        if (Page is null || NextButton is null)
            return;
        if (_moves++ % 2 == 0)
            Swipe(forward: true);
        else
            Turn(forward: true);
    }
}
