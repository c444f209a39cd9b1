namespace Sugarsail.Workshop;

/// <summary>A level of the map, written "12", or of hard mode, written "h12".</summary>
internal readonly record struct LevelId(int Number, bool IsHard = false)
{
    public const int LastLevel = 1500;
    public const int LastHardLevel = 20;
    public const int ChapterLength = 60;

    public static IReadOnlyList<LevelId> All { get; } = [.. ParseRange($"1-{LastLevel}"), .. ParseRange($"h1-{LastHardLevel}")];

    /// <summary>Its place in <see cref="All"/>.</summary>
    public int Index => Number - 1 + (IsHard ? LastLevel : 0);

    public int Chapter => (Number - 1) / ChapterLength + 1;

    public bool IsHandMade => Syllabus.LessonOf(this) is not null;

    public bool AdjustsToSkill => LevelManage.AdjustsToSkill(Number);

    public string File => FileOf(new LevelSource(Number, IsHard).Path);

    /// <summary>Reads "7", "1-30" or "h1-20".</summary>
    /// <exception cref="FormatException">It is none of these, or there are no such levels.</exception>
    public static IEnumerable<LevelId> ParseRange(string text)
    {
        bool isHard = text.StartsWith('h');
        int[] ends = [.. text[(isHard ? 1 : 0)..].Split('-').Select(end => int.TryParse(end, out int number) ? number : 0)];
        if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0] || ends[^1] > (isHard ? LastHardLevel : LastLevel))
            throw new FormatException($"'{text}' is not a level or a range of levels, such as 7, 1-30 or h1-20.");
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1).Select(number => new LevelId(number, isHard));
    }

    /// <summary>The level as it is in content/ now, baked or not. Hard levels have no candy list and no guide.</summary>
    public LevelSource Read()
    {
        var source = new LevelSource(Number, IsHard, System.IO.File.ReadAllText(File));
        return IsHard ? source : source with { CandyList = ReadIfThere(source.CandyListPath), Guide = ReadIfThere(source.GuidePath) };

        static string? ReadIfThere(string resource) =>
            FileOf(resource) is var file && System.IO.File.Exists(file) ? System.IO.File.ReadAllText(file) : null;
    }

    public LevelSource With(Blueprint blueprint) => new(Number, IsHard, blueprint.ToJson());

    public override string ToString() => IsHard ? $"h{Number}" : $"{Number}";

    private static string FileOf(string resource) => Checkout.PathOf($"content/{resource}.json");
}
