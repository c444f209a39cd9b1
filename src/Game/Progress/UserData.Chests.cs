namespace Sugarsail.Game;

// The star chest ("star box"), the level chest ("magic box") and the timed chest ("xianshibaoxiang", spelt several ways).
public sealed partial class UserData
{
    private const string ActivityRecord = "Activity";
    private const int StarsPerChest = 20;
    private const int LevelsPerChest = 10;
    private const int LevelsPerTimedChest = 25;
    private const int TimedChestKeysNeeded = 10;
    private const int TimedChestMarkedBelowLevel = 160;
    private const int TimedChestSeconds = 3 * SecondsPerDay;

    private static readonly SavedInt ChestStars = new(Record, "StarBox");
    private static readonly SavedInt NextChestLevel = new(Record, "NexMagicBoxLevel", LevelsPerChest);
    private static readonly SavedInt TimedChestLevel = new(ActivityRecord, "NextXinshibaoxiang", LevelsPerTimedChest);

    private static SavedFlag TimedChestEnded => new(ActivityRecord, "NextXinshibaoxiang_end_" + TimedChestLevel.Get());

    private static SavedInt TimedChestKeys => new(ActivityRecord, "XianshibaoxiangYaoshiNum_" + TimedChestLevel.Get());

    // The three days start when the chest is first looked at.
    private static CountDown TimedChestCountDown =>
        Timers.GetOrAddCountDownTimer("Xianshibaoxiang" + TimedChestLevel.Get(), TimedChestSeconds);

    public int GetUserStarBox() => ChestStars.Get();

    public void AddUserStarBox() => AddUserStarBox(1);

    public void AddUserStarBox(int stars) => ChestStars.Add(stars);

    public int GetUserStarBoxNeedNum() => StarsPerChest;

    public bool CanUseStarBox() => ChestStars.Get() >= StarsPerChest;

    public void UseStarBox() => ChestStars.Set(Math.Max(ChestStars.Plus(-StarsPerChest), 0));

    /// <summary>The level at which the next level chest opens.</summary>
    public int GetNexMagicBoxLevel() => NextChestLevel.Get();

    public void AddNexMagicBoxLevel() => NextChestLevel.Add(LevelsPerChest);

    /// <summary>Whether the level chest can be opened.</summary>
    public bool GetCanUseMgicBox() => GetUserSelectLevel() >= NextChestLevel.Get();

    /// <summary>The levels between two level chests.</summary>
    public int GetUseMagicBox() => LevelsPerChest;

    /// <summary>The level of the current timed chest.</summary>
    public int GetNextXinshibaoxiang() => TimedChestLevel.Get();

    /// <summary>The levels between two timed chests.</summary>
    public int GetXinshibaoxiangNum() => LevelsPerTimedChest;

    /// <summary>Whether the map marks the timed chest on the level to play next.</summary>
    public bool ShowXianshibaoxian() =>
        GetUserSelectLevel() == TimedChestLevel.Get() && GetUserSelectLevel() < TimedChestMarkedBelowLevel;

    /// <summary>Whether the player has reached the timed chest and it has not ended.</summary>
    public bool GetXianshibaoxiangOpen() => Level.Plus(1) >= TimedChestLevel.Get() && !TimedChestEnded.Get();

    /// <summary>Ends the timed chest when its time has run out before all its keys were found.</summary>
    public void UpXianshibaoxiang()
    {
        if (!GetXianshibaoxiangOpen())
            return;
        var countDown = TimedChestCountDown;
        if (countDown.GetCoolDownCount() < 1 || HasAllTimedChestKeys)
            return;
        Timers.ResetCountDownTimer(countDown.Name);
        SetXinshibaoxiangEnd();
    }

    /// <summary>The timed chest's time left, as "hh:mm:ss".</summary>
    public string GetXianshibaoxiangTime() => TimedChestCountDown.GetCurrentTimeHMS();

    /// <summary>The keys ("yaoshi") collected for the timed chest.</summary>
    public int GetXianshibaoxiangYaoshiNum() => TimedChestKeys.Get();

    public void AddXianshibaoxiangYaoshiNum() => AddXianshibaoxiangYaoshiNum(1);

    public void AddXianshibaoxiangYaoshiNum(int keys) => TimedChestKeys.Add(keys);

    public int GetXianshibaoxiangNeedYaoshiNum() => TimedChestKeysNeeded;

    public bool HasAllTimedChestKeys => TimedChestKeys.Get() >= TimedChestKeysNeeded;

    /// <summary>Ends the timed chest and moves on to the next; keys do not carry over.</summary>
    public void SetXinshibaoxiangEnd()
    {
        Logger.Info(" 限时宝箱结束  " + TimedChestLevel.Get());

        // One save: a chest marked as ended but never moved on would be the last one for good.
        var table = RecordManager.GetData(ActivityRecord);
        table.SetRecord(TimedChestEnded.Key, true);
        table.SetRecord(TimedChestLevel.Key, TimedChestLevel.Plus(LevelsPerTimedChest));
        RecordManager.SaveData(ActivityRecord, table);
    }
}
