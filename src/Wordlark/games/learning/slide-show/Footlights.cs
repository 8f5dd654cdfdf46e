namespace Wordlark.Games.SlideShow;

/// <summary>A lamp for each card along the edge of the stage. That of the card in view is lit.</summary>
public sealed class Footlights(SnapList strip) : Row
{
    private readonly Picture _on = Art.Load("games/slide-show/lamps/on");
    private readonly Picture _off = Art.Load("games/slide-show/lamps/off");
    private readonly List<Image> _lamps = [];

    protected override void Update()
    {
        while (_lamps.Count < strip.Panels.Count)
            _lamps.Add(Add(new Image(_off)));
        for (var i = 0; i < _lamps.Count; i++)
            (_lamps[i].Active, _lamps[i].Picture) = (i < strip.Panels.Count, i == strip.Current ? _on : _off);
    }
}
