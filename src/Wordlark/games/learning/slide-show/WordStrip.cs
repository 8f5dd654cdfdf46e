namespace Wordlark.Games.SlideShow;

/// <summary>The swipeable row of word cards, in which the one in the spotlight is the largest.</summary>
public sealed class WordStrip : SnapList
{
    private readonly float _pitch;
    private readonly float _sideScale;

    public WordStrip(float pitch, float sideScale) : base(pitch)
    {
        (_pitch, _sideScale) = (pitch, sideScale);
        Mask = null;
        Changed.Listen(this, _ => AudioController.PlaySwipe());
    }

    public WordSlide? CurrentSlide => Panels.ElementAtOrDefault(Current) as WordSlide;

    /// <summary>Brings the first card in from the wings, which also shows which way the cards go.</summary>
    public void SlideIn()
    {
        Offset = -Size.X;
        GoTo(0);
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < Panels.Count; i++)
            Panels[i].Scale = new(float.Lerp(1, _sideScale, Math.Min(Math.Abs(Offset / _pitch - i), 1)));
    }
}
