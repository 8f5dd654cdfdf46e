namespace Wordlark.Ui;

/// <summary>A field for a grown-up to write in, which ticks and rings where it is tapped as it takes the typing.</summary>
public sealed class WritingField(Text label, Text placeholder) : TextField(label, placeholder), IPressHandler
{
    public new void OnPointerDown(Pointer pointer)
    {
        Focus();
        TapGround.Tick(pointer.Position);
    }
}
