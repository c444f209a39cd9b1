/*
 * Rebuilds level files from the tuning ledger, playing games only for levels that need a new
 * design. Run reads the ledger, tunes the levels that are open, then tunes again until no chosen
 * level repeats the layout of an earlier one, and only then writes the files. Parallel jobs in
 * Tune share the ledger dictionary, so they change and save it under a lock.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class MakeCommand
{
    public static string ChampionFile => Checkout.PathOf("content/Data/GameData/ChampionLevel.csv");

    public static Command Create()
    {
        var levels = LevelsCommand.Levels();
        var runs = LevelsCommand.Runs(48);
        var retune = new Option<bool>("--retune") { Description = "Measure again, beginning with the design that each level has" };
        var redraw = new Option<bool>("--redraw") { Description = "Drop the design that each level has, and find the next" };
        var command = new Command("make", "Write the composed levels and the champion table, tuning those that Tuning.csv lacks")
        {
            levels, runs, retune, redraw,
        };
        // Redraw wins when both options are given. Null means that only levels without a usable
        // ledger entry are tuned.
        command.SetAction(parsed => Run(
            [.. parsed.GetValue(levels).OrAll().Where(level => !level.IsHandMade)],
            parsed.GetValue(runs),
            skippedAttempts: parsed.GetValue(redraw) ? 1 : parsed.GetValue(retune) ? 0 : null));
        return command;
    }

    /// <summary>
    /// Stages count from 1 in the key, so the first champion level gets the row "A1,level" below
    /// two header rows.
    /// </summary>
    public static string ChampionTable() => "Key,Level\nchampion stage,level played\n"
        + string.Concat(LevelPlan.Champions().Select((level, stage) => $"A{stage + 1},{level}\n"));

    private static void Run(LevelId[] levels, int runs, int? skippedAttempts)
    {
        var ledger = Tuning.ReadAll();
        // With attempt 12 in the ledger, a skip of 0 starts at 12 and a skip of 1 at 13. A level
        // without an entry starts at 0.
        int FirstAttempt(LevelId level, int skipped) => ledger.TryGetValue(level, out var old) ? old.Attempt + skipped : 0;

        // An entry whose attempt no longer composes counts as missing here, but its search still
        // resumes from the stored attempt.
        var open = levels.Where(level => skippedAttempts is not null || ledger.GetValueOrDefault(level)?.Build() is null);
        Tune([.. open.Select(level => (level, FirstAttempt(level, skippedAttempts ?? 0)))], runs, ledger);

        // Levels are tuned side by side and blind to each other, which keeps the result the same on any machine.
        while (Repeats(ledger).Intersect(levels).ToList() is [_, ..] repeats)
            Tune([.. repeats.Select(level => (level, FirstAttempt(level, 1)))], runs, ledger);

        // By now each chosen level has an entry, either one that built above or a new one from
        // Tune, so the lookup finds it.
        foreach (var level in levels)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(level.File)!);
            File.WriteAllText(level.File, ledger[level].Build()!.ToJson());
        }
        File.WriteAllText(ChampionFile, ChampionTable());
        Console.WriteLine($"{levels.Length} levels written.");
    }

    /// <summary>The ledger is saved after each level, so that an interrupted run goes on where it stopped.</summary>
    private static void Tune(List<(LevelId Level, int FirstAttempt)> jobs, int runs, Dictionary<LevelId, Tuning> ledger) =>
        Jobs.Map("Tuning", jobs, job =>
        {
            var tuning = new Tuner(job.Level, runs).Tune(job.FirstAttempt);
            lock (ledger)
            {
                ledger[job.Level] = tuning;
                Tuning.WriteAll(ledger.Values);
            }
            return tuning;
        });

    /// <summary>The levels whose layout an earlier one has.</summary>
    private static IEnumerable<LevelId> Repeats(Dictionary<LevelId, Tuning> ledger) =>
        ledger.Values.OrderBy(tuning => tuning.Level.Index)
            .GroupBy(tuning => tuning.Build()?.Layout, tuning => tuning.Level)
            .SelectMany(same => same.Skip(1));
}
