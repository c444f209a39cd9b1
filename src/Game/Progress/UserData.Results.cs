namespace Sugarsail.Game;

// Wins, losses and the winning streak.
public sealed partial class UserData
{
    private const string DailyResultsRecord = "GameWinNum";
    private const int WinningStreakFromLevel = 50;

    private static readonly SavedInt WinsSinceLoss = new(Record, "GameWin");
    private static readonly SavedInt WinningStreak = new(Record, "NowWinningStreak");

    private static SavedInt WinsToday => Today.KeysIn(DailyResultsRecord).Int("Win");

    private static SavedInt LossesToday => Today.KeysIn(DailyResultsRecord).Int("Lose");

    private static SavedInt AdStarsToday => Today.KeysIn(Record).Int("UserWinADStar");

    private SavedInt LevelLosses => new(Record, "LoseNumByLevel_" + GetUserSelectLevel());

    private SavedInt HardLevelLosses => new(Record, "DifficultLoseNumByLevel_" + GetUserSelectLevel());

    /// <summary>
    /// Counts a won normal level, and owes what the map pays for it. The level itself moves on through <see cref="AddUserLevel"/>,
    /// which comes first.
    /// </summary>
    public void GameWin(int stars)
    {
        if (UserDataDifficult.Instance.isDifficultLevel)
            return;
        if (ChristmasTask.Get() == ChristmasStarsTask)
            AddChristmasTaskNum(stars);
        AddTaskNumByType(PetTaskType.Stars, stars);
        gameWin = true;
        WinsSinceLoss.Add();
        UserPurchaseData.Instance.AddTodayWinNum();
        OweWin(stars);
    }

    /// <summary>Counts a lost or abandoned level. A hard level leaves the winning streak alone.</summary>
    public void GameLose()
    {
        AddGameLoseNum();
        if (UserDataDifficult.Instance.isDifficultLevel)
        {
            AddDifficultLoseNumByLevel();
            return;
        }
        gameWin = false;
        AddLoseNumByLevel();
        RecordManager.Together(() =>
        {
            // A step still owed from an earlier win would start the new streak at one.
            OwedStreak.Forgive();
            WinningStreak.Set(0);
        });
        WinsSinceLoss.Set(0);
    }

    /// <summary>The losses on the level to play next.</summary>
    public int GetLoseNumByLevel() => LevelLosses.Get();

    public void AddLoseNumByLevel() => LevelLosses.Add();

    /// <summary>The losses in hard mode, which are filed under the next normal level.</summary>
    public int GetDifficultLoseNumByLevel() => HardLevelLosses.Get();

    public void AddDifficultLoseNumByLevel() => HardLevelLosses.Add();

    /// <summary>Whether the player has come far enough for winning streaks to count.</summary>
    public bool OpenWinningStreak() => GetUserLevel() >= WinningStreakFromLevel;

    public int GetNowWinningStreak() => WinningStreak.Get();

    public void AddWinningStreak()
    {
        if (OpenWinningStreak())
            WinningStreak.Add();
    }

    public int GetGameWinNum() => WinsToday.Get();

    public void AddGameWinNum() => WinsToday.Add();

    /// <summary>Today's losses since the last win.</summary>
    public int GetGameLoseNum() => LossesToday.Get();

    public void AddGameLoseNum() => LossesToday.Add();

    /// <summary>Restarts today's count of losses.</summary>
    public void RestarGameLoseNum() => LossesToday.Set(0);

    /// <summary>Today's wins whose missing stars were offered for a video.</summary>
    public int GetWinADStarNum() => AdStarsToday.Get();

    public void AddWinADStar() => AdStarsToday.Add();
}
