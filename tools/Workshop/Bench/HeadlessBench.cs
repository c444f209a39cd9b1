namespace Sugarsail.Workshop;

/// <summary>The game with no window: how fast it plays, and whether it leaks.</summary>
internal static class HeadlessBench
{
    private const int Levels = 30;

    public static IEnumerable<Figure> Speed()
    {
        // Once to have the code compiled.
        PlayLevels();
        double began = ThreadClock.Milliseconds;
        double played = PlayLevels() * Stage.FrameSeconds;
        double took = (ThreadClock.Milliseconds - began) / 1000;
        yield return new("Headless play on one core, to real time", Math.Floor(played / took), 300, "×",
            $"{Levels} levels, {played:0} s of play in {took:0.0} s")
        { IsFloor = true };
    }

    /// <summary>
    /// The game keeps every window that it has opened and every pooled object that it has made, and the first lap is where
    /// it first opens the windows of a loss, a streak and a timed chest, and first needs a fuller board. So the second lap,
    /// which begins with all of them built, is the one that shows a leak; the first is printed to explain the difference.
    /// </summary>
    public static IEnumerable<Figure> MemoryGrowth()
    {
        using var journey = new Journey(firstLevel: 1, seed: 1);
        yield return Lap(journey, "Live memory from level 20 to 120, in a first lap that builds windows and pools", limit: null);
        journey.StartOver();
        yield return Lap(journey, "Live memory from level 20 to 120, with them built", limit: Journey.MostGrowth * 100);
    }

    private static Figure Lap(Journey journey, string name, double? limit)
    {
        var (early, late) = (WeighAfter(20), WeighAfter(120));
        return new Figure(name, 100.0 * (late - early) / early, limit, "%", $"{early / 1024} to {late / 1024} KiB");

        long WeighAfter(int level)
        {
            string? fault = null;
            while (fault is null && Journey.Progress < level)
                fault = journey.WinLevel();
            fault ??= journey.RestOnMap();
            return fault is null ? journey.LiveBytes() : throw new InvalidOperationException(fault);
        }
    }

    /// <returns>The frames that it took.</returns>
    private static long PlayLevels() =>
        Enumerable.Range(1, Levels).Sum(level => new LevelRun(LevelSource.Level(level)).Play(seed: level).Frames);
}
