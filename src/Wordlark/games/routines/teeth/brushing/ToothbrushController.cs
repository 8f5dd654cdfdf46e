namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The brush from above. While a finger is down it follows, tilts, foams, and hits whatever it comes to touch.</summary>
public sealed class ToothbrushController : Node
{
    private readonly Image _picture = new() { Size = new(90, 472), Pivot = new(0.5f, 0.855f) };
    private readonly Rig _foam = new("games/teeth/foam");

    // Off while the finger is up, or a press elsewhere would sweep the brush across all that lies between.
    private readonly Collider _bristles = new() { Size = new(56, 90), IsRound = true, IsTrigger = true, Active = false };

    public ToothbrushController()
    {
        Add(_foam, _picture, _bristles);
        _bristles.Entered.Listen(this, touched => (touched as IDamageable)?.Hit());
    }

    public Signal OnStartBrushing { get; } = new();

    public Signal OnStopBrushing { get; } = new();

    /// <summary>In degrees.</summary>
    public required float LargestTilt { get; init; }

    /// <summary>How far from the middle the tilt is largest, in world units.</summary>
    public required float RotationRange { get; init; }

    private bool IsBrushing { get => _bristles.Active; set => _bristles.Active = value; }

    private bool IsBrushingComplete => !_foam.Active;

    public void Show(Picture topView)
    {
        _picture.Picture = topView;
        Tilt();
    }

    public Tween FadeOutAnimation()
    {
        _foam.Active = IsBrushing = false;
        return _picture.FadeTo(0, 1);
    }

    protected override void Update()
    {
        if (IsBrushingComplete)
            return;
        if (Stage.Current.Input.Pointers is [var finger, ..])
            Brush(finger.Position);
        else if (IsBrushing)
            Rest();
    }

    private void Brush(Vector2 at)
    {
        WorldPosition = at;
        Tilt();
        if (IsBrushing)
            return;
        IsBrushing = true;
        _foam.Play("animation", loop: true);
        OnStartBrushing.Emit();
    }

    private void Rest()
    {
        IsBrushing = false;
        _foam.Track.Stop(blend: 0.1f);
        OnStopBrushing.Emit();
    }

    private void Tilt() => Rotation = LargestTilt * Math.Clamp(WorldPosition.X / RotationRange, -1, 1);
}
