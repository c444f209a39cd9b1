/*
 * Tests the player's stored data: coins, boosters, levels, streaks, tasks and the counters kept
 * for a day. Values are written through User and its sibling records, then read back through their
 * getters or straight from RecordManager, which also pins the key names. The daily tests set the
 * host's local clock, because those keys are built from the local date. DailyValues pairs a use
 * with a read for each such value, so that one theory can check them together.
 */
namespace Sugarsail.Game.Tests;

public sealed class UserDataTests : DataTest
{
    /// <summary>The values that the game keeps for one day: how a day uses each, and how the game reads it.</summary>
    private static readonly Dictionary<string, (Action Use, Func<object> Read)> DailyValues = new()
    {
        ["wins"] = (() => User.AddGameWinNum(), () => User.GetGameWinNum()),
        ["losses"] = (() => User.AddGameLoseNum(), () => User.GetGameLoseNum()),
        ["stars bought with a video"] = (() => User.AddWinADStar(), () => User.GetWinADStarNum()),
        ["free rewards drawn"] = (() => User.SetADSWindowRandmoReward("8|1#8|2#8|3#8|4#1"),
            () => (User.GetADSWindowRandmoReward(), User.GetADSWindosRewards())),
        ["free-reward videos"] = (() => User.AddPlayVideoCountByADSWindow(), () => User.GetPlayVideoCountByADSWindow()),
        ["videos of a player without ads"] = (() =>
        {
            // This counter is kept for players without advertisements, so the flag has to be set
            // first.
            User.SetNoADS();
            User.AddBuyMoveADNum();
        }, () => User.GetBuyMoveADNum()),
        ["offer showings"] = (() =>
        {
            // One showing would leave the offer open and the read unchanged; the second closes it.
            User.AddLimitedOfferNum();
            User.AddLimitedOfferNum();
        }, () => User.GetLimitedOfferOpen()),
        ["wins toward the gift bag"] = (() => UserPurchaseData.Instance.AddTodayWinNum(), () => UserPurchaseData.Instance.GetTodayWinNum()),
        ["gift bag"] = (() => UserPurchaseData.Instance.SetTodayGiftBagID(3), () => UserPurchaseData.Instance.GetTodayGiftBagID()),
        ["gift bag bought"] = (() => UserPurchaseData.Instance.SetTodayBuyGiftBag(true), () => UserPurchaseData.Instance.GetTodayBuyGiftBag()),
        ["pet task"] = (() => User.AddTaskNumByType(PetTaskType.Stars, 3), () => User.GetTaskNumByKey(PetTaskType.Stars)),
        ["Christmas count"] = (() => User.AddChristmasNum(), () => User.GetChristmasNum()),
    };

    public static TheoryData<string> DailyValueNames => [.. DailyValues.Keys];

    [Fact]
    public void AFirstRunWritesItsRecordAndASecondRunKeepsIt()
    {
        User.InitUserData();
        Assert.Equal(
            """
            {"InitUserData":"{\"m_type\":1,\"m_content\":\"True\",\"m_enumType\":\"\"}",
            "UserLife":"{\"m_type\":2,\"m_content\":\"5\",\"m_enumType\":\"\"}",
            "UserGold":"{\"m_type\":2,\"m_content\":\"0\",\"m_enumType\":\"\"}",
            "UserLevel":"{\"m_type\":2,\"m_content\":\"0\",\"m_enumType\":\"\"}"}
            """.Replace("\n", ""),
            Host.Files[UserDataFile]);

        User.AddUserGold(70);
        User.AddUserLevel();
        CrashAndRestart();
        User.InitUserData();
        // One finished level makes level 2 the selected one.
        Assert.Equal((70, 2), (User.GetUserGold(), User.GetUserSelectLevel()));
    }

    /// <summary>
    /// Taking 50 from 30 stops at 0 and logs a warning. Adding 100 just below the largest integer
    /// stops there without one.
    /// </summary>
    [Theory]
    [InlineData(30, -50, 0, 1)]
    [InlineData(int.MaxValue - 1, 100, int.MaxValue, 0)]
    public void CoinsStayWithinTheirLimits(int coins, int added, int expected, int warnings)
    {
        var changes = Watch(GameEventEnum.GoldChange);
        User.SetUserGold(coins);
        User.AddUserGold(added);

        Assert.Equal(expected, User.GetUserGold());
        // Setting and then adding coins raises a single change event between them.
        Assert.Single(changes);
        Assert.Equal(warnings, Host.Logs.Count(log => log.Kind == LogKind.Warning));
    }

    [Fact]
    public void BoostersNeitherOverflowNorGoBelowNone()
    {
        User.AddUserPropByID(1, int.MaxValue);
        User.AddUserPropByID(1, 3);
        User.AddUserPropByID(2, 1);
        User.DelUsePropByID(2);
        User.DelUsePropByID(2);

        // The second use of booster 2 finds none left, so the stock stays at 0 and the task counts
        // one use, not two.
        Assert.Equal((int.MaxValue, 0, 1), (User.GetUserPropByID(1), User.GetUserPropByID(2), User.GetTaskNumByKey(7)));
    }

