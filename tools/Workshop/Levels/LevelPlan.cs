namespace Sugarsail.Workshop;

/// <summary>What each level is meant to be, before any board is drawn: its target kind and how often it is won.</summary>
internal static class LevelPlan
{
    public const int FewestMoves = 15;
    public const int MostMoves = 40;
    public const int ChampionStages = 300;

    private const float FirstChapterWins = 0.75f;
    private const float LastChapterWins = 0.45f;
    private const float FirstHardWins = 0.27f;
    private const float LastHardWins = 0.16f;
    private const int FirstChampionLevel = 601;

    /// <summary>Added to the chapter's win rate. Each fifth level is a peak, and the one after it is relief.</summary>
    private static readonly float[] Sawtooth = [0.19f, 0.08f, 0, -0.05f, -0.13f, 0.16f, 0.05f, -0.04f, -0.09f, -0.17f];

    private static readonly TargetKind[] Kinds = DealKinds();

    public static IEnumerable<TargetKind> AllKinds => Enumerable.Range(1, 8).Select(number => TargetKind.Of(number)!);

    public static TargetKind KindOf(LevelId level) => Kinds[level.Index];

    /// <summary>The share of its games that the bot should win.</summary>
    public static float WinRateOf(LevelId level)
    {
        if (level.IsHard)
            return float.Lerp(FirstHardWins, LastHardWins, (level.Number - 1f) / (LevelId.LastHardLevel - 1));

        float voyage = (level.Chapter - 1f) / (LevelId.LastLevel / LevelId.ChapterLength - 1);
        return float.Lerp(FirstChapterWins, LastChapterWins, MathF.Pow(voyage, 0.8f)) + Sawtooth[(level.Number - 1) % Sawtooth.Length];
    }

    /// <summary>The level of each champion stage: late levels in a new order that keeps the sawtooth and varies the target.</summary>
    public static List<LevelId> Champions()
    {
        var pool = new Rng(ChampionStages).Shuffled(LevelId.ParseRange($"{FirstChampionLevel}-{LevelId.LastLevel}"));
        var stages = new List<LevelId>();
        for (int stage = 1; stage <= ChampionStages; stage++)
        {
            stages.Add(pool.First(level =>
                (level.Number - stage) % Sawtooth.Length == 0 && !stages.TakeLast(2).Select(KindOf).Contains(KindOf(level))));
            pool.Remove(stages[^1]);
        }
        return stages;
    }

    /// <summary>Each level takes one of the kinds that have waited longest, so that all recur evenly but in no fixed order.</summary>
    private static TargetKind[] DealKinds()
    {
        const int LongestWaiting = 3;
        var rng = new Rng(LevelId.LastLevel);
        var queue = new List<TargetKind>();
        var kinds = new TargetKind[LevelId.All.Count];
        foreach (var level in LevelId.All)
        {
            var next = Syllabus.LessonOf(level with { Number = level.Number + 1 })?.Kind;
            var kind = Syllabus.LessonOf(level)?.Kind ?? rng.Pick([.. queue.Where(kind => kind != next).Take(LongestWaiting)]);
            queue.Remove(kind);
            queue.Add(kinds[level.Index] = kind);
        }
        return kinds;
    }
}
