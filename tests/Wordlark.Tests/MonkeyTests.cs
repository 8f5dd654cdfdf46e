/*
 * Runs a seeded Monkey on the scenes of the player kinds for a set time; the two finishing tests
 * assert nothing themselves, so they fail only when finding the kind, playing or disposing throws.
 */
namespace Wordlark.Tests;

public class MonkeyTests
{
    /// <summary>
    /// Passes names instead of kinds; the tests find the kind again with Single, which throws if
    /// two kinds share a name.
    /// </summary>
    public static TheoryData<string> Players => [.. PlayerKind.All.Select(kind => kind.Name)];

    [Fact]
    public void Every_scene_has_a_player() => Assert.DoesNotContain(PlayerKind.All, kind => kind.IsOnlooker);

    [Theory]
    [MemberData(nameof(Players), DisableDiscoveryEnumeration = true)]
    public void A_scene_can_still_be_finished_after_a_toddler_has_been_at_it(string scene)
    {
        using var monkey = new Monkey(PlayerKind.All.Single(kind => kind.Name == scene), seed: 1);

        monkey.Play(seconds: 40);
    }

    /// <summary>Seeds on which a toddler once left a scene that could not be finished.</summary>
    [Theory]
    [InlineData("FindInTheSandGameScene", 121860, 10)]
    public void A_seed_that_once_led_to_a_dead_end_can_be_finished(string scene, int seed, double minutes)
    {
        using var monkey = new Monkey(PlayerKind.All.Single(kind => kind.Name == scene), seed);

        monkey.Play(seconds: 60 * minutes);
    }

    [Fact]
    public void The_same_seed_gives_the_same_moves_and_the_same_last_frame()
    {
        var kind = PlayerKind.All.First(kind => kind.Scene == Scenes.Balloons);

        Assert.Equal(Run(seed: 5), Run(seed: 5));
        Assert.NotEqual(Run(seed: 5), Run(seed: 6));

        (string Moves, string Frame) Run(int seed)
        {
            using var monkey = new Monkey(kind, seed);
            monkey.Play(seconds: 20);
            // The pixels become text because tuple equality would compare two arrays by reference,
            // and equal runs would then seem different.
            return (string.Join('\n', monkey.Moves), Convert.ToHexString(Snapshot.Of(monkey.App.Stage, 160, 90).Pixels));
        }
    }
}
