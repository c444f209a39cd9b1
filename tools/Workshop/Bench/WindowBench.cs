/*
 * Yields figures for the real program's start, its tour of the scenes and its processor use when
 * minimised. FirstFrame starts the two programs in turn and compares their median times. Tour
 * opens one game on prepared saves, reads its lines until the tour is finished, then takes its
 * peak memory and hands the same window to Minimised. Both are lazy, so windows open only as the
 * figures are drawn from them.
 */
using System.Diagnostics;

namespace Sugarsail.Workshop;

/// <summary>The real program in its real window, beside a bare MonoGame window that meets the same load on the machine.</summary>
internal static class WindowBench
{
    private const int Starts = 11;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(4);

    /// <summary>The first frame is the launch picture. The scene after it is timed on a first launch, which is the slowest.</summary>
    public static IEnumerable<Figure> FirstFrame(FileInfo? game)
    {
        List<double> bare = [], picture = [], scene = [];
        for (int start = 0; start < Starts; start++)
        {
            using (var window = WindowProcess.Bare())
                bare.Add(window.Milliseconds);
            using (var window = WindowProcess.Game(game))
            {
                // Read twice from one window: here for the picture, and again once the line for
                // the first frame has come.
                picture.Add(window.Milliseconds);
                window.LinesUntil(FrameTrace.FirstFrame);
                scene.Add(window.Milliseconds);
            }
        }

        var figure = Figure.Ratio("First frame (a still picture), to a bare window", Figure.Median(picture), Figure.Median(bare), 1.5, "ms");
        yield return figure with { Basis = $"{figure.Basis}; the launch scene moves at {Figure.Median(scene):0} ms" };
    }

    public static IEnumerable<Figure> Tour(FileInfo? game)
    {
        double bareMemory;
        using (var bare = WindowProcess.Bare())
        {
            Thread.Sleep(Settling);
            bareMemory = bare.PeakMebibytes;
        }

        // The host gets the real time and offset, so that the dates in LongHistory's keys are the
        // days before the real today.
        using var saves = new HeadlessHost(SugarsailGame.Definition) { UtcNow = DateTime.UtcNow, UtcOffset = DateTimeOffset.Now.Offset };
        LongHistory.Before(Tourist.FirstLevel).Start(saves, ApplicationManager.MainScene);
        using var window = WindowProcess.Game(game, saves.Files, isToured: true);
        // ToList reads to the end of the tour, so the peak memory below covers all of it.
        var changes = window.LinesUntil(Tourist.Finished).Select(Tourist.ReadChange).OfType<Tourist.Change>().ToList();
        Tourist.Change slowest = changes.MaxBy(change => change.Milliseconds)!;
        string all = string.Join(", ", changes.Select(change => change.Milliseconds));
        yield return new("Longest frame of a scene change", slowest.Milliseconds, 100, " ms", $"into {slowest.Scene}, of {all}");
        yield return Figure.Ratio("Peak memory over map and play, to a bare window", window.PeakMebibytes, bareMemory, 2.5, "MiB");
        yield return Minimised(window);
    }

    private static Figure Minimised(WindowProcess window)
    {
        // Returned without a value, the row reads as skipped and counts as no miss.
        var figure = new Figure("Minimised: share of one core", null, 2, "%", "needs xdotool");
        if (!window.TryMinimise())
            return figure;

        Thread.Sleep(Settling);
        (TimeSpan before, long began) = (window.ProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(MinimisedTime);
        (TimeSpan used, TimeSpan took) = (window.ProcessorTime - before, Stopwatch.GetElapsedTime(began));
        // For example, 40 ms of processor time in 4 s is 1 %.
        return figure with { Value = 100 * used / took, Basis = $"{used.TotalMilliseconds:0} ms in {took.TotalSeconds:0} s" };
    }
}
