using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// Says why something cannot be had now, and offers something else: to the child by a picture, a line and a green button,
/// to a grown-up in writing. A tap beside it closes it.
/// </summary>
public abstract class OfferPopUp : Dialog
{
    private readonly AudioClip _line;

    /// <param name="media">The name of both its picture and its spoken line.</param>
    protected OfferPopUp(string media, string title, string text, string offer) : base(title, 720, 390)
    {
        _line = AudioClip.Load(media);
        var words = Labels.Body(text, 370, 130);
        words.Position = new(136, 32);
        Offer = new(offer, Tone.Green, Accept, Icon.Play) { Size = new(320, 82), Position = new(136, -104) };
        Panel.Add(new Image(media, 260) { Position = new(-196, -32) }, words, Offer);
        Offer.Pulse(1.04f);
    }

    public PillButton Offer { get; }

    protected abstract void TakeOffer();

    protected override void OnStart() => SoundController.Instance.PlayPriorityPhrase(_line);

    protected override void OnShadeTapped()
    {
        MenuElementSoundStorage.Play(MenuSoundType.PressMenuElement);
        HidePopUp();
    }

    private void Accept()
    {
        HidePopUp();
        if (!ScreensManager.Instance.IsLeaving)
            TakeOffer();
    }
}
