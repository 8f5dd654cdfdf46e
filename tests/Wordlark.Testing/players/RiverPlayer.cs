/*
 * Plays the river game by comparing three things as bare letter forms: the first shadow in the top
 * row, the last clip heard from the audio folder, and the picture on each fish. Act taps a fish
 * when all three agree, and otherwise returns without touching anything. Tour uses the same
 * lookups and also taps one wrong fish for its caption.
 */
using Wordlark.Core;
using Wordlark.Games.River;

namespace Wordlark.Testing;

/// <summary>Listens for a letter, and taps the fish that carries it while its shadow is the next one in the top row.</summary>
public sealed class RiverPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.River;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>The letters of the top row that are still shadows, such as "big_a".</summary>
    public List<string> Shadows => App.Visible<Image>(image => image.Parent is LetterInTop && image.Color.A < 1)
        .ConvertAll(image => FormIn(image.Picture.Name));

    public List<string> Called =>
        [.. App.Heard.Where(clip => clip.StartsWith("audio/", StringComparison.Ordinal)).Select(FormIn)];

    public LetterObject? Right => InFullView(IsWanted);

    /// <summary>
    /// While no letter is wanted, any fish in full view counts as wrong.
    /// </summary>
    public LetterObject? Wrong => InFullView(form => !IsWanted(form));

    public static string FormOn(LetterObject fish) => FormIn(fish.Children.OfType<Image>().Last().Picture.Name);

    public LetterObject WaitFor(Func<LetterObject?> look)
    {
        App.WaitUntil(() => look() != null, limit: 200);
        // Looks a second time, because the fish found while waiting is not kept and may have left
        // since.
        return look() ?? throw new InvalidOperationException("The fish has gone.");
    }

    public override void Tour()
    {
        App.Wait(1);
        App.Mark("ZiZeva casts");
        App.WaitUntil(() => App.Visible<TutorialFinger>().Count > 0);
        App.Wait(0.5);
        App.Mark("the hint");
        Act();
        App.Mark("caught");
        App.Tap(WaitFor(() => Wrong));
        App.Wait(0.4);
        App.Mark("a wrong letter");
        PlayUntil(() => App.Heard.Contains("sounds/coin"));
        App.Mark("the letters pay");
        PlayToTheEnd();
        App.Wait(1);
    }

    protected override void Act()
    {
        if (Right is not { } fish)
            return;
        App.Tap(fish);
        App.Wait(0.3);
    }

    /// <summary>
    /// Cuts up to the first slash: "audio/big_a" becomes "big_a". Without a slash IndexOf gives -1,
    /// and the whole path comes back.
    /// </summary>
    private static string FormIn(string path) => path[(path.IndexOf('/') + 1)..];

    private bool IsWanted(string form) => form == Shadows.FirstOrDefault() && form == Called.LastOrDefault();

    /// <summary>
    /// The fish's height is replaced by 0, so only its horizontal place decides whether it is in
    /// view.
    /// </summary>
    private LetterObject? InFullView(Func<string, bool> shows) => App.Touchable<LetterObject>(fish =>
        App.Stage.Camera.View.Grown(-1.5f).Contains(new Vector2(fish.WorldPosition.X, 0)) && shows(FormOn(fish))).FirstOrDefault();
}
