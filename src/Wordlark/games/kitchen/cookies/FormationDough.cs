using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The rolled dough, waiting for a cutter. The first cutter dropped on it is pressed in, lifted to leave its outline, the
/// rest of the dough is taken away, and the spatula carries the raw cookie off. A tap on it asks for the cutter chosen in the
/// tray to be pressed in.
/// </summary>
public sealed class FormationDough : Node, IPressHandler, IDropHandler, IClickHandler
{
    public const float StepSeconds = 1;
    private const float FormSide = 230;

    private readonly Node _dough;
    private readonly Shovel _shovel;
    private readonly Vector2 _shovelRest;
    private readonly Image _formImage = new() { Size = new(FormSide), Active = false, IgnoresPointer = true };

    public FormationDough(Node dough, Shovel shovel)
    {
        (_dough, _shovel, _shovelRest) = (dough, shovel, shovel.Position);
        Size = dough.Size;
        Add(_formImage);
    }

    public Signal OnStarted { get; } = new();

    public Signal OnDone { get; } = new();

    public Signal Tapped { get; } = new();

    public DoughFormAsset? ActiveDoughForm { get; private set; }

    public bool IsFormationStarted => ActiveDoughForm is not null;

    /// <summary>The spatula that carries the raw cookie off, waiting out of sight until then.</summary>
    public Shovel Shovel => _shovel;

    /// <summary>The raw cookie, which rides away on the spatula.</summary>
    public Image Cookie => _formImage;

    /// <summary>Only a cutter starts the cut; whatever else is let go here, the tray itself among them, does nothing.</summary>
    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is FormationFormsItem item)
            CutWith(item);
    }

    public void OnPointerDown(Pointer pointer) => Nudge.Tap(pointer.Position);

    public void OnClick(Pointer pointer) => Tapped.Emit();

    /// <summary>Presses a cutter in where it is, once.</summary>
    public void CutWith(FormationFormsItem item)
    {
        if (IsFormationStarted)
            return;
        ActiveDoughForm = item.DoughFormAsset;
        OnStarted.Emit();
        _formImage.Picture = item.DoughFormAsset.InitialForm;
        _formImage.Position = _formImage.PositionFor(item.WorldPosition);
        _formImage.Active = true;
        _formImage.MoveTo(Vector2.Zero, 0.2f);
        AudioController.PlaySFX(SoundType.Tap);

        // The cutter is in the dough now; it goes back to the tray unseen and shows there again once lifted out.
        item.Alpha = 0;
        Run(Cut(item));
    }

    private Routine Cut(FormationFormsItem item)
    {
        var form = item.DoughFormAsset;
        yield return _formImage.PunchScale(-0.1f, 0.3f);
        yield return Wait.Seconds(StepSeconds - 0.3f);
        AudioController.PlaySFX(SoundType.Tap);
        _formImage.Picture = form.ContourFrom;
        item.FadeTo(1, 0.25f);
        item.PunchScale(0.15f, 0.3f);
        yield return Wait.Seconds(StepSeconds);
        AudioController.PlaySFX(SoundType.Tap);
        _formImage.Picture = form.RawFigure;
        Effects.Sparkle(_formImage);
        _dough.FadeTo(0, 0.3f).OnComplete(() => _dough.Active = false);
        yield return Wait.Seconds(StepSeconds);
        yield return _shovel.Arrive(_formImage.WorldPosition);
        _shovel.Take(_formImage);
        yield return _shovel.Leave(_shovelRest);
        OnDone.Emit();
    }
}
