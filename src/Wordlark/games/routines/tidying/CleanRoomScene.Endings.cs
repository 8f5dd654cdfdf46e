using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.CleanRoom;

// The two endings: the scolding at the door, and lunch.
public sealed partial class CleanRoomScene
{
    /// <summary>
    /// At the scolding the two stand apart, face to face, in the messy room, in its units: Zure by the wall beside the can,
    /// and ZiZeva at the back of the floor in front of the cupboard, behind the mess and beside it, so that neither hides a
    /// thing lying about; he stands a little smaller than at lunch, so that his ears keep below the end buttons.
    /// </summary>
    private const float StandingY = -112, ZiZevaStandingX = 108, ZiZevaStandingY = -102;

    private static FailedAnimationController Failed(Node roomZure, HintCloud thoughts)
    {
        // The hall is felt where it is touched, until the door opens on the room.
        var background = new Backdrop("games/tidying/hall") { Children = [new TapGround(() => Sounds.Table.Play(SoundType.RoomTap))] };
        var door = new Image("games/tidying/door", 470) { Pivot = Anchor.Bottom, Position = new(0, -242) };
        var ziZeva = new Tappable(
            new Cast.ZiZeva(height: 282, "games/tidying/zizeva"), "cross",
            new Line("fingertip"), new Line("scold", SoundType.ImVeryDisappointed), new Line("scold", SoundType.IThoughtYoureAKitten),
            new Line("point", SoundType.WhatAMessyKitten), new Line("no", SoundType.WhatAMess), new Line("scold", SoundType.YoureInSeriousTrouble))
        { Position = new(ZiZevaStandingX, ZiZevaStandingY), Active = false };
        var zure = new Tappable(
            new Cast.Zure(height: 230, "games/tidying/zure") { FacesLeft = true }, "sad",
            new Line("sorry", SoundType.ImSoSorry), new Line("sigh", SoundType.Sigh), new Line("sorry", SoundType.IllBeBetterNextTime))
        { Position = new(300, StandingY), Active = false };
        var failed = new FailedAnimationController
        {
            Door = door,
            Background = background,
            ZiZeva = ziZeva,
            Zure = zure,
            Active = false,
            Stretch = Stretch.Both,
        };
        failed.Add(background, door);
        failed.AtOpen(() => roomZure.Active = thoughts.Active = false);
        return failed;
    }

    /// <summary>Lunch in the kitchen, at a table as long as the screen leaves room for.</summary>
    private static FinalAnimationController Final(float roomWidth)
    {
        // The tablecloth's top edge stays at one height, above ZiZeva's feet, so that both stand behind the table; its
        // legs end on the floor above the bottom edge. The cloth's edge lies this far below the picture's top, in its units.
        const float TableWidth = 760, TableHeight = 180, TableMargin = 24, ClothTop = -118, ClothBelowTop = 46;
        var tableScale = Math.Min(1, (roomWidth - 2 * TableMargin) / TableWidth);
        var tableHeight = TableHeight * tableScale;
        // Where the screen is narrow the end buttons come nearer the two, who sit a little smaller to leave them room.
        var guests = Stage.Current.IsTablet ? 0.9f : 1;
        var ziZeva = new Tappable(
            new Cast.ZiZeva(height: 330 * guests, "games/tidying/zizeva"), "eat",
            new Line("talk", SoundType.PleaseLeaveMeAloneImEating), new Line("joy", SoundType.TillTheLastCrumb))
        { Position = new(-150, -151) };
        var zure = new Tappable(
            new Cast.Zure(height: 260 * guests, "games/tidying/zure") { FacesLeft = true }, "eat",
            new Line("burp", SoundType.BurpBegYouPardon), new Line("joy", SoundType.EnjoyYourMealZiZeva), new Line("laugh", SoundType.YouAreTheBestCook))
        { Position = new(150, -149) };
        var outfits = FinalAnimationController.Skins.Select(skin => new Outfit(
            ziZeva.Character.Follow("body", new Image($"games/tidying/napkins/{skin}", 90) { Active = false }),
            zure.Character.Follow("body", new Image($"games/tidying/napkins/{skin}", 80) { Active = false }))).ToList();
        var final = new FinalAnimationController
        {
            ZiZeva = ziZeva,
            Zure = zure,
            Outfits = outfits,
            Active = false,
            Stretch = Stretch.Both,
        };
        final.Add(new Backdrop("games/tidying/kitchen"), new TapGround(() => Sounds.Table.Play(SoundType.RoomTap)), ziZeva, zure, new Image("games/tidying/table", tableHeight) { Pivot = Anchor.Top, Y = ClothTop + ClothBelowTop * tableScale });
        return final;
    }
}
