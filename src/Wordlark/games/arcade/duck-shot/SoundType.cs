/*
 * Names the game's sounds and chooses among the phrases that fit one moment. The game's routine,
 * the spawner and the gun call the methods of Sounds for a varied line or quack, and play single
 * effects straight from the shared Table. The weights in each list add up to 100.
 */
using Wordlark.Core;
using static Wordlark.Games.DuckShot.SoundType;

namespace Wordlark.Games.DuckShot;

public enum SoundType
{
    None, GameBackgroundSound, PicnicTap, DogTap, Duck1, Duck2, Duck3, Bite, Failure, GunGoodShoot, GunBadShoot, GunReload, LoseTrombone,
    Ins1AreYouReady, Ins2LetsShootSomeDucks, Ins3LetsTryABitFaster, Ins4ReadyAimFire,
    Close1ItWasAGoodTry, Close2SecondNextTime, Close3ThatWasANiceTry, Close4LetsFeedTheDogAnyway,
    Miss1Oops, Miss2NotThisTime, Miss3IBelieveInYou, Shoot1Wow, Shoot2YouRock, Shoot3KeepItUp, Shoot4YesYouDidIt,
    Shoot5YouDoingGreat, Dog1IAmSoHungry, Dog2IsThatAll, Dog3YummyButLittle, Dog4ALegAndWing, Dog5GoodTastyDuck,
    Dog6BestDuck, EmptyMagazine,
}

/// <summary>What the duck-shooting game sounds like, and the tables its phrases are chosen from.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/duck-shot")
    {
        [GameBackgroundSound] = "music/bouncy",
        [Bite] = "sounds/munch",
        [PicnicTap] = "sounds/bump",
        [DogTap] = "sounds/bounce",
        [Failure] = "sounds/wrong",
    };

    /// <summary>The dog's line for each reaction to its meal, by the reaction's number.</summary>
    public static readonly SoundType[] DogLines =
        [Dog1IAmSoHungry, Dog2IsThatAll, Dog3YummyButLittle, Dog4ALegAndWing, Dog5GoodTastyDuck, Dog6BestDuck];

    /// <summary>
    /// Returns the clip it says, so that the game can hold back the ducks for its length; null
    /// counts there as no length.
    /// </summary>
    public static AudioClip? LevelStart()
    {
        var phrases = new[] { Ins1AreYouReady, Ins3LetsTryABitFaster, Ins4ReadyAimFire };
        // Each pair is an index into phrases and its weight, so a phrase added above needs its own
        // pair here.
        var chosen = RandomRange.Range([new IntRange(0, 33), new IntRange(1, 33), new IntRange(2, 34)]);
        Log.Info($"Level start phrase {chosen}");
        return Table.Say(phrases[chosen]);
    }

    /// <summary>
    /// None holds 40 of the 100, so about two hits in five bring no phrase.
    /// </summary>
    public static void Hit() => Table.SayOneOf((Shoot1Wow, 20), (Shoot3KeepItUp, 20), (Shoot5YouDoingGreat, 20), (None, 40));

    public static void Miss() => Table.SayOneOf((Miss1Oops, 20), (Miss2NotThisTime, 20), (Miss3IBelieveInYou, 20), (None, 40));

    public static void Won() => Table.SayOneOfNow((Shoot2YouRock, 50), (Shoot4YesYouDidIt, 50));

    public static void Lost(int levelsStarted)
    {
        // The failed level counts as started: failing the third gives 3 and one of these lines,
        // failing the second gives 2 and the line about feeding the dog.
        if (levelsStarted >= 3)
            Table.SayOneOfNow((Close1ItWasAGoodTry, 33), (Close2SecondNextTime, 33), (Close3ThatWasANiceTry, 34));
        else
            Table.SayOneOfNow((Close4LetsFeedTheDogAnyway, 100));
    }

    public static void Quack() => Table.Play(Rng.Pick<SoundType>([Duck1, Duck2, Duck3]));
}
