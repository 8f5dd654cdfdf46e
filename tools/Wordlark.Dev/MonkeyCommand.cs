/*
 * Builds the monkey command, which lets a Monkey play the chosen scenes for a simulated time and
 * turns the outcome into an exit code. One seed is settled for the whole run and given to each
 * scene, so the command line printed on a failure repeats that scene's moves. The first scene to
 * fail ends the run with 1, and the scenes after it are not played.
 */
namespace Wordlark.Dev;

/// <summary>Runs the monkey over scenes, and says how to see each failure again.</summary>
internal static class MonkeyCommand
{
    private const int MovesShown = 12;

    public static Command Create()
    {
        var name = Choice.Argument("Every scene, if left out");
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "Repeats a run (a new one each time)" };
        var minutes = new Option<double>("--minutes") { HelpName = "M", Description = "Simulated", DefaultValueFactory = _ => 3 };
        var command = new Command("monkey", "A toddler at the screen; fails on a fault or a dead end") { name, seed, minutes };
        command.SetAction(given =>
        {
            // Asks whether the option was typed, not what it holds, so "--seed 0" is kept as a
            // seed.
            var luck = given.GetResult(seed) is null ? Random.Shared.Next(100_000) : given.GetValue(seed);
            var kinds = Choice.Of(PlayerKind.All, kind => kind.Name, given.GetValue(name));
            return kinds.Any(kind => !Survives(kind, luck, given.GetValue(minutes))) ? 1 : 0;
        });
        return command;
    }

    private static bool Survives(PlayerKind kind, int seed, double minutes)
    {
        var monkey = new Monkey(kind, seed);
        try
        {
            // Play counts in seconds: the usual 3 minutes become 180.
            monkey.Play(60 * minutes);
            // Disposed only after a whole run, because the catch block still draws monkey.App. A
            // fault while disposing counts as a failure too.
            monkey.Dispose();
            Console.WriteLine($"{kind}: survived {monkey.Moves.Count} moves (seed {seed})");
            return true;
        }
        catch (Exception failure)
        {
            var picture = Gallery.Save(Film.Still(monkey.App), Path.Join(Gallery.UsualFolder, $"{kind}-monkey.png"));
            Console.WriteLine($"{kind}: FAILED. Again: ./dev monkey {kind} --seed {seed} --minutes {minutes}");
            Console.WriteLine(string.Join('\n', monkey.Moves.TakeLast(MovesShown)));
            Console.WriteLine($"{failure}\nThe screen at that moment: {picture}");
            return false;
        }
    }
}
