using Wordlark.Games.LetterTracing;

namespace Wordlark.Testing;

/// <summary>Follows whichever guide is on the board from its green spot to its star, with an unsteady hand.</summary>
public sealed class LetterTracingPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.LetterTracing;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>How far the hand strays from the line, in world units.</summary>
    public float Wobble { get; init; } = 0.15f;

    /// <summary>In world units a second.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>The line of the guide that is showing, in the world.</summary>
    public Route? Guide => App.Scene.Descendants<StrokeGuide>().Find(guide => guide.IsLive) is { } guide
        ? Route.Straight(guide.Points.ConvertAll(guide.ToWorld))
        : null;

    public Route WaitForGuide()
    {
        App.WaitFor(() => Guide != null, limit: 60);
        return Guide ?? throw new TimeoutException("No stroke was offered.");
    }

    /// <summary>Presses at one share of a line and follows it to another, without letting go.</summary>
    public void Trace(Route line, float from = 0, float to = 1)
    {
        var frames = (int)MathF.Ceiling(Math.Abs(to - from) * line.Length / Speed * App.FramesPerSecond);
        App.Press(Shaken(line, from));
        for (var frame = 1; frame <= frames; frame++)
            App.Slide(Shaken(line, float.Lerp(from, to, (float)frame / frames)), seconds: 0);
    }

    public override void Tour()
    {
        App.Wait(2.4);
        App.Mark("hello");
        App.WaitUntil(() => App.Scene.Descendants<ChalkLine>().Count > 0);
        App.Wait(0.7);
        App.Mark("the big letter is shown");
        App.WaitUntil(() => App.Heard.Last().EndsWith("sounds like", StringComparison.Ordinal));
        App.Wait(1);
        App.Mark("its sound");
        var first = WaitForGuide();
        App.Wait(0.7);
        App.Mark("the hint");
        App.Wait(1.6);
        Trace(first, to: 0.6f);
        App.Mark("tracing");
        App.Release();
        PlayToTheEnd();
        App.Wait(0.6);
        App.Mark("both are written");
        App.Wait(3);
        ShowPair("the tallest pair", lastLetter: 'p');
        ShowPair("the widest pair", lastLetter: 'v');
    }

    protected override void Act()
    {
        if (Guide is not { } guide)
            return;
        Trace(guide);
        App.Release();
        App.Wait(0.3);
    }

    private void ShowPair(string caption, char lastLetter)
    {
        App.Device.Preferences[LettersStorage.PlayerPrefsKey] = $"{lastLetter - 'a'}";
        Enter();
        WaitForGuide();
        App.Wait(2.5);
        App.Mark(caption);
        PlayToTheEnd();
        App.Wait(3);
        App.Mark($"{caption}, written");
    }

    /// <summary>A point of the line, missed to one side and the other in turn.</summary>
    private Vector2 Shaken(Route line, float share)
    {
        const float Near = 0.01f, SwaysPerUnit = 0.45f;
        var way = line.At(share + Near) - line.At(share - Near);
        var side = way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new(-way.Y, way.X));
        return line.At(share) + side * Wobble * float.CosPi(2 * SwaysPerUnit * share * line.Length);
    }
}
