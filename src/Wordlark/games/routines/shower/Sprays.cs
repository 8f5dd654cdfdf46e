/*
 * Holds the particle settings that the bathroom's effects share; the intro, for one, throws Stink
 * through Effects.Throw.
 */
using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>What flies about in the bathroom.</summary>
public static class Sprays
{
    public static readonly Spray Stink =
        new(["games/shower/bits/stink"], [Color.White], Count: 3, Size: 76, Speed: 340, Seconds: 1.5f)
        { Spread = 170, Gravity = -120, Drag = 1.6f, Spin = 60 };

    /// <summary>
    /// Gravity is negative here, as for Stink, so bubbles are drawn the opposite way to the drops
    /// of Splash.
    /// </summary>
    public static readonly Spray Bubbles =
        new(["games/shower/bits/bubble"], [Color.White], Count: 4, Size: 34, Speed: 380, Seconds: 1) { Gravity = -320 };

    public static readonly Spray Splash =
        new(["games/shower/bits/drop"], [Color.White], Count: 4, Size: 22, Speed: 420, Seconds: 0.4f)
        { Spread = 200, Gravity = 900 };
}
