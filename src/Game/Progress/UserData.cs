namespace Sugarsail.Game;

/// <summary>
/// The player's progress. Every getter reads its record and every change is saved at once; only the fields below live in
/// memory, to carry a level's result from the play scene to the map.
/// </summary>
public sealed partial class UserData : Singleton<UserData>
{
    public const string Record = "UserData";
    public const int MaxLevel = 1500;

    private const int MapCount = 23;

    private static readonly SavedFlag Initialised = new(Record, "InitUserData");
    private static readonly SavedInt Level = new(Record, "UserLevel");

    /// <summary>The level was started through a rewarded video, and begins with an extra special candy.</summary>
    public bool playGameAD;

    /// <summary>The map is being entered after a won level.</summary>
    public bool isFromWin;

    /// <summary>The map is being entered from the launch scene.</summary>
    public bool initGame;

    public bool isFirstPlay = true;
    public bool isShowLimitedOfferWindow;

    /// <summary>The last level was won.</summary>
    public bool gameWin;

    /// <summary>The stars of the level in play, then of the last win.</summary>
    public int nowStar;

    public int toScore;
    public int score3Star;

    // The key carries the version, so champion stages start over with every release.
    private static SavedInt StageLevel => new(Record, "UserStageLevel_" + App.Version);

    /// <summary>On the first run only: five lives, no coins, level 0.</summary>
    public void InitUserData()
    {
        if (Initialised.Get())
            return;

        // One save, so that a crash cannot leave a player who is set up but has no lives.
        var table = RecordManager.GetData(Record);
        table.SetRecord(Initialised.Key, true);
        table.SetRecord(Lives.Key, MaxLives);
        table.SetRecord(Gold.Key, 0);
        table.SetRecord(Level.Key, 0);
        RecordManager.SaveData(Record, table);
    }

    /// <summary>The highest normal level finished.</summary>
    public int GetUserLevel() => Math.Clamp(Level.Get(), 0, MaxLevel);

    /// <summary>The level to play next.</summary>
    public int GetUserSelectLevel() => Math.Min(GetUserLevel() + 1, MaxLevel);

    public int GetMaxLevel() => MaxLevel;

    /// <summary>Every normal level is finished, so that champion stages come next.</summary>
    public bool IsChampion => GetUserLevel() >= MaxLevel;

    public int GetMapCount() => MapCount;

    public void SetUserLevel(int level) => Level.Set(Math.Min(level, MaxLevel));

    public void AddUserLevel()
    {
        if (ChristmasTask.Get() == ChristmasLevelsTask)
            AddChristmasTaskNum(1);
        AddTaskNumByType(PetTaskType.LevelsWon, 1);
        Level.Set(GetUserSelectLevel());
    }

    /// <summary>The champion stage, which counts on once every level is finished.</summary>
    public int GetUserStageLevel() => Math.Max(StageLevel.Get(), 0);

    public void SetUserStageLevel(int level) => StageLevel.Set(level);

    public void AddUserStageLevel() => StageLevel.Add();

    public void SetScore(int toScore, int score3Star)
    {
        this.toScore = toScore;
        this.score3Star = score3Star;
    }

    public bool GetWin3Star() => toScore >= score3Star;

    public bool GetGameWin() => gameWin;

    public void SetGameWin(bool won) => gameWin = won;

    public int GetNowStar() => nowStar;

    public void SetNowStar(int stars) => nowStar = stars;
}
