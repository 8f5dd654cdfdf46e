/*
 * Turns a portrait name, a caption key and a colour into a pressable answer, whose Caption keeps
 * the localized text rather than the key.
 */
namespace Wordlark.Ui;

/// <summary>An answer with a face: a portrait on a coloured ground, over its caption.</summary>
public sealed class PersonCard : MenuButtonPress
{
    private const float Portrait = 224;

    public PersonCard(string person, string captionKey, Color ground, Action onPress) : base(onPress)
    {
        Caption = Localization.Get(captionKey);
        Size = new(248, 304);
        ScalePower = 0.94f;
        var caption = Labels.Heading(Caption, Portrait);
        // Worked from the middle of the card: the portrait spans -84 to 140, which leaves 12 below
        // the top edge at 152, and the caption sits beneath it.
        caption.Y = -117;
        Add(Panel.White(Size.X, Size.Y, radius: 34),
            new Box(ground, 24)
            {
                Size = new(Portrait),
                Y = 28,
                Children =
                [
                    new Box(Color.White.WithAlpha(0.4f), Box.Round) { Size = new(Portrait - 24) },
                    new Image($"ui/start/family/{person}", Portrait),
                ],
            },
            caption);
    }

    public string Caption { get; }
}
