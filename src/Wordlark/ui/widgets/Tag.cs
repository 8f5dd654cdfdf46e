namespace Wordlark.Ui;

/// <summary>A word or two on a small coloured pill, as long as its language needs.</summary>
public sealed class Tag : Box
{
    public Tag(string key, Color color) : base(color, Round)
    {
        Size = new(Add(new Text(Localization.Get(key), 19)).Size.X + 28, 36);
        Border = 3;
    }
}
