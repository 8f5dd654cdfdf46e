using Wordlark.Games.Spinner;

namespace Wordlark.Testing;

/// <summary>
/// Listens for the animal that is asked, and turns each wheel, one item a drag the shorter way round, until it shows that
/// animal's part; then lets go while the wheels are compared. One who <see cref="Dawdles"/> touches nothing until the time
/// is up.
/// </summary>
public sealed class AnimalSpinnerPlayer(TestApp app) : Player(app)
{
    private static readonly string[] Asks = ["games/spinner/FindA", "games/spinner/FindAn"];
    private static readonly HashSet<string> Names =
        [.. Enum.GetNames<Animal>().Skip(1).Select(name => name.ToLowerInvariant())];

    public override SceneInfo Scene => Scenes.AnimalSpinner;

    public override bool IsAtEnd => App.IsGameOver;

    public bool Dawdles { get; init; }

    /// <summary>How long a turn of the finger takes, and how long the child then looks before the next.</summary>
    public (double Turn, double Look) Pace { get; init; } = (0.25, 0.2);

    /// <summary>The name of the animal asked for last: what was said after "find a" or "find an".</summary>
    public string? Asked
    {
        get
        {
            var heard = App.Heard.ToList();
            var ask = heard.FindLastIndex(clip => Asks.Contains(clip));
            return ask < 0 ? null : heard.Skip(ask + 1).Select(clip => clip.Split('/')[^1]).FirstOrDefault(Names.Contains);
        }
    }

    /// <summary>The wheels that can be turned, from left to right.</summary>
    public List<WrapList> Wheels => [.. App.Touchable<WrapList>().OrderBy(wheel => wheel.WorldRect.Centre.X)];

    /// <summary>Whether each wheel shows the asked animal's part in its window.</summary>
    public bool IsLinedUp => Asked is { } asked && Wheels is { Count: 3 } wheels && wheels.TrueForAll(wheel => StepsTo(wheel) == 0);

    /// <summary>Turns a wheel by one item: up brings the next, down the one before.</summary>
    public void Turn(WrapList wheel, bool up)
    {
        var centre = wheel.WorldRect.Centre;
        var reach = wheel.WorldRect.Size.Y * 0.3f * (up ? 1 : -1);
        App.Drag(centre - new Vector2(0, reach / 2), centre + new Vector2(0, reach / 2), seconds: Pace.Turn);
        App.Wait(Pace.Look);
    }

    protected override void Act()
    {
        if (Dawdles)
            return;
        foreach (var wheel in Wheels)
        {
            var steps = StepsTo(wheel);
            if (steps is not (0 or null))
            {
                Turn(wheel, up: steps > 0);
                return;
            }
        }
    }

    public override void Tour()
    {
        App.WaitUntil(() => Wheels.Count == 3, limit: 10);
        App.Wait(1.5);
        App.Mark("find an animal");
        App.WaitUntil(() => App.Visible<Core.TutorialFinger>().Count > 0, limit: 10);
        App.Wait(0.4);
        App.Mark("the wheel hint");
        PlayUntil(() => IsLinedUp, limit: 30);
        App.Mark("lined up");
        App.WaitUntil(() => Wheels.Count == 0, limit: 10);
        App.Wait(0.8);
        App.Mark("it's an animal");
        PlayUntil(() => App.Visible<AnimalButtonInGameOverField>().Count > 0);
        App.Wait(3.6);
        App.Mark("three stars");
        App.WaitUntil(() => IsAtEnd, limit: 20);
        App.Wait(0.5);
        App.Mark("five animals");
        App.Tap(App.Touchable<AnimalButtonInGameOverField>()[0]);
        App.Wait(3.4);
        App.Mark("the end finger");

        App.Tap(Ui.Icon.Restart);
        App.WaitForScene(Scene);
        App.WaitUntil(() => App.Visible<Ui.StarRow>().Count > 0, limit: 60);
        App.Wait(1.5);
        App.Mark("no stars");
        App.WaitUntil(() => IsAtEnd, limit: 20);
        App.Wait(0.5);
        App.Mark("time is up");
    }

    /// <summary>Drags to bring the asked animal's part into the window, signed by the way to turn; null before one is asked.</summary>
    public int? StepsTo(WrapList wheel) => Asked is { } asked ? StepsTo(wheel, asked) : null;

    private static int? StepsTo(WrapList wheel, string animal)
    {
        var items = wheel.Items;
        var shown = items.Select((item, i) => (item, i)).MinBy(pair => Math.Abs(pair.item.WorldRect.Centre.Y - wheel.WorldRect.Centre.Y)).i;
        var wanted = items.ToList().FindIndex(item => item is Image image && image.Picture.Name.EndsWith($"/{animal}/" + PartOf(image), StringComparison.Ordinal));
        if (wanted < 0)
            return null;
        var ahead = ((wanted - shown) % items.Count + items.Count) % items.Count;
        return ahead <= items.Count / 2 ? ahead : ahead - items.Count;
    }

    private static string PartOf(Image image) => image.Picture.Name.Split('/')[^1];
}
