/*
 * Plays the pajama game from outside, with presses, drags and waits on a test app, and checks what
 * is saved, worn, shown and heard. xUnit builds the class anew for each case, so the constructor
 * enters the game on a fresh app with a new child, and Dispose closes that app. PajamasPlayer does
 * the moves of a child (finding a garment, putting it on), while the tests press and slide on the
 * app directly where the timing of a finger matters. Results are read back mainly through Choices,
 * the player's Zure and the clips that the app has heard.
 */
using Wordlark.Core;
using Wordlark.Games.PutOnPajamas;
using Wordlark.Ui;
using static Wordlark.Core.ClothesKind;
using static Wordlark.Core.ClothesType;

namespace Wordlark.Tests.Games;

public sealed class PajamasTests : IDisposable
{
    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly PajamasPlayer _child;

    public PajamasTests()
    {
        _child = new(_app);
        _child.Enter();
    }

    private static SleepModeData Data => AppSaveData.Instance.SleepMode;

    /// <summary>
    /// Reads the save data on each call, in the fixed order mask, shirt, pants, slippers; a garment
    /// not yet chosen shows as NotSet, so "Bear NotSet Stars Unicorn" means that only the shirt is
    /// missing.
    /// </summary>
    private static string Choices => $"{Data.PajamaMask} {Data.PajamaShirt} {Data.PajamaPants} {Data.PajamaSlippers}";

    private bool OffersDone => _app.Visible<RoundButton>(button => button.Icon == Icon.Tick).Count > 0;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Four_garments_dress_Zure_however_fast_they_are_dragged_and_Done_ends_the_game(double seconds)
    {
        _child.PutOn(Slippers, Unicorn, seconds);
        _child.PutOn(Mask, Bear, seconds);
        _child.PutOn(Pants, Stars, seconds);
        // Three of the four types are chosen here, so the tick must still be hidden; the next
        // garment is the shirt that completes the set.
        Assert.Equal(("Bear NotSet Stars Unicorn", false), (Choices, OffersDone));

        _child.PutOn(Shirt, Penguin, seconds);
        _child.PutOn(Shirt, Stars, seconds);
        Assert.Equal(("bear stars stars unicorn -", 2, false), (_child.Zure.Outfit, TimesHeard("WellDone"), _app.IsGameOver));

        _child.PlayToTheEnd();
        Assert.Empty(_app.Touchable<UIToolbarTab>());
        _app.Wait(0.5);
        _app.Tap(Icon.Restart);
        // The choices outlive the tap on Restart for a moment and are cleared within the following
        // second, so this check has to come before the wait.
        Assert.Equal("Bear Stars Stars Unicorn", Choices);
        _app.Wait(1);
        Assert.Equal("NotSet NotSet NotSet NotSet", Choices);
    }

    [Theory]
    [InlineData(Mask, "ChooseAPrettyMask")]
    [InlineData(Shirt, "PickATshirt")]
    [InlineData(Pants, "PickAPajamaPants")]
    [InlineData(Slippers, "FindFittingSlippers")]
    public void A_drawer_shows_its_four_garments_and_Zure_asks_for_one_once(ClothesType type, string line)
    {
        Assert.Empty(_app.Visible<PickableItem>());
        // Another drawer is opened first, so that the four garments found at the end also show
        // that the earlier drawer's own have gone. Mask serves for this, except when it is the one
        // under test.
        _child.Find(type == Mask ? Shirt : Mask, Bear);

        _child.Find(type, Bear);
        _child.Find(type, Bear);

        Assert.Equal([type, type, type, type], _app.Visible<PickableItem>().Select(item => item.ClothesAsset.ClothesType));
        Assert.Equal(1, TimesHeard(line));
    }

