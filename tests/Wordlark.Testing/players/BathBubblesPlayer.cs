using Wordlark.Games.BathBubbles;

namespace Wordlark.Testing;

/// <summary>
/// Listens for a word and pops the bubble that shows it, once it is well in view; when the bath grows crowded and the word is
/// not to be seen, it pops a bomb, and a magnifier when it is nearly empty; a shrinker it always pops. One who <see cref="Loses"/> only taps the wrong bubbles now and then, and lets the bath fill.
/// </summary>
public sealed class BathBubblesPlayer(TestApp app) : Player(app)
{
    private const int Crowded = 12, Few = 6;

    private double _nextWrongTap;

    public override SceneInfo Scene => Scenes.BathBubbles;

    public override bool IsAtEnd => App.IsGameOver;

    public override bool CoinsWaitToBeTaken => true;

    public bool Loses { get; init; }

    /// <summary>A bubble in view that shows the word heard last.</summary>
    public Bubble? Right => InView(bubble => Shows(bubble, App.LastWordHeard?.PicturePath()));

    /// <summary>A bubble in view that shows another word's picture.</summary>
    public Bubble? Wrong => InView(bubble => !Shows(bubble, App.LastWordHeard?.PicturePath()) && Shows(bubble, "pictures/"));

    /// <summary>A bubble in view that holds this bonus.</summary>
    public Bubble? Holding(string bonus) => InView(bubble => Shows(bubble, $"games/bath-bubbles/bubbles/{bonus}"));

    public override void Tour()
    {
        App.Wait(1.5);
        App.Mark("in the bath");
        App.WaitUntil(() => Right is not null, limit: 20);
        App.Wait(0.5);
        App.Mark("the first bubbles");
        App.WaitUntil(() => Wrong is not null, limit: 20);
        App.Tap(Wrong!);
        App.Wait(0.3);
        App.Mark("a wrong bubble grows");
        PlayUntil(() => App.Scene.Descendants<Bubble>().Count >= 8 || App.Visible<CoinBubble>().Count > 0);
        App.Mark("a crowded bath");
        PlayUntil(() => App.Visible<CoinBubble>().Count > 0);
        App.Wait(1);
        App.Mark("thirty: the bubbles float away");
        App.Wait(5);
        App.Mark("in the bathrobe");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("the end");

        App.Tap(Ui.Icon.Restart);
        App.WaitForScene(Scene);
        new BathBubblesPlayer(App) { Loses = true }.PlayUntil(() => App.Scene.Descendants<Bubble>().Count >= 10);
        App.Mark("filling up");
        new BathBubblesPlayer(App) { Loses = true }.PlayUntil(() => App.Scene.Descendants<Bubble>().Count == 0, limit: 300);
        App.Wait(1);
        App.Mark("the bath is full");
        PlayToTheEnd();
        App.Wait(0.5);
        App.Mark("so sad");
    }

    protected override void Act()
    {
        if (App.Touchable<CoinBubble>().FirstOrDefault() is { } coin)
        {
            App.Tap(coin);
            App.Wait(0.2);
            return;
        }
        if (Loses)
        {
            if (App.Now >= _nextWrongTap && Wrong is { } wrong)
            {
                App.Tap(wrong);
                _nextWrongTap = App.Now + 4;
            }
            return;
        }
        var count = App.Visible<Bubble>().Count;
        var bonus = Holding("shrinker") ?? (count >= Crowded ? Holding("bomb") : count < Few ? Holding("magnifier") : null);
        if ((Right ?? bonus) is not { } bubble)
            return;
        App.Tap(bubble);
        App.Wait(0.3);
    }

    private Bubble? InView(Func<Bubble, bool> where) => App.Touchable<Bubble>(bubble =>
        App.Stage.Camera.View.Contains(bubble.WorldPosition) && where(bubble)).FirstOrDefault();

    private static bool Shows(Bubble bubble, string? picture) => picture is not null
        && bubble.Descendants<Image>().Exists(image => picture.EndsWith('/')
            ? image.Picture.Name.StartsWith(picture, StringComparison.Ordinal)
            : image.Picture.Name == picture);
}