    [Fact]
    public void LevelsStopAtTheLastOne()
    {
        // A level beyond the end is cut to 1500, and the selected level does not run past it. Hard
        // levels stop at 20 in the same way.
        User.SetUserLevel(2000);
        User.AddUserLevel();
        UserDataDifficult.Instance.SetUserLevel(25);

        Assert.Equal((1500, 1500), (User.GetUserLevel(), User.GetUserSelectLevel()));
        Assert.Equal((20, 20), (UserDataDifficult.Instance.GetUserLevel(), UserDataDifficult.Instance.GetUserSelectLevel()));
    }

    /// <summary>
    /// Of levels 49 and 50 just one adds to the streak, which gives 1. A normal loss then clears it
    /// and is counted for the level, while a hard one leaves the streak and goes to the hard count.
    /// The day's losses rise in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 0, 1)]
    [InlineData(true, 1, 0, 1, 0)]
    public void AHardLevelLeavesTheNormalResultsAlone(bool hard, int streak, int losses, int hardLosses, int wins)
    {
        foreach (var level in new[] { 49, 50 })
        {
            User.SetUserLevel(level);
            User.AddWinningStreak();
        }
        UserDataDifficult.Instance.isDifficultLevel = hard;
        User.GameWin(3);
        User.GameLose();

        Assert.Equal(
            (streak, losses, hardLosses, wins, 1),
            (User.GetNowWinningStreak(), User.GetLoseNumByLevel(), User.GetDifficultLoseNumByLevel(),
                UserPurchaseData.Instance.GetTodayWinNum(), User.GetGameLoseNum()));
    }

    /// <summary>
    /// Without a running task nothing is counted. Task 0 gains 1 from the win, and task 4 gains its
    /// three stars.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    public void AWinFeedsOnlyTheRunningChristmasTask(int? task, int progress)
    {
        if (task is { } index)
            RecordManager.SaveRecord("Christmas", "nowTaskIndex", index);
        User.AddUserLevel();
        User.GameWin(3);

        Assert.Equal(progress, RecordManager.GetIntRecord("Christmas", "TaskNum", 0));
    }

    [Fact]
    public void DailyKeysFollowTheLocalDate()
    {
        Host.LocalNow = new DateTime(2026, 12, 5, 23, 59, 59);
        User.AddGameWinNum();
        User.AddTaskNumByType(7, 1);
        User.SetTodySignin();
        User.AddWinADStar();
        User.AddLimitedOfferNum();
        User.AddLimitedOfferNum();
        // The call before SetNoADS is not recorded, so the two calls leave a count of 1.
        User.AddPlayADNum();
        User.SetNoADS();
        User.AddPlayADNum();

        Assert.Equal(1, RecordManager.GetIntRecord("GameWinNum", "Win_12_5", 0));
        Assert.Equal(1, RecordManager.GetIntRecord("PetTask_12_5", "TaskNum_7", 0));
        Assert.Equal(1, RecordManager.GetIntRecord("NoADS", "PlayWindow_12_5", 0));
        Assert.Equal(2, RecordManager.GetIntRecord("Huodong", "LimitedOfferNum_12_5", 0));
        Assert.True(RecordManager.GetBoolRecord("UserData", "SigninDay2026_12_5", false));
        // One second before midnight the sign-in is a second away, and two showings have closed
        // the offer.
        Assert.Equal(("00:00:01", false), (User.GetNextSigninTime(), User.GetLimitedOfferOpen()));

        Pass(1);
        // At midnight exactly the wait is a whole day, written as 24:00:00, and the daily values
        // start again.
        Assert.Equal(("24:00:00", true), (User.GetNextSigninTime(), User.GetLimitedOfferOpen()));
        Assert.Equal((0, false), (User.GetGameWinNum(), User.GetTodaySinin()));
    }

    [Theory]
    [MemberData(nameof(DailyValueNames))]
    public void ADayPlayedAYearAgoCountsForNothing(string name)
    {
        // Read before anything is used, so these are the values of an untouched day.
        var fresh = DailyValues.ToDictionary(value => value.Key, value => value.Value.Read());
        // The same month and day a year earlier: keys such as Win_12_5 carry no year, so an old
        // count has to be told apart in another way.
        Host.LocalNow = new DateTime(2025, 12, 5, 20, 0, 0);
        foreach (var (use, _) in DailyValues.Values)
            use();
        var (useToday, read) = DailyValues[name];
        // Read while the clock is still in the old year, this is the value that one day's use must
        // give again later.
        object usedOnce = read();

        Host.LocalNow = new DateTime(2026, 12, 5, 8, 0, 0);
        Assert.Equal(fresh[name], read());
        useToday();
        // From 8:00 to 23:00 on the same date, so today's use must still count.
        Host.LocalNow = Host.LocalNow.AddHours(15);
        Assert.Equal(usedOnce, read());
        // Using one value today must not bring back last year's counts of the others.
        Assert.Equal(
            DailyValues.Keys.Select(each => each == name ? usedOnce : fresh[each]),
            DailyValues.Values.Select(value => value.Read()));
    }

    [Fact]
    public void ThePetTurnsFoodIntoLevels()
    {
        User.AddPetFoodNum(4);
        User.AddPetExp();
        for (var i = 0; i < 3; i++)
            User.AddPetLevel();

        // One call turns the four units of food into experience. Three levels are then bought with
        // it, and 10 points remain.
        Assert.Equal((3, 10, 0), (User.GetPetLevel(), User.GetPetExp(), User.GetPetFoodNum()));
    }
}
