using Wordlark.Ui;

namespace Wordlark.Testing;

// The screens behind the menu's gear, as a parent uses them.
public sealed partial class TestApp
{
    /// <summary>Goes to the menu, and through the gate into the parents' area.</summary>
    public void EnterParentsArea()
    {
        Open(Scenes.MainMenu);
        new MainMenuPlayer(this).OpenForParents("Menu.Parents");
        PassTheGate();
        Wait(0.5);
    }

    /// <summary>Taps the tile with the title of that key, and waits for what it opens to settle.</summary>
    public void TapTile(string key)
    {
        Tap<Tile>(tile => tile.Title == Localization.Get(key));
        Wait(0.5);
    }

    public void TapStar(int rating) => Tap(Visible<RateStarsPanel>().Single().Children[rating - 1]);

    /// <summary>Drags a slider from its middle to that share of its length.</summary>
    public void SlideTo(Slider slider, float share) => Drag(slider.WorldRect.Centre, slider.WorldRect.At(new(share, 0.5f)));

    /// <summary>Taps the version in the menu's panel for grown-ups.</summary>
    public void Knock(int times)
    {
        Tap(Icon.Gear);
        Wait(0.3);
        for (var i = 0; i < times; i++)
            Tap(Scene.Descendants<ParentsMenuController>().Single().Descendants<Button>().Single());
        Tap(Icon.Gear);
        Wait(0.3);
    }

    /// <summary>Taps the button with that very caption: the developer's are in English alone.</summary>
    public void TapCaption(string caption)
    {
        Tap<PillButton>(button => button.Caption == caption);
        Wait(0.3);
    }
}
