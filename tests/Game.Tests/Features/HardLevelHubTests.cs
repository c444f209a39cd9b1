/*
 * Checks the hub of the hard levels: its progress text, the milestone rewards and the way into
 * play. Open writes the won levels and claimed rewards into UserDataDifficult before it opens the
 * window, so the hub starts from that state. Some tests call the window's handlers directly, to
 * reach moments when a player could not press the button.
 */
namespace Sugarsail.Game.Tests;

public sealed class HardLevelHubTests : MapTest
{
    private static UserDataDifficult Hard => UserDataDifficult.Instance;

    private static DifficultLevelWindow HardHub => Window<DifficultLevelWindow>();

    /// <summary>
    /// Progress aims at the next milestone not yet reached, even when earlier ones are unclaimed.
    /// With 8 won two milestones are reached, so one claim made leaves one due; with 19 won and
    /// none claimed, four are due.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/3", "+200", 0)]
    [InlineData(8, 1, "8/10", "+500", 1)]
    [InlineData(19, 0, "19/20", "+1500", 4)]
    public void TheHubShowsTheWayToTheNextMilestone(int won, int claimed, string progress, string preview, int due)
    {
        Open(won, claimed);
        Assert.Superset(new HashSet<string> { progress, preview, $"第{won + 1}关" }, TextsIn(HardHub.Node).ToHashSet());
        Assert.Equal((due, due > 0), (HardMilestones.Claimable, HardHub.Node.Child("claim").Active));
    }

    [Fact]
    public void EveryMilestonePaysItsRowOnceAndAClaimWithNothingDueIsRefused()
    {
        Open(won: 20);
        var (coins, boosters) = (User.GetUserGold(), User.GetUserPropByID(3));
        for (int claim = 0; claim < 5; claim++)
        {
            Click("claim");
            // A second claim and a continue arrive while the gift is still showing. The count must
            // rise by one per round regardless.
            HardHub.OnClickReward();
            HardHub.OnClickContinue();
            Host.Run(2);
            Assert.Equal(claim + 1, Hard.GetRewardCount());
            Click("rewardMask");
            Host.Run(4);
        }

        // A sixth claim has no milestone left, so the totals stay at the 3300 coins and 3 boosters
        // of the five rows.
        HardHub.OnClickReward();
        Assert.Equal((5, coins + 3300, boosters + 3), (Hard.GetRewardCount(), User.GetUserGold(), User.GetUserPropByID(3)));
    }

    [Fact]
    public void AClaimIsPaidThoughTheWindowClosesOnTheGiftAndTheNextOpeningIsClean()
    {
        Open(won: 8);
        int coins = User.GetUserGold();
        Click("claim");
        Host.PressBack();
        // The coins are there as soon as the window closes, without waiting for the gift to
        // finish.
        Assert.Equal((null, coins + 200), (TopWindow, User.GetUserGold()));

        UIManager.OpenUIWindow<DifficultLevelWindow>();
        Host.Run(3);
        Click("claim");
        // The second milestone adds 300 to the first 200.
        Assert.Equal(coins + 500, User.GetUserGold());
    }

    [Fact]
    public void PlayOffersAHardLevelAndBackingOutEndsHardMode()
    {
        Open(won: 0);
        Click<DifficultLevelWindow>("play");
        Assert.Equal((nameof(PlayWindow), true), (TopWindow, Hard.isDifficultLevel));

        UIManager.CloseLastUI();
        Host.Run(1);
        Click<DifficultLevelWindow>("close");
        Assert.False(Hard.isDifficultLevel);
    }

    [Fact]
    public void PlayWithoutALifeOffersLives()
    {
        Open(won: 0);
        // Taken away after the hub opened, so the lives must be checked at the press.
        User.SetUserLife(0);
        Click<DifficultLevelWindow>("play");
        Assert.Equal((nameof(BuyLivesWindow), false), (TopWindow, Hard.isDifficultLevel));
    }

    private void Open(int won, int claimed = 0)
    {
        OpenMap(3);
        Hard.SetUserLevel(won);
        // SetRewardCount takes no number and counts one claim per call, hence the repetition.
        Repeat(claimed, Hard.SetRewardCount);
        UIManager.OpenUIWindow<DifficultLevelWindow>();
        Host.Step(2);
    }
}
