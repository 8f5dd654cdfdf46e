namespace Wordlark.Ui;

/// <summary>A pop-up with a cream panel, a heading and the coral close button. Up to 860 by 490 fits every window.</summary>
public abstract class Dialog : PopUpObject
{
    /// <summary>How far in from the panel's right edge the close button reaches, with a little air.</summary>
    private const float CloseReach = 60;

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

    /// <summary>
    /// Sets the heading over a column of the panel, such as the text beside a picture, so that both share one centre line.
    /// It keeps as wide as the column, but clear of the close button.
    /// </summary>
    protected void HeadColumn(float x, float width)
    {
        var clear = Panel.Size.X / 2 - CloseReach - x;
        (Heading.X, Heading.Size) = (x, new(Math.Min(width, 2 * clear), Heading.Size.Y));
    }

    protected virtual void OnClosePressed() => HidePopUp();
}
