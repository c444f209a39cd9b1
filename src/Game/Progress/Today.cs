namespace Sugarsail.Game;

/// <summary>The local date, as the daily counters see it.</summary>
internal static class Today
{
    private const int ChristmasEventYear = 2019;

    /// <summary>The ending of a daily key, such as "_12_5". It has no year: <see cref="DayKeys"/> tells the years apart.</summary>
    public static string Suffix => SuffixOf(Clock.LocalNow);

    public static bool IsChristmasEvent => Clock.LocalNow.Year == ChristmasEventYear;

    public static string SuffixOf(DateTime day) => $"_{day.Month}_{day.Day}";

    /// <summary>Today's keys in a record.</summary>
    public static DayKeys KeysIn(string record) => new(record, Clock.LocalNow);

    /// <summary>Today's own record: the prefix and today's ending, such as "PetTask_12_5".</summary>
    public static DayKeys RecordOf(string prefix) => new(prefix + Suffix, Clock.LocalNow, IsWholeRecord: true);
}
