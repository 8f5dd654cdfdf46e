using Wordlark.Games.Balloons;

namespace Wordlark.Testing;

/// <summary>
/// Listens for a word, and pops the balloon with its picture once it has risen into full view. A picture that has paled
/// no longer counts, and is let go by.
/// </summary>
public sealed class BalloonsPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.Balloons;

    public override bool IsAtEnd => App.IsGameOver;

    public bool TakesTheCoin { get; init; } = true;

    /// <summary>A balloon that shows the word heard last.</summary>
    public Balloon? Right => Risen(picture => picture == App.LastWordHeard?.PicturePath());

    /// <summary>A balloon that shows another word.</summary>
    public Balloon? Wrong => Risen(picture => picture.StartsWith("pictures/", StringComparison.Ordinal)
        && picture != App.LastWordHeard?.PicturePath());

    /// <summary>Plays on until a word comes with a distractor, and pops the distractor.</summary>
    public void MakeAMistake()
    {
        while (true)
        {
            App.WaitUntil(() => Right != null);
            App.Wait(0.5);
            if (Wrong is { } wrong)
            {
                App.Mark("a word and its distractor");
                App.Tap(wrong);
                App.Wait(0.1);
                return;
            }
            Act();
        }
    }

    public override void Tour()
    {
        App.Wait(1);
        App.Mark("listen");
        App.WaitUntil(() => App.Visible<Core.TutorialFinger>().Count > 0);
        App.Wait(0.5);
        App.Mark("the hint");
        MakeAMistake();
        App.Wait(0.8);
        App.Mark("the warning");
        PlayUntil(() => App.Heard.Contains("sounds/applause"));
        App.Wait(0.6);
        App.Mark("fireworks");
        PlayToTheEnd();
    }

    protected override void Act()
    {
        if ((Right ?? (TakesTheCoin ? Risen(picture => picture == "kit/coin") : null)) is not { } balloon)
            return;
        App.Tap(balloon);
        App.Wait(0.2);
    }

    private Balloon? Risen(Func<string, bool> shows) => App.Touchable<Balloon>(balloon =>
        balloon.WorldRect.Bottom > App.Stage.Camera.View.Bottom + 0.5f
        && balloon.Descendants<Image>().Exists(image => IsUnpaled(image) && shows(image.Picture.Name))).LastOrDefault();

    private static bool IsUnpaled(Image image) => image.Alpha == 1 && image.Parent?.Alpha == 1;
}
