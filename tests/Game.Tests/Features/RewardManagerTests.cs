/*
 * Tests the payment of rewards without opening their windows, by calling RewardManager or
 * finishing a video for a placement. The constructor puts its own sign-in table in place before
 * the game starts and takes away the lives, so each amount in Wallet can be traced to one row.
 */
namespace Sugarsail.Game.Tests;

public sealed class RewardManagerTests : LaunchOnlyGame
{
    /// <summary>
    /// Prizes are id|count, parted by #: two of booster 1, then 80 coins, then 100 coins with three
    /// of booster 4. The last number is the table, matching the _2 of the placements.
    /// </summary>
    private const string FreeRewards = "1|2#8|80#8|100#4|3#2";

    public RewardManagerTests()
    {
        // All seven days pay the same: 50 coins (id 8), an empty pair, one life (id 7) and three
        // of booster 4.
        Host.Texts["Data/GameData/ConfigSign7"] =
            "\n\n" + string.Concat(Enumerable.Range(1, 7).Select(day => $"A{day},8,50,,,7,1,4,3\n"));
        StartAs(new() { With = user => user.SetUserLife(0) });
    }

    private static (int Coins, int Booster1, int Booster4) Wallet =>
        (User.GetUserGold(), User.GetUserPropByID(1), User.GetUserPropByID(4));

    [Fact]
    public void SigningInPaysTheWholeRowAndAVideoDoublesIt()
    {
        RewardManager.Instance.SigninReward(isAD: false);
        Assert.Equal(((50, 0, 3), 1, true), (Wallet, User.GetUserLife(), User.GetTodaySinin()));

        Host.UtcNow += TimeSpan.FromDays(1);
        Watch(EMAdLocaltion.signday);
        // The video pays twice the row: 50 + 100 coins, 3 + 6 boosters and 1 + 2 lives.
        Assert.Equal(((150, 0, 9), 3, 3), (Wallet, User.GetUserLife(), User.GetSigninNum()));
    }

    [Fact]
    public void TheFreeRewardsPayStageByStage()
    {
        User.SetADSWindowRandmoReward(FreeRewards);
        Watch(EMAdLocaltion.adswindows1_2);
        Assert.Equal((0, 2, 0), Wallet);
        Watch(EMAdLocaltion.adswindows2_2);
        Assert.Equal((80, 2, 0), Wallet);
        Watch(EMAdLocaltion.adswindows3_2);
        Assert.Equal(((180, 2, 3), 3), (Wallet, User.GetPlayVideoCountByADSWindow()));
    }

    [Fact]
    public void AFreeRewardAfterMidnightIsTheOneShownAndCostsTheNewDayNothing()
    {
        // The day after was also played a year ago, and its keys are still there.
        var today = Host.LocalNow;
        Host.LocalNow = today.AddDays(1).AddYears(-1);
        User.SetADSWindowRandmoReward("8|1#8|2#8|3#8|4#1");
        Host.LocalNow = today;
        User.SetADSWindowRandmoReward(FreeRewards);
        User.ADSWindowShownOn = today;
        User.AddPlayVideoCountByADSWindow();
        Host.LocalNow = today.Date.AddDays(1);
        Watch(EMAdLocaltion.adswindows2_2);
        // Stage 2 of the day shown pays its 80 coins, while the new day's count stays 0.
        Assert.Equal(((80, 0, 0), 0), (Wallet, User.GetPlayVideoCountByADSWindow()));
    }

    [Fact]
    public void ThePriceOfMovesStopsRisingAtTheFifthPurchase() =>
        Assert.Equal([800, 1000, 1200, 1400, 1600, 1600], Enumerable.Range(0, 6).Select(RewardManager.MovePrice));

    private void Watch(EMAdLocaltion placement)
    {
        AdsSdkMgr.Instance.ShowRewardVideo(placement);
        Host.Step();
    }
}
