using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class JourneyCommand
{
    private const double MostGrowth = 0.05;

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to win", HelpName = "N", DefaultValueFactory = _ => 125 };
        var from = new Option<int>("--from") { Description = "The level to begin at", HelpName = "L", DefaultValueFactory = _ => 1 };
        var seed = new SeedOption { Description = "The seed of the game and of the player" };
        var memory = new Option<int[]>("--memory")
        {
            Description = $"Print the live memory after these levels, and fail if it grows by more than {MostGrowth:P0}",
            HelpName = "L",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("journey", "Play the whole game by pointer, from a first launch on") { levels, from, seed, memory };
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
        List<(int Level, long Bytes)> weights = [];
        string? fault = null;
        ProgressBar.Run("Sailing", levels, done =>
        {
            for (int won = 0; won < levels && fault is null; won++)
            {
                fault = journey.WinLevel();
                if (fault is null && weighAt.Contains(Journey.Progress))
                {
                    fault = journey.RestOnMap();
                    weights.Add((Journey.Progress, journey.LiveBytes()));
                }
                done();
            }
            fault ??= journey.RestOnMap();
        });

        Console.WriteLine($"Won {Journey.Progress - firstLevel + 1} levels from level {firstLevel} on and lost {journey.Losses}, "
            + $"in {Time.Frame:N0} frames.");
        Console.WriteLine($"Seen: {string.Join(", ", journey.Seen)}");
        foreach (var (level, bytes) in weights)
            Console.WriteLine($"Live memory after level {level}: {bytes / 1024:N0} KiB ({(double)bytes / weights[0].Bytes - 1:+0.0%;-0.0%})");
        if (weights is [var first, .., var last] && last.Bytes > first.Bytes * (1 + MostGrowth))
            fault ??= $"Live memory grew by more than {MostGrowth:P0}.";

        if (fault is not null)
            Console.Error.WriteLine($"journey --from {firstLevel} --levels {levels} --seed {seed}: {fault}");
        return fault is null ? 0 : 1;
    }
}
