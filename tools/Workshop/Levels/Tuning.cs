namespace Sugarsail.Workshop;

/// <summary>What measurement chose for a composed level. With it, the level's file can be made again without playing.</summary>
internal sealed record Tuning(LevelId Level, int Attempt, int Toughness, int Moves, StarScores Stars)
{
    private const string Header = "level,attempt,toughness,moves,one star,two stars,three stars\n";

    private static string Ledger => Checkout.PathOf("tools/Workshop/Levels/Tuning.csv");

    public static Dictionary<LevelId, Tuning> ReadAll() =>
        File.Exists(Ledger) ? File.ReadLines(Ledger).Skip(1).Select(Parse).ToDictionary(tuning => tuning.Level) : [];

    /// <summary>An interruption leaves the old ledger or the new one, never a part.</summary>
    public static void WriteAll(IEnumerable<Tuning> tunings)
    {
        string draft = Ledger + ".tmp";
        File.WriteAllText(draft, Header + string.Concat(tunings.OrderBy(each => each.Level.Index).Select(each => each.Line())));
        File.Move(draft, Ledger, overwrite: true);
    }

    /// <summary>Null when the composer or the motifs have changed so much that the attempt no longer gives a board.</summary>
    public Blueprint? Build()
    {
        var level = Composer.Compose(Level, Attempt, Toughness);
        if (level is not null)
            (level.Moves, level.Stars) = (Moves, Stars);
        return level;
    }

    private static Tuning Parse(string line)
    {
        string[] fields = line.Split(',');
        int[] numbers = [.. fields.Skip(1).Select(int.Parse)];
        var stars = new StarScores(numbers[3], numbers[4], numbers[5]);
        return new(LevelId.ParseRange(fields[0]).Single(), numbers[0], numbers[1], numbers[2], stars);
    }

    private string Line() => $"{Level},{Attempt},{Toughness},{Moves},{Stars.One},{Stars.Two},{Stars.Three}\n";
}
