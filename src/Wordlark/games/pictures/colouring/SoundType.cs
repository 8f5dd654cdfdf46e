using Wordlark.Core;
using static Wordlark.Games.Coloring.SoundType;

namespace Wordlark.Games.Coloring;

public enum SoundType
{
    None, Background, StudioTap, ColorPick, ColorUse, Fireworks, YesYouDidIt, WhatANicePicture, WellDone, ThatsIt, YouAreDoingGreat,
}

/// <summary>What the colouring game sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/colouring")
    {
        [Background] = "games/colouring/crayons",
        [ColorPick] = "sounds/pop",
        [StudioTap] = "sounds/bump",
        [ColorUse] = "sounds/splat",
        [Fireworks] = "sounds/firework",
    };

    /// <summary>Praise for a filled piece, silent four times in ten, and never over a praise that still plays.</summary>
    public static void Praise() => Table.SayOneOf((WellDone, 20), (YouAreDoingGreat, 20), (ThatsIt, 20), (None, 40));
}
