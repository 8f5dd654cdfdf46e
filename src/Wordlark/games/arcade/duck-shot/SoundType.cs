using Wordlark.Core;
using static Wordlark.Games.DuckShot.SoundType;

namespace Wordlark.Games.DuckShot;

public enum SoundType
{
    none, GameBackgroundSound, Duck1, Duck2, Duck3, Bite, Failure, GunGoodShoot, GunBadShoot, GunReload, LoseTrombon,
    Ins1AreYouReady, Ins2LetsShootSomeDucks, Ins3LetsTryABtFaster, Ins4RedyAimFire,
    Close1ItWasAWrothShot, Close2SecondNextTime, Close3ThatWasANiceTry, Close4_1_2lose,
    Miss1Oops, Miss2NotThisTime, Miss3IBeliveInYou, Shoot1Wow, Shoot2YouRock, Shoot3KeepItUp, Shoot4YesYouDidIt,
    Shoot5YouDoingGreate, Dog1IAmSoHungry, Dog2IsThatAll, Dog3YummyButLittle, Dog4ALegAndWing, Dog5GoodTastyDuck,
    Dog6BestDuck, EmptyMagazine,
}

/// <summary>What the duck-shooting game sounds like, and the tables its phrases are chosen from.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/duck-shot")
    {
        [GameBackgroundSound] = "music/bouncy",
        [Bite] = "sounds/munch",
        [Failure] = "sounds/wrong",
    };

    /// <summary>The dog's line for each reaction to its meal, by the reaction's number.</summary>
    public static readonly SoundType[] DogLines =
        [Dog1IAmSoHungry, Dog2IsThatAll, Dog3YummyButLittle, Dog4ALegAndWing, Dog5GoodTastyDuck, Dog6BestDuck];

    public static AudioClip? LevelStart()
    {
        var phrases = new[] { Ins1AreYouReady, Ins3LetsTryABtFaster, Ins4RedyAimFire };
        var chosen = RandomRange.Range([new IntRange(0, 33), new IntRange(1, 33), new IntRange(2, 34)]);
        Log.Info($"Level start phrase {chosen}");
        return Table.Say(phrases[chosen]);
    }

    public static void Hit() => Table.SayOneOf((Shoot1Wow, 20), (Shoot3KeepItUp, 20), (Shoot5YouDoingGreate, 20), (none, 40));

    public static void Miss() => Table.SayOneOf((Miss1Oops, 20), (Miss2NotThisTime, 20), (Miss3IBeliveInYou, 20), (none, 40));

    public static void Won() => Table.SayOneOfNow((Shoot2YouRock, 50), (Shoot4YesYouDidIt, 50));

    public static void Lost(int levelsStarted)
    {
        if (levelsStarted >= 3)
            Table.SayOneOfNow((Close1ItWasAWrothShot, 33), (Close2SecondNextTime, 33), (Close3ThatWasANiceTry, 34));
        else
            Table.SayOneOfNow((Close4_1_2lose, 100));
    }

    public static void Quack() => Table.Play(Rng.Pick<SoundType>([Duck1, Duck2, Duck3]));
}
