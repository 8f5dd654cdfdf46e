namespace Wordlark.Films;

/// <summary>A title, a word or a number on a white pill.</summary>
internal sealed class Caption : Panel
{
    public Caption(string words, Color color, float fontSize) : base(Color.White, Palette.Shadow, Box.Round)
    {
        var text = Add(new Text(words, fontSize) { Color = color, Font = Font.Andika, Y = fontSize * 0.04f });
        Size = new(Math.Max(text.Size.X + fontSize * (words.Length > 1 ? 1 : 0), fontSize * 1.4f), fontSize * 1.4f);
    }
}
