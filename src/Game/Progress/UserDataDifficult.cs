namespace Sugarsail.Game;

/// <summary>The player's progress in hard mode, a separate run of 20 levels.</summary>
public sealed class UserDataDifficult : Singleton<UserDataDifficult>
{
    private const string Record = "UserDataDifficult";
    private const int MaxLevel = 20;

    private static readonly SavedInt Level = new(Record, "UserLevel");
    private static readonly SavedInt RewardsTaken = new(Record, "RewardCount");

    /// <summary>A hard level is being played; not saved.</summary>
    public bool isDifficultLevel;

    /// <summary>The hard levels finished.</summary>
    public int GetUserLevel() => Level.Get();

    /// <summary>The hard level to play next.</summary>
    public int GetUserSelectLevel() => Math.Min(Level.Plus(1), MaxLevel);

    public int GetMaxLevel() => MaxLevel;

    public void SetUserLevel(int level) => Level.Set(Math.Min(level, MaxLevel));

    public void AddUserLevel() => Level.Add(1, MaxLevel);

    public int GetRewardCount() => RewardsTaken.Get();

    /// <summary>Counts one more milestone reward as taken.</summary>
    public void SetRewardCount() => RewardsTaken.Add();
}
