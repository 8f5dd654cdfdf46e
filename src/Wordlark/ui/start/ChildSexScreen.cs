using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Asks whether the child is a boy or a girl, and tells its opener whether it is a boy.</summary>
public sealed class ChildSexScreen : QuestionScreen
{
    public ChildSexScreen(Action<bool> choose, bool unclosable) : base("ui/start/nursery", "ChildSex.Title", unclosable)
    {
        Offer(
            new PersonCard("boy", "ChildSex.Boy", Palette.Sky, () => choose(true)),
            new PersonCard("girl", "ChildSex.Girl", Color.Hex(0xFFB8DA), () => choose(false)));
        Add(new AnalysingScreenModule(ScreenType.Sex, "child_sex"));
    }
}
