/*
 * Tests rewards that build up over levels and days: timed chests, star and magic boxes, sign-ins,
 * the piggy bank, free videos and gift bags. Each test puts the player in a state, moves the clock
 * with Pass and checks what is on offer. Some getters choose or update the day's offer as they are
 * read, so the order of reads matters.
 */
namespace Sugarsail.Game.Tests;

public sealed class RewardProgressTests : DataTest
{
    private const int Day = 86400;

    private static UserPurchaseData Purchases => UserPurchaseData.Instance;

    /// <summary>
    /// At level 24 the chest runs out after three days and the next is 50, with its 9 keys gone.
    /// Ten keys make it full, so it stays along with its keys. At level 23 it has not started to
    /// run.
    /// </summary>
    [Theory]
    [InlineData(23, 0, 25)]
    [InlineData(24, 9, 50)]
    [InlineData(24, 10, 25)]
    public void AnOpenTimedChestEndsAfterThreeDaysUnlessItIsFull(int level, int keys, int chestLevel)
    {
        User.SetUserLevel(level);
        for (var i = 0; i < keys; i++)
            User.AddXianshibaoxiangYaoshiNum();
        User.UpXianshibaoxiang();

        Pass(3 * Day - 1);
        User.UpXianshibaoxiang();
        Assert.Equal(25, User.GetNextXinshibaoxiang());

        Pass(1);
        User.UpXianshibaoxiang();
        Assert.Equal(chestLevel, User.GetNextXinshibaoxiang());
        Assert.Equal(chestLevel == 25 ? keys : 0, User.GetXianshibaoxiangYaoshiNum());
    }

    [Fact]
    public void ChestsAndTheSignInCycleMoveOn()
    {
        for (var i = 0; i < 27; i++)
            User.AddUserStarBox();
        // Opening the box takes 20 of the 27 stars, and the remaining 7 are too few for another.
        User.UseStarBox();
        Assert.Equal((7, false), (User.GetUserStarBox(), User.CanUseStarBox()));

        User.SetUserLevel(9);
        Assert.True(User.GetCanUseMgicBox());
        User.AddNexMagicBoxLevel();
        Assert.False(User.GetCanUseMgicBox());

        for (var day = 0; day < 9; day++)
        {
            // The cycle has seven steps, so the eighth sign-in is 1 again.
            Assert.Equal(day % 7 + 1, User.GetSigninNum());
            User.SetTodySignin();
        }
    }

    [Fact]
    public void ThePiggyBankFillsToItsCapExceptWhileLocked()
    {
        User.SetUserLevel(35);
        User.SetJinzhuLock();
        User.AddJinzhuGold(3);
        Pass(2 * Day);
        User.AddJinzhuGold(2);
        // The 3 added under the lock are lost. The 2 added after it has run out make 400.
        Assert.Equal(400, User.GetJinzhuGold());

        // Even the largest integer must end at the cap of 6000 rather than overflow.
        User.AddJinzhuGoldCDK(int.MaxValue);
        Assert.Equal(6000, User.GetJinzhuGold());
    }

    [Fact]
    public void EachFreeRewardVideoIsFollowedByAPauseOnEveryDay()
    {
        for (var day = 0; day < 2; day++)
        {
            User.AddPlayVideoCountByADSWindow();
            Assert.Equal((false, "02:00"), (User.GetCanPlayVideo(), User.GetPlayVideoTimeByADSWindow()));
            Pass(120);
            Assert.True(User.GetCanPlayVideo());
            // Moves to the next day, where the pause must start afresh at two minutes.
            Pass(Day);
        }
    }

    [Theory]
    [InlineData(500, 20, 0, new[] { 1, 2 })]
    [InlineData(5000, 14, 0, new[] { 1, 2 })]
    [InlineData(5000, 20, 0, new[] { 1, 2, 3, 4 })]
    [InlineData(0, 0, 6, new[] { 3, 4 })]
    [InlineData(0, 0, 10.5f, new[] { 4, 5 })]
    public void TheGiftBagSuitsThePlayerAndChangesDaily(int coins, int boosters, float spent, int[] expected)
    {
        User.SetUserGold(coins);
        User.AddUserPropByID(6, boosters);
        Purchases.AddPurchaseNum(spent);

        // The leading 0 gives the first day something to differ from, and Skip(1) removes it from
        // the result.
        List<int> bags = [0];
        for (var day = 0; day < 40; day++, Pass(Day))
        {
            Assert.NotEqual(bags[^1], Purchases.GetGiftBagID());
            bags.Add(Purchases.GetGiftBagID());
        }
        Assert.Equal(expected, bags.Skip(1).Distinct().Order());
    }

    [Fact]
    public void TheOfferEndsWhenEveryBagIsBought()
    {
        User.SetUserLevel(11);
        for (var day = 0; day < 2; day++, Pass(Day))
        {
            Assert.True(Purchases.GetTodyGiftBagOpen());
            // Buying the day's bag closes the offer for that day; the next day brings the other
            // bag.
            Purchases.SetBuyGiftBagByID(Purchases.GetGiftBagID());
            Assert.False(Purchases.GetTodyGiftBagOpen());
        }
        // The tuple is read from left to right: with both bags bought, the first read gives 0 and
        // the next -1.
        Assert.Equal((0, -1, false), (Purchases.GetGiftBagID(), Purchases.GetGiftBagID(), Purchases.GetTodyGiftBagOpen()));
    }
}
