/*
 * Checks that Rng and Rng.Looks are separate streams that both follow the device's seed. Draws
 * mixes the two in a fresh app and returns what each gave, so drawing more for looks must not
 * shift the draws for play.
 */
namespace Wordlark.Tests.Engine;

public sealed class RandomTests
{
    [Fact]
    public void Draws_for_looks_leave_the_draws_for_play_as_they_were_and_both_follow_the_seed()
    {
        Assert.Equal(Draws(seed: 1, looksBetween: 0).Play, Draws(seed: 1, looksBetween: 3).Play);
        Assert.Equal(Draws(seed: 1, looksBetween: 3).Looks, Draws(seed: 1, looksBetween: 3).Looks);
        Assert.NotEqual(Draws(seed: 1, looksBetween: 0).Play, Draws(seed: 2, looksBetween: 0).Play);
        Assert.NotEqual(Draws(seed: 2, looksBetween: 3).Looks, Draws(seed: 3, looksBetween: 3).Looks);
        Assert.NotEqual(Draws(seed: 1, looksBetween: 1).Play, Draws(seed: 1, looksBetween: 1).Looks);
    }

    private static (List<float> Play, List<float> Looks) Draws(int seed, int looksBetween)
    {
        using var app = TestApp.Bare(new HeadlessDevice { Seed = seed });
        var (play, looks) = (new List<float>(), new List<float>());
        for (var i = 0; i < 5; i++)
        {
            for (var j = 0; j < looksBetween; j++)
                looks.Add(Rng.Looks.Value);
            play.Add(Rng.Value);
        }

        // Cut to five, as many as there are play draws, so the two lists can be compared; empty
        // when looksBetween is 0.
        return (play, looks[..Math.Min(5, looks.Count)]);
    }
}
