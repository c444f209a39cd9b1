/*
 * Builds the `play` command, which plays a level headless one or more times and prints how each
 * run went. Create declares the options and, once the validators have passed a command line, turns
 * it into a LevelSource and a LevelRun. Run plays that one LevelRun in parallel, counting the seed
 * up from the first, and prints the results in the order of the games. The exit code tells whether
 * errors turned up, not whether the games were won.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sugarsail.Workshop;

internal static class PlayCommand
{
    private const int LastLevel = 1500;
    private const int LastHardLevel = 20;

    private static readonly JsonSerializerOptions JsonLine = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Create()
    {
        var level = Number("--level", "N", "A level of the map", LastLevel);
        var hard = Number("--hard", "N", "A level of hard mode", LastHardLevel);
        var file = new Option<FileInfo>("--file") { Description = "A level file", HelpName = "LEVEL" };
        var queue = new Option<FileInfo>("--queue") { Description = "The candy list for --file", HelpName = "CANDYLIST" };
        file.AcceptExistingOnly();
        queue.AcceptExistingOnly();
        var seed = new SeedOption();
        var runs = Number("--runs", "K", "How many times to play [default: 1]", 1_000_000);
        var swaps = new Option<Swap[]>("--swaps")
        {
            Description = "Make these swaps instead of the bot's, and stop. Row 0 is the bottom row",
            HelpName = "r,c:r,c ...",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSwaps,
        };
        var guided = new Option<bool>("--guided") { Description = "Go through the level's tutorial first" };
        var json = new Option<bool>("--json") { Description = "Print each run as one line of JSON" };

        var command = new Command("play", "Play a level on the real game, headless")
        {
            level, hard, file, queue, seed, runs, swaps, guided, json,
        };
        // The action relies on this: with exactly one source given, it can fall through from file
        // to hard to level and unwrap the last without a check.
        command.Validators.Add(given =>
        {
            if (new Option[] { level, hard, file }.Count(option => given.GetResult(option) is not null) != 1)
                given.AddError("Give one of --level, --hard and --file.");
            else if (given.GetResult(queue) is not null && given.GetResult(file) is null)
                given.AddError("--queue goes with --file.");
        });
        command.SetAction(parsed =>
        {
            var (levelFile, queueFile) = (parsed.GetValue(file)?.FullName, parsed.GetValue(queue)?.FullName);
            string? candyList = queueFile is null ? null : File.ReadAllText(queueFile);
            var source = levelFile is not null ? LevelSource.FromText(File.ReadAllText(levelFile), candyList)
                : parsed.GetValue(hard) is { } number ? LevelSource.Hard(number)
                : LevelSource.Level(parsed.GetValue(level)!.Value);
            // Swaps is null when the option was not given, which differs from a list with no swaps
            // in it.
            var run = new LevelRun(source)
            {
                Swaps = parsed.GetResult(swaps) is null ? null : parsed.GetValue(swaps),
                FollowsGuide = parsed.GetValue(guided),
            };
            // Errors name the resource that a given file stands in for, so its own name is put
            // back. The colon in the search keeps the path of level 1 from matching the start of
            // that of level 12.
            return Run(run, parsed.GetValue(seed), parsed.GetValue(runs) ?? 1, parsed.GetValue(json), error =>
                error.Replace(source.Path + ":", (levelFile ?? source.Path) + ":")
                    .Replace(source.CandyListPath + ":", (queueFile ?? source.CandyListPath) + ":"));
        });
        return command;
    }

    private static Option<int?> Number(string name, string helpName, string description, int highest)
    {
        var option = new Option<int?>(name) { Description = description, HelpName = helpName };
        option.Validators.Add(given =>
        {
            // Text that is no integer passes here, as the option's own conversion to int reports
            // it. Both ends are allowed: with a highest of 20, 20 passes and 21 does not.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && (value < 1 || value > highest))
                given.AddError($"{name} must be from 1 to {highest}.");
        });
        return option;
    }

    private static Swap[]? ParseSwaps(ArgumentResult given)
    {
        try
        {
            // The arity of exactly one guarantees this token, so several swaps must come as one
            // quoted argument.
            return Swap.ParseAll(given.Tokens[0].Value);
        }
        catch (FormatException error)
        {
            given.AddError(error.Message);
            return null;
        }
    }

    /// <param name="nameFiles">Puts the names of the given files into an error, in place of the resources they stand in for.</param>
    private static int Run(LevelRun run, int firstSeed, int runs, bool asJson, Func<string, string> nameFiles)
    {
        var (wins, faulty) = (0, 0);
        // Games run on several threads, but AsOrdered hands them over by index, and NotBuffered
        // without collecting them first, so the loop below prints and counts on one thread. A seed
        // past int.MaxValue wraps round instead of throwing.
        var results = Enumerable.Range(0, runs).AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(index => run.Play(unchecked(firstSeed + index)));
        foreach (var result in results)
        {
            foreach (string error in result.Errors.Distinct())
                Console.Error.WriteLine(result.End == RunEnd.BadLevel ? nameFiles(error) : $"seed {result.Seed}: {error}");
            // The runs share one level, so a single refusal settles it, and there is no summary.
            if (result.End == RunEnd.BadLevel)
                return 1;

            Console.WriteLine(asJson ? AsJson(result) : AsText(result, showsBoard: runs == 1));
            wins += result.Won ? 1 : 0;
            faulty += result.Errors.Count > 0 ? 1 : 0;
        }

        if (runs > 1 && !asJson)
            Console.WriteLine($"Won {wins} of {runs} ({(double)wins / runs:P0}).");
        return faulty == 0 ? 0 : 1;
    }

    private static string AsJson(RunResult run) => JsonSerializer.Serialize(
        new
        {
            seed = run.Seed,
            won = run.Won,
            movesUsed = run.MovesUsed,
            score = run.Score,
            stars = run.Stars,
            frames = run.Frames,
            errors = run.Errors.Count,
            board = run.Board,
        },
        JsonLine);

    private static string AsText(RunResult run, bool showsBoard)
    {
        string summary = $"seed {run.Seed}: {run.End}, {run.MovesUsed} moves, target {run.Progress:P0}, "
            + $"score {run.Score}, stars {run.Stars}";
        if (!showsBoard)
            return summary;

        // The longest cell plus a gap sets the width: if it has 5 characters, each cell is padded
        // to 6. An empty cell prints as a dot. Max needs at least one cell.
        int width = run.Board.SelectMany(row => row).Max(cell => cell.Length) + 1;
        var rows = run.Board.Select(row => string.Concat(row.Select(cell => (cell == "" ? "." : cell).PadRight(width))).TrimEnd());
        return string.Join('\n', [summary, $"swaps: {string.Join(' ', run.Swaps)}", .. rows]);
    }
}
