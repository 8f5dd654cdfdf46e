namespace Wordlark.Ui;

/// <summary>The three kinds of text for grown-ups. Each wraps and shrinks to stay in its box, in any language.</summary>
public static class Labels
{
    public static Text Heading(string text, float width, float height = 48) => Fitted(text, 34, Palette.Ink, new(width, height));

    public static Text Body(string text, float width, float height = 64) => Fitted(text, 24, Palette.Ink, new(width, height));

    public static Text Note(string text, float width, float height = 28) => Fitted(text, 19, Palette.Slate, new(width, height));

    private static Text Fitted(string text, float fontSize, Color color, Vector2 box) =>
        new(text, fontSize) { Color = color, Size = box };
}
