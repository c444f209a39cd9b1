/*
 * Defines the journey command, which plays level after level and exits with 0, or with 1 and a
 * line on standard error that repeats the options. Run sails a first lap and, when memory is to be
 * compared, a second from level 1 in the same process. Sail does the playing and weighing for
 * both.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class JourneyCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many", HelpName = "N", DefaultValueFactory = _ => 125 };
        var from = new Option<int>("--from") { Description = "The first level", HelpName = "L", DefaultValueFactory = _ => 1 };
        var seed = new SeedOption { Description = "The seed of the game and of the player" };
        var memory = new Option<int[]>("--memory")
        {
            Description = $"Print the live memory after these levels, in two laps; fail if the second adds over {Journey.MostGrowth:0%}",
            HelpName = "L",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("journey", "Play the whole game by pointer, level after level") { levels, from, seed, memory };
        command.SetAction(parsed => Run(
            Math.Clamp(parsed.GetValue(from), 1, UserData.MaxLevel),
            parsed.GetValue(levels),
            parsed.GetValue(seed),
            parsed.GetValue(memory) ?? []));
        return command;
    }

    private static int Run(int firstLevel, int levels, int seed, int[] weighAt)
    {
        using var journey = new Journey(firstLevel, seed);
        string? fault = Sail(journey, levels, weighAt, out _);
        // Progress counts levels won before the start too: from level 5, a progress of 7 means 7 -
        // 5 + 1 = 3 wins. It has to be read here, because StartOver wipes the records.
        Console.WriteLine($"Won {Journey.Progress - firstLevel + 1} levels from level {firstLevel} on and lost {journey.Losses}, "
            + $"in {Time.Frame:N0} frames.");
        Console.WriteLine($"Seen: {string.Join(", ", journey.Seen)}");

        // One weighing has nothing to be compared with, so a second lap needs at least two.
        if (fault is null && weighAt.Length > 1)
        {
            Console.WriteLine("A second lap, with the windows and pools of the first already built:");
            journey.StartOver();
            // This lap starts at level 1 whatever --from says, so the highest level to weigh is
            // also the number of wins needed.
            fault = Sail(journey, weighAt.Max(), weighAt, out double growth);
            if (growth > Journey.MostGrowth)
                fault ??= $"Live memory grew by more than {Journey.MostGrowth:0%}.";
        }

        if (fault is not null)
            Console.Error.WriteLine($"journey --from {firstLevel} --levels {levels} --seed {seed}: {fault}");
        return fault is null ? 0 : 1;
    }

    /// <param name="growth">Of the live memory, from the first weighing to the last.</param>
    private static string? Sail(Journey journey, int levels, int[] weighAt, out double growth)
    {
        List<(int Level, long Bytes)> weights = [];
        string? fault = null;
        ProgressBar.Run("Sailing", levels, done =>
        {
            for (int won = 0; won < levels && fault is null; won++)
            {
                fault = journey.WinLevel();
                // Compared with total progress, not with this lap's wins, so levels before --from
                // are not weighed in the first lap.
                if (fault is null && weighAt.Contains(Journey.Progress))
                {
                    // Weighed at rest on the map, so that the readings are taken in like
                    // conditions.
                    fault = journey.RestOnMap();
                    weights.Add((Journey.Progress, journey.LiveBytes()));
                }
                done();
            }
        });

        growth = 0;
        foreach (var (level, bytes) in weights)
        {
            // Overwritten on each pass, so the last weighing against the first is what remains:
            // 200 MB then 212 MB gives 0.06. With no weighings it stays 0.
            growth = (double)bytes / weights[0].Bytes - 1;
            Console.WriteLine($"Live memory after level {level}: {bytes / 1024:N0} KiB ({growth:+0.0%;-0.0%})");
        }
        // A lap without a fault ends on the map, where StartOver has to begin.
        return fault ?? journey.RestOnMap();
    }
}
