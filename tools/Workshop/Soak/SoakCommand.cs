/*
 * Defines the "soak" command, which plays one random level per seed, counting up from the first
 * seed. Run plays them in parallel, and reports and saves the faulty ones only after the last has
 * finished.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class SoakCommand
{
    public static Command Create()
    {
        var seed = new SeedOption();
        var games = new Option<int>("--games") { Description = "How many games", HelpName = "K", DefaultValueFactory = _ => 2000 };
        var keep = new Option<DirectoryInfo>("--keep") { Description = "Save the faulty games' levels here", HelpName = "DIR" };
        var command = new Command("soak", "Let the bot play random boards, and check the board after every move") { seed, games, keep };
        // A negative count becomes 0, since the array in Run can't have a negative length.
        command.SetAction(parsed => Run(parsed.GetValue(seed), Math.Max(0, parsed.GetValue(games)), parsed.GetValue(keep)));
        return command;
    }

    private static int Run(int firstSeed, int games, DirectoryInfo? keep)
    {
        var faults = new IReadOnlyList<string>[games];
        ProgressBar.Run("Playing", games, done => Parallel.For(0, games, game =>
        {
            // Each game writes only its own slot, so the threads need no lock and the report stays
            // in seed order.
            faults[game] = Soak.Play(firstSeed + game);
            done();
        }));

        var failures = faults.Index().Where(game => game.Item.Count > 0)
            .Select(game => (Seed: firstSeed + game.Index, First: game.Item[0])).ToList();
        keep?.Create();
        foreach (var (seed, first) in failures)
        {
            Console.Error.WriteLine($"seed {seed}: {first}");
            // The level is made again from its seed instead of being kept in memory, which relies
            // on Make returning the same text each time.
            if (keep is not null)
                File.WriteAllText(Path.Combine(keep.FullName, $"soak-{seed}.json"), RandomLevel.Make(seed));
        }
        Console.WriteLine($"{games} games, {failures.Count} with faults.");
        return failures.Count == 0 ? 0 : 1;
    }
}
