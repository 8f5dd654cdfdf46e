using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>When in its press a button fires: at once, when it is squeezed smallest, or when it is whole again.</summary>
public enum EventMoment { OnClick, OnButtonDown, OnButtonUp }

/// <summary>
/// A button that is squeezed by a press and takes no other until it has fired. What it looks like is its children.
/// The squeeze is laid over <see cref="Node.Scale"/>, which stays free for whoever places or animates the button.
/// </summary>
public abstract class TweeningButton(Action? onPress) : Node
{
    private Action? _events = onPress;
    private Tween? _press;
    private bool _isAboutToFire;
    private float _squeeze = 1;

    public EventMoment EventMoment { get; init; }

    public float ScalePower { get; init; } = 0.88f;

    /// <summary>Of the squeeze, and again of the way back.</summary>
    public float PressedDuration { get; init; } = 0.09f;

    /// <summary>Whether it fires only once, until it is unblocked.</summary>
    public bool BlockedAfterPress { get; init; }

    /// <summary>Sounds on through a change of scene. None for a button whose action brings its own sound.</summary>
    public AudioClip? Sound { get; init; } = MenuElementSoundStorage.Instance.GetSoundByType(MenuSoundType.PressMenuElement);

    public bool IsBlocked { get; private set; }

    public override Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(_squeeze) * base.LocalMatrix;

    public void AddListener(Action action) => _events += action;

    public void BlockButton() => IsBlocked = true;

    public void UnblockButton() => IsBlocked = false;

    public void Click()
    {
        if (IsBlocked)
            return;
        IsBlocked = _isAboutToFire = true;
        SoundController.Instance.PlaySoundOneShot(Sound, isGlobal: true);
        Play(this.Sequence()
            .Append(SqueezeTo(ScalePower))
            .Append(SqueezeTo(1).Ease(Ease.OutBack))
            .CallAt((int)EventMoment * PressedDuration, PressedEvent));
    }

    /// <summary>Gives a little under a resting finger.</summary>
    protected void ShowHeld(bool isHeld)
    {
        if (!IsBlocked || (!isHeld && _press is not Sequence))
            Play(SqueezeTo(isHeld ? (1 + ScalePower) / 2 : 1));
    }

    protected override void OnDisable()
    {
        _press?.Kill();
        _squeeze = 1;
        if (_isAboutToFire)
            IsBlocked = _isAboutToFire = false;
    }

    private void Play(Tween tween)
    {
        _press?.Kill();
        _press = tween.Unscaled();
    }

    private Tween SqueezeTo(float scale) => this.ValueTo(() => _squeeze, value => _squeeze = value, scale, PressedDuration);

    private void PressedEvent()
    {
        _isAboutToFire = false;
        IsBlocked &= BlockedAfterPress;
        _events?.Invoke();
    }
}

/// <summary>A button that is pressed as soon as a finger lands on it.</summary>
public class AnimatedButtonPress(Action? onPress = null) : TweeningButton(onPress), IPressHandler
{
    public void OnPointerDown(Pointer pointer) => Click();
}

/// <summary>A button that is pressed when the finger lifts from it, so that a list can be scrolled by its buttons.</summary>
public class MenuButtonPress(Action? onPress = null) : TweeningButton(onPress), IPressHandler, IClickHandler
{
    public void OnPointerDown(Pointer pointer) => ShowHeld(true);

    public void OnPointerUp(Pointer pointer) => ShowHeld(false);

    public void OnClick(Pointer pointer) => Click();
}
