/*
 * Keeps the Christmas task's progress and daily count, decides from the local date which seasonal
 * gifts show, and counts failures and entries per level. The stored task index selects what should
 * feed the progress: GameWin adds stars only under the stars task.
 */
namespace Sugarsail.Game;

// Seasonal events, and the per-level counters of the analytics log.
public sealed partial class UserData
{
    private const string ChristmasRecord = "Christmas";
    /// <summary>
    /// Lies below the task indexes, so a record without a task matches neither the stars nor a
    /// colour.
    /// </summary>
    private const int NoChristmasTask = -1;
    private const int ChristmasLevelsTask = 0;
    /// <summary>
    /// Colours 0 to 2 take indexes 1 to 3, so the stars task has to stay clear of them.
    /// </summary>
    private const int FirstChristmasColourTask = 1;
    private const int ChristmasStarsTask = 4;
    private const int ChristmasTaskGoal = 30;
    private const int NewYearGiftDays = 7;

    private static readonly SavedInt ChristmasTask = new(ChristmasRecord, "nowTaskIndex", NoChristmasTask);
    private static readonly SavedInt ChristmasProgress = new(ChristmasRecord, "TaskNum");

    private static SavedInt ChristmasCountToday => Today.KeysIn(ChristmasRecord).Int("ChristmasNum");

    /// <summary>Whether the running Christmas task counts candies of a colour: 0 red, 1 yellow or 2 blue.</summary>
    public bool ChristmasTaskAsksFor(int colour) => ChristmasTask.Get() == FirstChristmasColourTask + colour;

    /// <summary>
    /// Progress stops at the goal: 28 plus 5 is stored as 30. The running task is not checked here,
    /// so callers check it first.
    /// </summary>
    public void AddChristmasTaskNum(int num) => ChristmasProgress.Add(num, ChristmasTaskGoal);

    public int GetChristmasNum() => ChristmasCountToday.Get();

    public void AddChristmasNum() => ChristmasCountToday.Add();

    public bool GetChristmasShow() => Today.IsChristmasEvent;

    public bool GetChristmasGiftShow() => Today.IsChristmasEvent;

    /// <summary>
    /// The Christmas event spans its whole year, so that year's first week shows no New Year gift.
    /// </summary>
    public bool GetNewYearGiftShow() => !Today.IsChristmasEvent && Clock.LocalNow.DayOfYear <= NewYearGiftDays;

    /// <summary>The ending of today's daily keys, such as "_12_5".</summary>
    public string GetTimeStr() => Today.Suffix;

    public int GetAliyunFailCount(int level) => LoggedFailures(level).Get();

    public void AddAliyunFailCount(int level) => LoggedFailures(level).Add();

    public int GetAliYunEntryCount(int level) => LoggedEntries(level).Get();

    public void AddAliYunEntryCount(int level) => LoggedEntries(level).Add();

    /// <summary>
    /// An unstored count reads as 1, so the first failure added stores 2.
    /// </summary>
    private static SavedInt LoggedFailures(int level) => new(ActivityRecord, "AliyunFailCount_" + level, 1);

    private static SavedInt LoggedEntries(int level) => new(ActivityRecord, "AliYunEntryCount_" + level);
}
