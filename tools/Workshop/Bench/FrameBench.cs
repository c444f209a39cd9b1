/*
 * Times single frames of the headless but drawn game on this thread, and sets them against limits
 * for time, draw calls and allocation. OnMap and InLevel bring a host to a scene, and Film plays a
 * script of waits in it, with one Step and so one Frame for each wait. The figures that Measure
 * returns are built from those frames, over several seeds where Repeat is used. One photographer
 * serves all the hosts and must outlive them, while Film disposes of each host that it is given.
 */
namespace Sugarsail.Workshop;

/// <summary>
/// What frames cost the game's thread: the update, the draw list and the real renderer's batching. The batches are
/// not submitted, as without a graphics card the driver would do the card's work on this thread.
/// </summary>
internal sealed class FrameBench(Photographer photographer)
{
    private const double MostMilliseconds = 2;
    private const int WarmUpRounds = 3;
    /// <summary>
    /// Seeds run from 0 to 11, and the results of 3 to 11 are kept. An odd number gives Compare a
    /// true middle round, at index 4.
    /// </summary>
    private const int Rounds = 9;
    private const string PlainRow = ". . . . . . . . . /";
    private const string HalfBoard = PlainRow + PlainRow + PlainRow + PlainRow;

    private static readonly View WholeScreen = new(new Rect(Vector2.Zero, Screen.ReferenceSize), new(0, 0, 720, 1280));
    /// <summary>
    /// Both G cells lie in the middle row, at columns 3 and 4 counted from zero: the pair that
    /// HeaviestMove swaps.
    /// </summary>
    private static readonly LevelSketch TwoColourBalls = new($"{HalfBoard} . . . G G . . . . / {HalfBoard}");
    private static readonly LevelSketch Plain = new($"{HalfBoard} {PlainRow} {HalfBoard}");

    public static IEnumerable<Figure> Measure()
    {
        using var photographer = new Photographer(OperatingSystem.IsLinux() ? Environment.GetEnvironmentVariable("DISPLAY") : null);
        var bench = new FrameBench(photographer);
        return [.. bench.HeaviestMove(), bench.MapDrag(), bench.RestingBoard(), .. bench.YearsOfRecords()];
    }

    private static HeadlessHost OnMap(ReturningPlayer player, int seed)
    {
        HeadlessHost host = player.Start(new HeadlessHost(SugarsailGame.Definition) { IsDrawn = true, Seed = seed });
        host.Run(2);
        return host;
    }

    private static HeadlessHost InLevel(ReturningPlayer player, LevelSketch level, int seed)
    {
        var host = new HeadlessHost(SugarsailGame.Definition) { IsDrawn = true, Seed = seed };
        // The sketch has to be in place before the player enters the scene, under the number of
        // the level after those won.
        level.Install(host, player.LevelsWon + 1);
        player.Start(host, ApplicationManager.GameScene);
        foreach (Wait _ in Hand.AwaitTurn())
            host.Step();
        host.Run(1);
        return host;
    }

    /// <summary>The first rounds are thrown away: they wait for code to be compiled and optimised.</summary>
    private static T[] Repeat<T>(Func<int, T> round) => Enumerable.Range(0, WarmUpRounds + Rounds).Select(round).ToArray()[WarmUpRounds..];

    /// <summary>
    /// Of 900 frames the 99th percentile is the 891st in order, so nine slower ones can't cause a
    /// miss; the longest shows only in the basis.
    /// </summary>
    private static Figure Slowest(string name, Frame[] frames) =>
        new($"{name}: update and batching, 99th percentile", Figure.Percentile(frames.Select(Time), 99), MostMilliseconds, " ms",
            $"{frames.Length} frames, median {Figure.Median(frames.Select(Time)):0.00} ms, longest {frames.Max(Time):0.0} ms");

    private static double Time(Frame frame) => frame.Milliseconds;

    private Figure[] HeaviestMove()
    {
        Frame[] frames = [.. Repeat(seed => Film(InLevel(new(76), TwoColourBalls, seed), () => Hand.Move(new Swap(new(4, 3), new(4, 4)))))
            .SelectMany(round => round)];
        return [Slowest("Two colour balls", frames), new("Two colour balls: draw calls", frames.Max(frame => frame.DrawCalls), 30, "")];
    }

    private Figure MapDrag() =>
        Slowest("Map drag", [.. Repeat(seed => Film(OnMap(LongHistory.Before(118), seed), Hand.DragMap)).SelectMany(round => round)]);

    /// <summary>The hint, which comes after some seconds, is part of the rest; only its first showing is left out.</summary>
    private Figure RestingBoard()
    {
        const int Seconds = 30;
        // Film measures 60 seconds of rest, and the slice drops the first 30. With a limit of 0, a
        // single byte allocated in what is left is a miss.
        Frame[] frames = Film(InLevel(new(76), Plain, seed: 1), () => Hand.Rest(2 * Seconds))[(Seconds * Stage.FramesPerSecond)..];
        return new("Resting board: allocation a frame, drawn", frames.Average(frame => frame.Bytes), 0, " B", $"{frames.Length} frames, {frames.Count(f => f.Bytes > 0)} allocate");
    }

    private Figure[] YearsOfRecords() =>
    [
        Compare("playing", (player, seed) => Film(InLevel(player, Plain, seed), () => Hand.Play(moves: 8, seed))),
        Compare("on the map", (player, seed) => Film(OnMap(player, seed), () => Hand.Rest(10))),
    ];

    private static Figure Compare(string activity, Func<ReturningPlayer, int, Frame[]> film)
    {
        var means = Repeat(seed =>
            (Old: film(LongHistory.Before(UserData.MaxLevel), seed).Average(Time), New: film(new ReturningPlayer(2), seed).Average(Time)));
        // Sorted by ratio, index 4 of 9 is the median round, and its two means come from the same
        // seed.
        var (old, fresh) = means.OrderBy(mean => mean.Old / mean.New).ElementAt(Rounds / 2);
        return Figure.Ratio($"Level 1500 with years of records to a new player: a frame {activity}", old, fresh, 1.2, "ms");
    }

    /// <summary>Measures one frame for each that a script waits, and ends the game.</summary>
    private Frame[] Film(HeadlessHost host, Func<IEnumerable<Wait>> script)
    {
        using (host)
        {
            photographer.Rehearse(host.Stage.Draw(), WholeScreen);
            // Each wait drawn from the lazy script lets it post the input for the step that
            // follows, outside that step's readings.
            Frame[] frames = [.. script().Select(_ => Step(host))];
            // A fault in the game voids the whole film, so no figure is made from a game that
            // broke on the way.
            return host.Faults.Any() ? throw new InvalidOperationException(Studio.Describe(host.Faults.First())) : frames;
        }
    }

    private Frame Step(HeadlessHost host)
    {
        (double began, long allocated) = (ThreadClock.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
        host.Step();
        photographer.Rehearse(host.Stage.Draw(), WholeScreen);
        return new Frame(ThreadClock.Milliseconds - began, GC.GetAllocatedBytesForCurrentThread() - allocated, photographer.DrawCalls);
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, int DrawCalls);
}
