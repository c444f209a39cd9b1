namespace Sugarsail.Workshop;

/// <summary>
/// The records of someone who has played every day for years. Keys pile up: a date's keys are only dropped when that date
/// is written again a year later, and most others are never dropped.
/// </summary>
internal static class LongHistory
{
    private const int Days = 3 * 365;

    /// <summary>Keys that end in a month and a day.</summary>
    private static readonly (string Record, string Prefix)[] DailyCounts =
    [
        (UserData.Record, "UserWinADStar"), ("GameWinNum", "Win"), ("GameWinNum", "Lose"), ("ADSWindow", "PlayVideoCount"),
        ("UserPurchaseData", "TodayWinNum"), ("UserPurchaseData", "TodayTipNum"),
    ];

    /// <summary>Keys that end in a level number.</summary>
    private static readonly (string Record, string Prefix)[] LevelCounts =
    [
        (UserData.Record, "LoseNumByLevel_"), ("Activity", "AliyunFailCount_"), ("Activity", "AliYunEntryCount_"),
    ];

    /// <summary>A player who is about to play a level, and has opened every chest before it.</summary>
    public static ReturningPlayer Before(int level) => new(level - 1)
    {
        With = user =>
        {
            while (user.GetNexMagicBoxLevel() < level)
                user.AddNexMagicBoxLevel();
            while (user.GetNextXinshibaoxiang() + user.GetXinshibaoxiangNum() < level)
                user.SetXinshibaoxiangEnd();
            Write();
            user.SetTodySignin();
        },
    };

    private static void Write()
    {
        DateTime[] days = [.. Enumerable.Range(1, Days).Select(ago => Clock.LocalNow.AddDays(-ago))];
        Fill(UserData.Record, days.Select(day => $"SigninDay{day.Year}_{day.Month}_{day.Day}"), new SingleField(true));
        foreach (var (record, prefix) in DailyCounts)
            Fill(record, days.Select(day => $"{prefix}_{day.Month}_{day.Day}"), new SingleField(1));
        foreach (var (record, prefix) in LevelCounts)
            Fill(record, Enumerable.Range(1, UserData.MaxLevel - 1).Select(level => prefix + level), new SingleField(1));
    }

    private static void Fill(string record, IEnumerable<string> keys, SingleField value)
    {
        RecordTable table = RecordManager.GetData(record);
        foreach (string key in keys)
            table[key] = value;
        RecordManager.SaveData(record, table);
    }
}