    [Fact]
    public void A_garment_that_is_replaced_is_back_on_its_shelf_and_can_be_put_on_again()
    {
        var first = _child.Find(Mask, Bear);
        // Taken before the drag, as the garment leaves its shelf when worn; the later comparison
        // demands the very same place, not just that it is visible again.
        var place = first.WorldRect;
        _app.Drag(first, _child.Zure);
        Assert.False(_app.IsVisible(first));

        _child.PutOn(Mask, Stars);
        Assert.Equal(place, first.WorldRect);

        _app.Drag(first, _child.Zure);
        Assert.Equal("Bear NotSet NotSet NotSet", Choices);
    }

    /// <summary>
    /// With false the garment is dropped at (0, 4), beside Zure. With true it is already over Zure
    /// when the focus goes, and the release that follows the return must not dress him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_garment_let_go_beside_Zure_or_lost_with_the_focus_glides_back_but_marks_its_drawer(bool losesFocus)
    {
        var garment = _child.Find(Pants, Unicorn);
        var place = garment.WorldRect;

        _app.Press(place.Centre);
        _app.Slide(losesFocus ? _child.Zure.WorldRect.Centre : new(0, 4));
        if (losesFocus)
            _app.Leave(TimeSpan.FromSeconds(3));
        _app.Release();
        _app.Wait(0.25);

        Assert.Equal((place, "NotSet NotSet NotSet NotSet"), (garment.WorldRect, Choices));
        // The drawer's tab takes the picture of the garment that was tried, even though nothing
        // has been stored for it.
        Assert.Equal(garment.ClothesAsset.Sprite, _child.Tab(Pants).Icon.Picture);
    }

    [Fact]
    public void A_garment_is_stored_under_its_own_type_when_another_drawer_was_opened_meanwhile()
    {
        // One finger holds the shirt over Zure while a second opens the slippers' drawer. Only
        // then is the shirt let go, so storing it by the open drawer would put it under Slippers.
        _app.Press(_child.Find(Shirt, Stars).WorldRect.Centre);
        _app.Slide(_child.Zure.WorldRect.Centre);
        _app.Press(_child.Tab(Slippers).WorldRect.Centre, finger: 1);
        _app.Release(finger: 1);
        _app.Wait(0.5);

        _app.Release();

        Assert.Equal(("NotSet Stars NotSet NotSet", "- stars day - -"), (Choices, _child.Zure.Outfit));
        Assert.Null(_child.Tab(Slippers).Worn);
    }

    [Fact]
    public void A_drawer_pressed_together_with_Done_stays_shut()
    {
        foreach (var type in Enum.GetValues<ClothesType>())
            _child.PutOn(type, Bear);

        var done = _app.WaitForTouchable<RoundButton>(button => button.Icon == Icon.Tick).WorldRect.Centre;
        _app.Press(done);
        // The release goes straight to the stage's input, in screen coordinates, and the tap on
        // the drawer follows with no wait between them.
        _app.Stage.Input.Release(0, _app.Stage.Camera.ToScreen(done));
        _app.Tap(_child.Tab(Mask));

        _app.WaitUntil(() => _app.IsGameOver, limit: 10);
        Assert.Empty(_app.Visible<PickableItem>());
    }

    [Fact]
    public void A_tickle_does_not_keep_Zure_from_asking()
    {
        _app.Tap(_child.Tab(Slippers));
        _app.Tap(_child.Zure);
        _app.Wait(3);

        Assert.Equal(1, TimesHeard("FindFittingSlippers"));
    }

    [Fact]
    public void An_idle_child_is_shown_the_next_drawer_and_then_the_way_to_Zure()
    {
        _child.PutOn(Mask, Bear);
        _app.WaitUntil(() => FingerIsOn(_child.Tab(Shirt)), 5);

        _app.Tap(_child.Tab(Shirt));

        _app.WaitUntil(() => FingerIsOn(_child.Zure), 6);
    }

    /// <summary>
    /// A finger counts only while it is visible and its world position lies inside the target, so a
    /// hint that is still on its way does not pass.
    /// </summary>
    private bool FingerIsOn(Node target) =>
        _app.Visible<TutorialFinger>(finger => target.Contains(finger.WorldPosition)).Count > 0;

    private int TimesHeard(string line) => _app.Heard.Count(clip => clip == $"games/pajamas/{line}");
}
