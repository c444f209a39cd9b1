/*
 * Runs many independent Monkey games in parallel and sums up what they met. Create declares the
 * options and hands their values to Run, which gives each game its own seed and its own slot in an
 * array. Play turns one game into an Outcome, and Run adds these up once all are done. The exit
 * code is 1 if any game had a fault.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new SeedOption();
        var frames = new Option<long>("--frames")
        {
            Description = $"How many frames, in games of {Monkey.FramesPerGame:N0}",
            HelpName = "N",
            DefaultValueFactory = _ => 1_000_000,
        };
        var trace = new Option<bool>("--trace") { Description = "Print every deed of the first game" };
        var command = new Command("monkey", "Press, drag, restart and move the clock at random") { frames, seed, trace };
        command.SetAction(parsed => Run(parsed.GetValue(frames), parsed.GetValue(seed), parsed.GetValue(trace)));
        return command;
    }

    private static int Run(long frames, int firstSeed, bool traces)
    {
        // Rounds up to whole games, and plays at least one: 120,000 frames make 3 games of 50,000.
        var games = new Outcome[Math.Max(1, (frames + Monkey.FramesPerGame - 1) / Monkey.FramesPerGame)];
        // Without buffering, a thread takes one number at a time, so no games queue behind a slow
        // one while other threads idle.
        var numbers = Partitioner.Create(Enumerable.Range(0, games.Length), EnumerablePartitionerOptions.NoBuffering);
        var oneForEachCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        ProgressBar.Run("Misbehaving", games.Length, done => Parallel.ForEach(numbers, oneForEachCore, game =>
        {
            // Only the first game is traced, as the deeds of parallel games would be mixed up in
            // the output.
            games[game] = Play(firstSeed + game, traces && game == 0 ? Console.WriteLine : null);
            done();
        }));

        int faulty = games.Count(game => game.HasFault);
        Console.WriteLine($"Seen: {string.Join(", ", games.SelectMany(game => game.Seen).Distinct().Order())}");
        Console.WriteLine($"{games.Sum(game => game.Frames):N0} frames, {games.Sum(game => game.Checks):N0} checks, "
            + $"{games.Sum(game => game.Wins):N0} levels won and {games.Sum(game => game.Losses):N0} lost. "
            + $"{games.Length} games, {faulty} with faults.");
        return faulty == 0 ? 0 : 1;
    }

    private static Outcome Play(int seed, Action<string>? trace)
    {
        using var monkey = new Monkey(seed, trace);
        string? fault = monkey.Play(Monkey.FramesPerGame);
        // Gives the arguments that play this game alone: the frames of one game, and its own seed
        // as the first.
        if (fault is not null)
            Console.Error.WriteLine($"monkey --frames {Monkey.FramesPerGame} --seed {seed}: {fault}\n");
        return new Outcome(fault is not null, monkey.Frames, monkey.Checks, monkey.Wins, monkey.Losses, monkey.Seen);
    }

    private sealed record Outcome(bool HasFault, long Frames, int Checks, int Wins, int Losses, IReadOnlyCollection<string> Seen);
}
