using Wordlark.Ui;

namespace Wordlark.Games.LetterTracing;

/// <summary>Shows how a stroke goes: a green spot to begin on, arrows that light up in turn, and a star to end on.</summary>
public sealed class StrokeGuide(Route line) : Polyline(Color.Hex(0x6FA799), Painter.ChalkWidth + 0.14f)
{
    private const string Marks = "games/letter-tracing/marks";
    private const float ArrowPitch = 0.62f;

    private readonly List<Image> _arrows = [];
    private readonly Node _start = new();

    /// <summary>A mark that lies at a share of a line, and points along it.</summary>
    public static Image Pointing(Route line, string mark, float height, float share)
    {
        const float Near = 0.005f;
        var way = line.At(share + Near) - line.At(share - Near);
        return new($"{Marks}/{mark}", height) { Position = line.At(share), Rotation = 180 * float.Atan2Pi(way.Y, way.X) };
    }

    /// <summary>The spot steps aside while a line is drawn, and so uncovers the star of a closed stroke.</summary>
    public void ShowStart(bool shown) => _start.FadeTo(shown ? 1 : 0, 0.15f);

    public void CallToStart() => _start.PunchScale(0.5f, 0.35f);

    protected override void OnCreate()
    {
        Points.AddRange(line.Points);
        var steps = (int)MathF.Round(line.Length / ArrowPitch);
        for (var step = 1; step < steps; step++)
            _arrows.Add(Add(Pointing(line, "chevron", 0.34f, (float)step / steps)));
        Add(new Image("kit/star", 0.9f) { Position = line.At(1) });

        var spot = Add(_start).Add(new Image($"{Marks}/start", 1.05f));
        if (line.Length > 0)
            spot.Add(Pointing(line, "arrow", 0.46f, 0)).Position = Vector2.Zero;
        _start.Position = line.At(0);
        _start.PopIn();
        spot.Pulse();
    }

    protected override void Update()
    {
        const float Wavelength = 6, WavesPerSecond = 0.8f;
        var phase = Clock.Time * WavesPerSecond;
        for (var i = 0; i < _arrows.Count; i++)
            _arrows[i].Color = Color.White.WithAlpha(0.7f + 0.3f * float.CosPi(2 * (i / Wavelength - phase)));
    }
}
