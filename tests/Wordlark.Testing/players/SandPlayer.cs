using Wordlark.Games.FindInTheSand;

namespace Wordlark.Testing;

/// <summary>
/// Rubs the sand away a layer at a time, one long zigzag stroke across the whole pit for each, and taps every picture
/// that shows through; at the end it waits for the row of words and their coins.
/// </summary>
public sealed class SandPlayer(TestApp app) : Player(app)
{
    // A stroke's rows lie closer together than the brush is wide, and keep a little further in with each layer.
    private const float RowPitch = 40, Margin = 24, MarginStep = 10;

    private int _strokes;

    public override SceneInfo Scene => Scenes.FindInTheSand;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>Seconds that each row of a stroke takes.</summary>
    public double RowSeconds { get; init; } = 0.25;

    public SandPit? Pit => App.Visible<SandPit>().FirstOrDefault();

    /// <summary>The pictures that show through the sand and can be tapped.</summary>
    public List<GameElement> Showing => Pit is { } pit
        ? App.Visible<GameElement>(element => !element.IsFound && element.IsWithin(pit)
            && !pit.Layers.Where(layer => IsInFront(layer, element)).Any(layer => layer.Hides(element.WorldRect.Centre)))
        : [];

    /// <summary>Taps the pictures that show, or else rubs the next layer away, and starts over when sand is left.</summary>
    public void Dig()
    {
        if (Showing.FirstOrDefault() is { } element)
        {
            App.Tap(element.WorldRect.Centre);
            App.Wait(0.3);
        }
        else if (Pit is { } pit)
            Rub(pit, Margin + MarginStep * (_strokes++ % pit.Layers.Count));
    }

    /// <summary>One stroke from the top left of the pit to its bottom, row by row, so far in from its edges.</summary>
    public void Rub(SandPit pit, float margin)
    {
        var area = pit.WorldRect;
        var (pitch, inset) = (area.Size.Y * RowPitch / pit.Size.Y, area.Size.Y * margin / pit.Size.Y);
        var (left, right) = (area.Left + inset, area.Right - inset);
        var y = area.Top - inset;
        App.Press(new Vector2(left, y));
        for (var row = 0; y >= area.Bottom + inset; row++, y -= pitch)
        {
            App.Slide(new Vector2(row % 2 == 0 ? right : left, y), RowSeconds);
            if (y - pitch >= area.Bottom + inset)
                App.Slide(new Vector2(row % 2 == 0 ? right : left, y - pitch), RowSeconds / 4);
        }
        App.Release();
    }

    public override void Tour()
    {
        App.Wait(1.5);
        App.Mark("the shelf and the sand");
        App.WaitUntil(() => App.Visible<Core.TutorialFinger>().Count > 0, limit: 10);
        App.Wait(0.8);
        App.Mark("the hint");
        var pit = Pit!;
        var area = pit.WorldRect;
        App.Press(area.At(new(0.2f, 0.5f)));
        App.Slide(area.At(new(0.8f, 0.6f)), 0.3);
        App.Slide(area.At(new(0.3f, 0.3f)), 0.3);
        App.Mark("a stroke");
        App.Release();
        PlayUntil(() => Showing.Count > 0);
        App.Mark("a picture shows through the sand");
        App.Tap(Showing[0].WorldRect.Centre);
        App.Wait(0.3);
        App.Mark("it is picked up");
        App.Wait(0.5);
        App.Mark("it flies to the shelf");
        App.Wait(0.6);
        App.Mark("and lights up its place");
        PlayUntil(() => App.Visible<EndItem>().Count > 0);
        App.Wait(2);
        App.Mark("the end menu says its words");
        PlayToTheEnd();
        App.Wait(0.5);
    }

    protected override void Act() => Dig();

    private static bool IsInFront(Layer layer, GameElement element)
    {
        var siblings = layer.Parent!.Children.ToList();
        return siblings.IndexOf(layer) > siblings.IndexOf(element.Parent!);
    }
}
