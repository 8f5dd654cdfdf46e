using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

public enum GameCharacter { Zure, ZiZeva }

/// <summary>
/// The last stage, back in the kitchen: Zure and ZiZeva say the cookie is ready, and it bobs between them until the child
/// feeds it to one of them. A mouth opens while the cookie is held over its owner and shuts when it goes; a tap makes
/// either one laugh.
/// </summary>
public sealed class FinishAnimationController : Node
{
    public const float EatSeconds = 0.5f;

    public required Cast.Zure Zure { get; init; }
    public required Cast.ZiZeva ZiZeva { get; init; }

    /// <summary>Who ate the cookie, once it is eaten.</summary>
    public GameCharacter? FedTo { get; private set; }

    public Rig Of(GameCharacter character) => character == GameCharacter.Zure ? Zure : ZiZeva;

    /// <summary>
    /// Both get ready for the cookie, and answer from now on to what is done to them; the chewing and the yummy are said when
    /// the clips come to them.
    /// </summary>
    public void ActivateAnimation()
    {
        foreach (var character in (GameCharacter[])[GameCharacter.Zure, GameCharacter.ZiZeva])
        {
            var rig = Of(character);
            rig.Event.Listen(this, name => OnEvent(character, name));
        }
        Zure.Play("ready");
        ZiZeva.Play("ready");
    }

    public void OpenMouth(GameCharacter character) => Play(character, "mouth-open", then: "open-mouthed");

    public void CloseMouth(GameCharacter character) => Play(character, "mouth-close");

    public void Tap(GameCharacter character)
    {
        if (FedTo is null || FedTo != character || !Of(character).Track.IsPlaying("chew"))
            Play(character, "tapped");
    }

    /// <summary>The cookie flies into the mouth, shrinking, and its eater chews.</summary>
    public void EatCookie(GameCharacter character, Node cookie, Node mouth)
    {
        FedTo = character;
        cookie.MoveToWorld(mouth.WorldPosition, EatSeconds);
        cookie.ScaleTo(0, EatSeconds).OnComplete(() =>
        {
            cookie.Active = false;
            Effects.Sparkle(mouth);
            Play(character, "chew");
        });
    }

    private void Play(GameCharacter character, string clip, string? then = null)
    {
        var rig = Of(character);
        rig.Play(clip);
        if (then is not null)
            rig.Queue(then, loop: true);
    }

    private static void OnEvent(GameCharacter character, string name)
    {
        if (name == "chew")
            AudioController.PlaySFX(SoundType.Chew);
        else if (name == "yummy")
            AudioController.PlayVoiceTween(character == GameCharacter.Zure ? SoundType.YummyZure : SoundType.YummyZiZeva);
        else if (name == "ready")
            AudioController.PlayVoiceTween(SoundType.TheCookieIsReady);
    }
}

/// <summary>A character, as the cookie sees it: held over, it opens its mouth; let go over, it eats; tapped, it laughs.</summary>
public sealed class FinalFeedSlot : Node, ICrossingHandler, IPressHandler, IDropHandler
{
    private readonly FinishAnimationController _animator;

    public FinalFeedSlot(GameCharacter character, Node mouthPoint, FinishAnimationController animator)
    {
        (Character, MouthPoint, _animator) = (character, mouthPoint, animator);
    }

    public GameCharacter Character { get; }

    public Node MouthPoint { get; }

    public void OnPointerEnter(Pointer pointer)
    {
        if (pointer.Dragged is FinalCookie { IsDragging: true })
            _animator.OpenMouth(Character);
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (pointer.Dragged is FinalCookie { IsDragging: true })
            _animator.CloseMouth(Character);
    }

    public void OnPointerDown(Pointer pointer)
    {
        Nudge.Wobble(this);
        _animator.Tap(Character);
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is not FinalCookie cookie)
            return;
        cookie.Eaten();
        _animator.EatCookie(Character, cookie, MouthPoint);
    }
}

/// <summary>The decorated cookie on its plate, bobbing until it is dragged; let go but on a character, it goes back.</summary>
public sealed class FinalCookie : DragAndDrop
{
    private const float Bob = 12, BobSeconds = 0.8f, ReturnSeconds = 0.2f;

    private Vector2 _initialPosition;

    public bool IsEaten { get; private set; }

    protected override void OnStart()
    {
        _initialPosition = Position;
        StartBobbing();
    }

    /// <summary>Taken by a character: it cannot be dragged again.</summary>
    public void Eaten()
    {
        IsEaten = true;
        StopDrag();
        Interactable = false;
    }

    public override void OnPointerDown(Pointer pointer) => Nudge.Wobble(this);

    protected override void OnBeginDrag(Pointer pointer)
    {
        this.KillTweens();
        IgnoresPointer = true;
        AudioController.PlaySFX(SoundType.PickCutter);
        this.ScaleTo(0.9f, 0.15f);
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        IgnoresPointer = false;
        if (IsEaten)
            return;
        this.ScaleTo(1, ReturnSeconds);
        this.MoveTo(_initialPosition, ReturnSeconds).Ease(Ease.Linear).OnComplete(StartBobbing);
    }

    private void StartBobbing() => this.MoveYTo(_initialPosition.Y + Bob, BobSeconds).Ease(Ease.InOutSine).Yoyo();
}
