/*
 * Takes the tube from hidden, through Init, which gives it its pictures and shows it, to a single
 * press that plays the whole squeeze. The sequence ends by emitting OnCompleteExtrusion, which the
 * preparation stage waits for.
 */
using Wordlark.Core;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The open tube. One press sends its nozzle along the bristles, and a strip of paste grows after it.</summary>
public sealed class PasteTube : Image, IPressHandler
{
    private const float ApproachSeconds = 0.1f, SqueezeSeconds = 1.5f;

    private readonly Image _strip;
    private readonly Vector2[] _path;

    public PasteTube(Image strip, Vector2[] path)
    {
        (_strip, _path) = (strip, path);
        Active = strip.Active = false;
        Add(new IdleHint { Seconds = 2 });
    }

    public Signal OnCompleteExtrusion { get; } = new();

    public void Init(ToothPasteAsset asset)
    {
        Picture = asset.OpenedTube;
        _strip.Picture = asset.Paste;
        Active = true;
        this.ScaleTo(1.02f, 0.4f).Ease(Ease.Linear).Yoyo();
    }

    public void OnPointerDown(Pointer pointer)
    {
        // Turned off first, so that another press can't start a second squeeze over this one.
        Interactable = false;
        Sounds.Table.Play(SoundType.ExtrudeToothPaste);
        // Ends the endless pulse from Init, which would compete with the punch for the scale.
        this.KillTweens();

        (_strip.Scale, _strip.Active) = (Vector2.Zero, true);
        // The delay equals the approach, so strip and nozzle both move from 0.1 to 1.6 seconds.
        _strip.ScaleTo(1, SqueezeSeconds).Delay(ApproachSeconds);
        this.Sequence()
            .Append(this.MoveTo(_path[0], ApproachSeconds))
            .Append(this.MoveThrough(_path[1..], SqueezeSeconds, curved: true))
            .Join(this.PunchScale(new Vector2(0.04f, -0.22f), SqueezeSeconds))
            .Interval(0.2f)
            .Call(() => Sounds.Table.Play(SoundType.ItemFadeAway))
            .Append(this.FadeTo(0, 0.5f))
            .OnComplete(OnCompleteExtrusion.Emit);
    }
}
