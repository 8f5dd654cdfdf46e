using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

// The two endings: the scolding at the door, and lunch.
public sealed partial class CleanRoomScene
{
    private static FailedAnimationController Failed(Node roomZure)
    {
        var background = new Backdrop("games/tidying/hall");
        var door = new Image("games/tidying/door", 470) { Pivot = Anchor.Bottom, Position = new(0, -284) };
        var ziZeva = new Tappable(
            new Cast.ZiZeva(height: 300, "games/tidying/zizeva"), "cross",
            ("fingertip", null), ("scold", SoundType.ImVeryDisappointed), ("scold", SoundType.IThoughtYoureAKitten),
            ("point", SoundType.WhatAMessyKitten), ("no", SoundType.WhatAMess), ("scold", SoundType.YoureInSeriousTrouble))
        { Position = new(-150, -272) };
        var zure = new Tappable(
            new Cast.Zure(height: 230, "games/tidying/zure") { FacesLeft = true }, "sad",
            ("sorry", SoundType.ImSoSorry), ("sigh", SoundType.Sigh), ("sorry", SoundType.IllBeBetterNextTime))
        { Position = new(40, -272) };
        var failed = new FailedAnimationController
        {
            Door = door,
            Background = background,
            ZiZeva = ziZeva,
            Zure = zure,
            Active = false,
            Stretch = Stretch.Both,
        };
        failed.Add(ziZeva, zure, background, door);
        failed.AtOpen(() => roomZure.Active = false);
        return failed;
    }

    private static FinalAnimationController Final()
    {
        var ziZeva = new Tappable(
            new Cast.ZiZeva(height: 330, "games/tidying/zizeva"), "eat",
            ("talk", SoundType.PleaseLeaveMeAloneImEating), ("joy", SoundType.TillTheLastCrumb))
        { Position = new(-150, -300) };
        var zure = new Tappable(
            new Cast.Zure(height: 260, "games/tidying/zure") { FacesLeft = true }, "eat",
            ("burp", SoundType.BurpBegYouPardon), ("joy", SoundType.EnjoyYourMealZiZeva), ("laugh", SoundType.YouAreTheBestCook))
        { Position = new(150, -286) };
        var outfits = FinalAnimationController.Skins.Select(skin =>
            ((Node)ziZeva.Character.Follow("body", new Image($"games/tidying/napkins/{skin}", 90) { Active = false }),
                (Node)zure.Character.Follow("body", new Image($"games/tidying/napkins/{skin}", 80) { Active = false }))).ToList();
        var final = new FinalAnimationController
        {
            ZiZeva = ziZeva,
            Zure = zure,
            Outfits = outfits,
            Active = false,
            Stretch = Stretch.Both,
        };
        final.Add(new Backdrop("games/tidying/kitchen"), ziZeva, zure, new Image("games/tidying/table", 180) { Pivot = Anchor.Bottom, Y = -290 });
        return final;
    }
}
