namespace Wordlark.Ui;

/// <summary>A pop-up with a cream panel, a heading and the coral close button. Up to 860 by 490 fits every window.</summary>
public abstract class Dialog : PopUpObject
{
    protected Dialog(string title, float width, float height, bool closable = true)
    {
        Panel = Body.Add(new Panel { Size = new(width, height), Y = -6, RaycastTarget = true });
        Heading = Panel.Add(Labels.Heading(title, width - 130));
        Heading.Anchor = Anchor.Top;
        Heading.Y = -46;
        if (closable)
            Body.Add(new RoundButton(Icon.Close, Tone.Coral, OnClosePressed, 76).At(width / 2 - 14, height / 2 - 18));
    }

    protected Panel Panel { get; }

    protected Text Heading { get; }

    protected virtual void OnClosePressed() => HidePopUp();
}
