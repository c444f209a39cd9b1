/*
 * Checks the levels as a set, without playing them, and records a fault for each broken rule. Read
 * first puts the level files through the game's parser and keeps those that pass. The rules then
 * look at each level alone, at the order of the levels and at the variety among them. The rule
 * methods only yield texts, which Run adds to the findings.
 */
namespace Sugarsail.Workshop;

/// <summary>The rules for the set of levels that need no playing. <c>levels verify</c> does the playing.</summary>
internal static class LevelChecks
{
    private const float LeastKindShare = 0.05f;
    private const int LongestWaitForNews = 15;

    public static void Run(Findings findings)
    {
        var levels = Read(findings);
        var ledger = Tuning.ReadAll();
        var faults = levels.AsParallel()
            .SelectMany(each => FaultsOf(each.Key, each.Value, ledger).Select(fault => $"level {each.Key}: {fault}"));
        // FaultsOf runs on several threads, but AsEnumerable brings its texts back to this one, so
        // the set of faults is added to without a lock.
        foreach (string fault in faults.AsEnumerable().Concat(FaultsOfOrder(levels)).Concat(FaultsOfVariety(levels)))
            findings.Fault(fault);

        if (File.ReadAllText(MakeCommand.ChampionFile) != MakeCommand.ChampionTable())
            findings.Fault("the champion table is not what `levels make` writes");
    }

    /// <summary>The levels that the game accepts.</summary>
    private static Dictionary<LevelId, Blueprint> Read(Findings findings)
    {
        using HeadlessHost host = new HeadlessHost(SugarsailGame.Definition).Start();
        var levels = new Dictionary<LevelId, Blueprint>();
        foreach (var id in LevelId.All)
        {
            // A level that is refused or cannot be read becomes one fault and stays out of the
            // dictionary, so the rest are still checked and the rules that go through the
            // dictionary do not see it.
            try
            {
                var source = id.Read();
                LevelFile.Parse(source.Path, source.Text!).ParseCandyList(source.CandyListPath, source.CandyList);
                levels[id] = Blueprint.Parse(source.Text!);
            }
            catch (Exception error) when (error is LevelFileException or IOException)
            {
                findings.Fault(error.Message);
            }
        }
        return levels;
    }

    private static IEnumerable<string> FaultsOf(LevelId id, Blueprint level, Dictionary<LevelId, Tuning> ledger)
    {
        if (level.Moves is < LevelPlan.FewestMoves or > LevelPlan.MostMoves)
            yield return $"has {level.Moves} moves";
        if (level.Kind != LevelPlan.KindOf(id))
            yield return $"has target kind {level.Kind.Number}, and the plan {LevelPlan.KindOf(id).Number}";
        if (level.Stars.One >= level.Stars.Two || level.Stars.Two >= level.Stars.Three)
            yield return "its star scores do not rise";
        // A level with no entry in the ledger compares as null and is reported too, unless it is
        // made by hand.
        if (!id.IsHandMade && ledger.GetValueOrDefault(id)?.Build()?.ToJson() != level.ToJson())
            yield return "is not what `levels make` writes; to design it by hand, add it to the syllabus";

        var news = Syllabus.LessonOf(id)?.Introduces ?? [];
        foreach (var element in news.Except(level.Elements))
            yield return $"should introduce {element}";
        if (news.Length > 0 && ContentPack.Default.FindText(LevelSource.Level(id.Number).GuidePath) is null)
            yield return "introduces something, but has no guide";

        foreach (string fault in BoardRules.Faults(id, level))
            yield return fault;
    }

    private static IEnumerable<string> FaultsOfOrder(Dictionary<LevelId, Blueprint> levels)
    {
        // A window of three slides over the plan, so four levels in a row of one kind give two
        // faults. The kinds come from the plan, as FaultsOf already holds the files to it.
        var all = LevelId.All;
        foreach (var (first, second, third) in all.Zip(all.Skip(1), all.Skip(2)))
        {
            if (LevelPlan.KindOf(first) == LevelPlan.KindOf(second) && LevelPlan.KindOf(second) == LevelPlan.KindOf(third))
                yield return $"levels {first} to {third} have the same target kind";
        }

        // The first levels stand in rising order, so each neighbouring pair is a gap: 10 and 25
        // pass, 10 and 26 do not.
        int[] news = [.. Enum.GetValues<Element>().Select(Syllabus.FirstLevelOf).Order()];
        foreach (var (from, to) in news.Zip(news.Skip(1)).Where(gap => gap.Second - gap.First > LongestWaitForNews))
            yield return $"nothing is new between levels {from} and {to}";

        foreach (var same in levels.GroupBy(each => each.Value.Layout, each => each.Key).Where(same => same.Count() > 1))
            yield return $"levels {string.Join(", ", same)} have the same layout";
    }

    private static IEnumerable<string> FaultsOfVariety(Dictionary<LevelId, Blueprint> levels)
    {
        // The share is of the accepted levels: among 200, a kind with 9 levels is too rare and one
        // with 10 is not.
        var rare = LevelPlan.AllKinds.Where(kind => levels.Values.Count(level => level.Kind == kind) < LeastKindShare * levels.Count);
        Tile[] tiles = [.. levels.Values.SelectMany(level => level.Cells.Select(cell => level[cell]))];
        // Content is matched by name: the names in each enum, less the strings that the tiles of
        // the levels hold.
        string[] unused =
        [
            .. Unused<GameObjKey>(tile => tile.Piece),
            .. Unused<GameTopKey>(tile => tile.Cover),
            .. Unused<GameDownKey>(tile => tile.Under),
            .. Unused<GameFloorKey>(tile => tile.Floor),
            .. Unused<GameCollectKey>(tile => tile.Penguin),
            .. Enumerable.Range(1, 4).Except(tiles.Select(tile => tile.Special)).Select(special => $"special {special}"),
        ];
        return rare.Select(kind => $"target kind {kind.Number} is too rare")
            .Concat(unused.Select(key => $"no level starts with {key}"));

        // The type name in front tells apart members that have the same name in two enums.
        IEnumerable<string> Unused<TKey>(Func<Tile, string> key)
            where TKey : struct, Enum =>
            Enum.GetNames<TKey>().Except(tiles.Select(key)).Select(name => $"{typeof(TKey).Name}.{name}");
    }
}
