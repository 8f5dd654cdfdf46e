namespace Wordlark.Tests;

public class MonkeyTests
{
    public static TheoryData<string> Players => [.. PlayerKind.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Players), DisableDiscoveryEnumeration = true)]
    public void A_scene_can_still_be_finished_after_a_toddler_has_been_at_it(string scene)
    {
        using var monkey = new Monkey(PlayerKind.All.Single(kind => kind.Name == scene), seed: 1);

        monkey.Play(seconds: 40);
    }
}
