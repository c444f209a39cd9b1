namespace Sugarsail.Game;

/// <summary>The local date, as the daily counters see it.</summary>
internal static class Today
{
    private const int ChristmasEventYear = 2019;

    /// <summary>The ending of a daily key, such as "_12_5". It has no year, so a key comes round again a year later.</summary>
    public static string Suffix => SuffixOf(Clock.LocalNow);

    public static bool IsChristmasEvent => Clock.LocalNow.Year == ChristmasEventYear;

    public static string SuffixOf(DateTime day) => $"_{day.Month}_{day.Day}";
}
