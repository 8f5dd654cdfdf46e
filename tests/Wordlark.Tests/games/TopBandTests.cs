using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

/// <summary>
/// The back button and the coin counter sit in the top band of every game. A target that passes under them turns a
/// tap aimed at it into a press of back, or a miss, so no game lets one in there.
/// </summary>
public sealed class TopBandTests
{
    /// <summary>Plays after the first minute are mostly repeats, and a frame in three is enough to see a pass.</summary>
    private const double PlaySeconds = 240;
    private const int EveryFrames = 3;

    public static TheoryData<string> Games => [.. PlayerKind.All
        .Where(kind => Scenes.Cards.Any(card => card.Scene == kind.Scene && card.CardType != MenuCardType.VideoMenu))
        .Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Games), DisableDiscoveryEnumeration = true)]
    public void Nothing_a_child_aims_at_passes_over_the_back_button_or_the_coins(string game)
    {
        var kind = PlayerKind.All.Single(kind => kind.Name == game);
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (shape, hands) in ViewShapes.All.SelectMany(shape => new[] { (shape, false), (shape, true) }))
        {
            using var app = kind.StartApp(new HeadlessDevice { ViewSize = new(shape.Width, shape.Height) });
            var player = kind.Create(app);
            player.Enter();
            // A small child's slow, unsteady hands leave targets about for longer, and where exact ones would not.
            app.Hands = hands ? SmallHands.Three(seed: 1) : null;
            var who = $"{shape.Width}x{shape.Height}{(hands ? ", small hands" : "")}";
            var frame = 0;
            app.Ticked += () =>
            {
                if (++frame % EveryFrames != 0 || app.Stage.SceneInfo != kind.Scene)
                    return;
                foreach (var (target, button) in Overlaps(app))
                {
                    found.TryAdd(
                        $"{Describe(target)} {who}", $"{who}: {Describe(target)} {AimedRect(target)} over the {button} at {app.Now:F1} s");
                }
            };

            try
            {
                player.PlayUntil(() => player.IsAtEnd, PlaySeconds);
            }
            catch (TimeoutException)
            {
                // A long play is sampled, not played out: what passes the band, passes it early.
            }
        }

        Assert.True(found.Count == 0, string.Join('\n', found.Values));
    }

    /// <summary>The targets that lie over the back button or the coins now, with what they lie over.</summary>
    private static IEnumerable<(Node Target, string Button)> Overlaps(TestApp app)
    {
        var band = new List<(Rect, string)>();
        band.AddRange(app.Visible<RoundButton>(button => button.Icon == Icon.Back).Select(button => (HitRect(button), "back button")));
        band.AddRange(app.Visible<CoinAdder>().Select(coins => (HitRect(coins), "coins")));
        if (band.Count == 0)
            yield break;
        var view = app.Stage.Camera.View;
        var dragged = app.Stage.Input.Pointers.Select(pointer => pointer.Dragged).OfType<Node>().ToList();
        foreach (var node in app.Stage.Root.Descendants<Node>())
        {
            if (!node.RaycastTarget || !app.IsVisible(node) || IsPassedThrough(node))
                continue;
            var handler = AimedHandler(node);
            if (handler is null || !handler.TakesInput || IsHud(node) || dragged.Exists(node.IsWithin))
                continue;
            var rect = AimedRect(node);
            if (IsBackdrop(rect, view))
                continue;
            foreach (var (button, name) in band)
            {
                if (rect.Overlaps(button))
                    yield return (node, name);
            }
        }
    }

    /// <summary>The node that a press on it goes to, when that node takes presses or drags.</summary>
    private static Node? AimedHandler(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each is IPressHandler or IClickHandler or IDragHandler)
                return each;
        }

        return null;
    }

    private static bool IsPassedThrough(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.IgnoresPointer)
                return true;
        }

        return false;
    }

    // The back button and the coins themselves, and the end buttons that come between them.
    private static bool IsHud(Node node) =>
        node.Closest<RoundButton>() is { Icon: Icon.Back } || node.Closest<CoinCounter>() is not null
        || node.Closest<GameOverButtons>() is not null;

    /// <summary>
    /// What spans the whole view one way and more than half of it the other: a surface that answers a touch anywhere (to
    /// paint, to knead, to swipe the slides, to hold off presses while a page turns) or a figure seen so close that he
    /// fills the screen from top to bottom. The buttons lie over it as over the backdrop, and the child, who aims at any
    /// part of it, has most of it well away from them.
    /// </summary>
    private static bool IsBackdrop(Rect rect, Rect view) =>
        (rect.Width >= view.Width && rect.Height > view.Height / 2) || (rect.Height >= view.Height && rect.Width > view.Width / 2);

    /// <summary>
    /// What the child sees of the node and aims at: its rectangle on screen, or for a round node, the box around its
    /// ellipse, which a rolling bubble's rectangle would overstate by its corners.
    /// </summary>
    private static Rect AimedRect(Node node)
    {
        if (node.HitShape is not EllipseShape)
            return node.WorldRect;
        var matrix = node.WorldMatrix;
        var (u, v) = (Vector2.TransformNormal(new(node.Rect.Width / 2, 0), matrix), Vector2.TransformNormal(new(0, node.Rect.Height / 2), matrix));
        var half = new Vector2(MathF.Sqrt(u.X * u.X + v.X * v.X), MathF.Sqrt(u.Y * u.Y + v.Y * v.Y));
        return Rect.Around(Vector2.Transform(node.Rect.Centre, matrix), 2 * half);
    }

    // Where a press goes to the button rather than to what lies behind it.
    private static Rect HitRect(Node button) =>
        button.WorldRect.Grown(button.HitPadding * button.WorldRect.Height / MathF.Max(button.Size.Y, 1e-6f));

    private static string Describe(Node node) => node.Parent is { } parent
        ? $"{parent.GetType().Name}/{node.GetType().Name}"
        : node.GetType().Name;
}
