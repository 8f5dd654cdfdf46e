/*
 * Leads the shower routine from sponge to shower head, towel and hairbrush. ActivateSponge slides
 * the tray in and offers the first tool. Each step onward needs both the stage's Complete call and
 * the letting go of its tool, and _completed remembers the first of these until the second comes.
 * Released and ShowerReleased check that set and then bring on the next step. The tray slides out
 * when a tool is picked up and stays out while the shower head is in use.
 */
using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>
/// The tray at the right, which offers one tool after another and keeps out of the way while one is in use.
/// The next tool comes when a stage is done and its tool has been let go.
/// </summary>
public sealed class Toolbar : Node
{
    private const float ShownX = -15, HiddenX = 170, FlightSeconds = 0.4f, AudioHintDelay = 3;
    private const float Pitch = 126, SlotDiameter = 116;

    private readonly ToolbarItem _sponge, _towel, _hairbrush;
    private readonly Shower _shower;
    private readonly Dictionary<ToolbarItem, Box> _slots = [];
    /// <summary>
    /// Holds nodes rather than toolbar items because the shower head is recorded here too, though
    /// it has no slot in the tray.
    /// </summary>
    private readonly HashSet<Node> _completed = [];
    private Tween? _tweenAudioHint;

    public Toolbar(Sponge sponge, Shower shower, Towel towel, Hairbrush hairbrush)
    {
        _sponge = sponge;
        _shower = shower;
        _towel = towel;
        _hairbrush = hairbrush;
        (Anchor, Pivot, X, Size) = (Anchor.Right, Anchor.Right, HiddenX, new(Pitch + 8, 3 * Pitch + 8));
        Add(Panel.White(Size.X, Size.Y, Box.Round));
        foreach (var (i, tool) in new[] { _sponge, _towel, _hairbrush }.Index())
        {
            // For i = 0, 1, 2 the height comes to 126, 0 and -126, so the sponge lies at the top
            // and the hairbrush at the bottom.
            _slots[tool] = Add(new Box(Palette.Mist, Box.Round) { Size = new(SlotDiameter), Y = (1 - i) * Pitch });
            Add(tool).Position = _slots[tool].Position;
            tool.OnPick.Listen(this, Picked);
            tool.OnRelease.Listen(this, () => Released(tool));
        }
        shower.OnRelease.Listen(this, ShowerReleased);
    }

    public void ActivateSponge() =>
        FlyIn().OnComplete(() => Offer(_sponge, SoundType.SoapHimWithTheSponge, SoundType.PickUpSponge));

    public void CompleteFoaming() => Complete(_sponge);

    /// <summary>
    /// Only records the stage. The towel follows from ShowerReleased, the next time the water is
    /// let go.
    /// </summary>
    public void CompleteShowering() => _completed.Add(_shower);

    public void CompleteToweling() => Complete(_towel);

    public void CompleteHairbrushing() => Complete(_hairbrush);

    private void Offer(ToolbarItem tool, SoundType line, SoundType hint)
    {
        tool.Activate();
        _slots[tool].ColorTo(Palette.Sky, FlightSeconds);
        Sounds.Table.SayNow(line);
        // Picked kills this timer, so the hint is heard only if the tool has not been picked up
        // within three seconds of the offer.
        _tweenAudioHint = this.After(AudioHintDelay, () => Sounds.Table.SayNow(hint)).Unscaled();
    }

    private void Picked()
    {
        _tweenAudioHint?.Kill();
        FlyOut();
    }

    private void Complete(ToolbarItem tool)
    {
        _completed.Add(tool);
        // A stage can end just after its tool was let go, and the child should not have to pick it up again for nothing.
        if (!tool.IsDragging)
            Released(tool);
    }

    private void Released(ToolbarItem tool)
    {
        var flight = FlyIn();
        if (!_completed.Contains(tool))
            return;
        tool.Deactivate();
        _slots[tool].ColorTo(Palette.Mist, FlightSeconds);
        // The tray takes 0.4 seconds and a tool's own return 0.2, so the tool is home before
        // GoOnFrom can slide the tray out again.
        flight.OnComplete(() => GoOnFrom(tool));
    }

    private void GoOnFrom(ToolbarItem done)
    {
        if (done == _towel)
        {
            Offer(_hairbrush, SoundType.NowBrushHisHair, SoundType.PickUpHairbrush);
            return;
        }
        // The hairbrush is the last tool: after it the tray just leaves, and nothing more is
        // offered.
        FlyOut();
        if (done == _sponge)
        {
            _shower.AppearanceAnimation();
            Sounds.Table.SayNow(SoundType.WashSoapAway);
        }
    }

    private void ShowerReleased()
    {
        if (!_completed.Contains(_shower))
            return;
        _shower.DisappearanceAnimation();
        FlyIn().OnComplete(() => Offer(_towel, SoundType.WipeZureWithATowel, SoundType.PickUpTheTowel));
    }

    private Tween FlyIn() => this.MoveXTo(ShownX, FlightSeconds).Ease(Ease.OutBack);

    private void FlyOut() => this.MoveXTo(HiddenX, FlightSeconds).Ease(Ease.Linear);
}
