using Wordlark.Games.SlideShow;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Opens a book, turns every card over and swipes on. The slide show has no ending but a topic's last word.</summary>
public sealed class SlideShowPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.SlideShow;

    public override bool IsAtEnd =>
        Strip is { IsMoving: false, CurrentSlide.IsFacedFront: false } strip && strip.Current == strip.Panels.Count - 1;

    /// <summary>The card in the spotlight.</summary>
    public WordSlide Card => Strip?.CurrentSlide ?? throw new InvalidOperationException("No topic is open.");

    private WordStrip? Strip => App.Visible<WordStrip>().FirstOrDefault();

    public override void Tour()
    {
        Enter();
        App.Wait(1);
        App.Mark("the library");
        Open("letters-a-h");
        App.Mark("letters");
        Turn();
        App.Mark("a letter turned over");
        GoBack();
        Open("making-pizza");
        PlayToTheEnd();
        App.Mark("the last word");
    }

    /// <summary>Looks along the shelves, from where they stand, for a topic's book, and opens it.</summary>
    public void Open(string tag)
    {
        var book = App.Scene.Descendants<TopicSlide>().Single(slide => slide.Topic.Tag == tag);
        for (var end = App.Now + 60; App.SpotOn(book) is null && App.Now < end;)
            Swipe(book.WorldPosition.X > 0 ? -1 : 1);
        App.Tap(book);
        App.Wait(1);
    }

    public void Turn()
    {
        App.Tap(Card);
        App.Wait(1);
    }

    public void Swipe(int direction = -1)
    {
        App.Drag(new Vector2(2 - 1.5f * direction, 0), new Vector2(2 + 1.5f * direction, 0));
        App.Wait(1);
    }

    public void Press(Icon icon)
    {
        App.Tap(icon);
        App.Wait(0.3);
    }

    public void GoBack() => Press(Icon.Back);

    protected override void Act()
    {
        if (Strip is null)
        {
            App.Tap<TopicSlide>();
            App.Wait(2.5);
        }
        else if (Card.IsFacedFront && !Strip.IsMoving)
            Turn();
        else if (!Strip.IsMoving)
            Swipe();
    }
}
