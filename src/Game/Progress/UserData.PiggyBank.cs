namespace Sugarsail.Game;

// The piggy bank ("jinzhu"): it fills with coins from stars, and is locked for two days after it is emptied.
public sealed partial class UserData
{
    private const int PiggyCapacity = 6000;
    private const int PiggyCoinsPerStar = 200;
    private const int PiggyFromLevel = 35;
    private const int PiggyLockSeconds = 2 * SecondsPerDay;
    private const string PiggyLockTimer = "JinzhuLock";

    private static readonly SavedFlag PiggyOpened = new(ActivityRecord, "JinzhuOpen");
    private static readonly SavedInt PiggyCoins = new(ActivityRecord, "JinzhuGold");

    public bool GetJinzhuLock() => RunningTimer(PiggyLockTimer) is not null;

    public void SetJinzhuLock() => RestartTimer(PiggyLockTimer, PiggyLockSeconds);

    public bool GetJinzhuShow() => !GetJinzhuLock() && GetUserLevel() >= PiggyFromLevel;

    public bool GetJinzhuWindowOpen() => !GetJinzhuLock() && PiggyOpened.Get();

    public void SetJinzhuWindowOpen() => PiggyOpened.Set();

    public int GetJinzhuMaxGold() => PiggyCapacity;

    public int GetJinzhuGold() => PiggyCoins.Get();

    public void AddJinzhuGold(int stars)
    {
        if (GetJinzhuShow())
            AddJinzhuGoldCDK(stars * PiggyCoinsPerStar);
    }

    /// <summary>Adds coins whatever the lock and the level, as a gift code would.</summary>
    public void AddJinzhuGoldCDK(int coins) => PiggyCoins.Add(coins, PiggyCapacity);

    public void DelJinzhuGold() => PiggyCoins.Set(0);
}
