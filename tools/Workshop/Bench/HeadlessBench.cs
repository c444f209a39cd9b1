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

    public static IEnumerable<Figure> MemoryGrowth()
    {
        using var journey = new Journey(firstLevel: 1, seed: 1);
        yield return Lap(journey, "Live memory from level 20 to 120: growth");
        journey.StartOver();
        yield return Lap(journey, "The same in a second lap, with every window already built");
    }

    private static Figure Lap(Journey journey, string name)
    {
        var (early, late) = (WeighAfter(20), WeighAfter(120));
        return new Figure(name, 100.0 * (late - early) / early, 5, "%", $"{early / 1024} to {late / 1024} KiB");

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
