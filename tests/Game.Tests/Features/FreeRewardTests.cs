/*
 * Plays the three free reward stages from the map icon and compares what each row promises with
 * what the player holds afterwards. The promise and the holdings are read before the video button
 * is pressed, because the window is gone once the reward is paid. Two clocks drive the cases:
 * UtcNow runs down the two-minute wait between stages, and LocalNow moves the game to another day,
 * where the stages start again.
 */
namespace Sugarsail.Game.Tests;

public sealed class FreeRewardTests : RewardTest
{
    private const string MapIcon = "freeRewards";

    /// <summary>
    /// With 999 coins the placement uses table 1. With 1000 coins the booster counts decide: 0 and
    /// 9 give table 2, 9 and 10 give table 3.
    /// </summary>
    [Theory]
    [InlineData(999, 0, 0, 1)]
    [InlineData(1000, 0, 9, 2)]
    [InlineData(1000, 9, 10, 3)]
    public void TheThreeStagesPayWhatTheyShowTwoMinutesApart(int coins, int startBoosters, int levelBoosters, int table)
    {
        OpenMap(30, user =>
        {
            user.SetUserGold(coins);
            user.AddUserPropByID(2, startBoosters);
            user.AddUserPropByID(5, levelBoosters);
        });
        Click(MapIcon);
        // The rows are read once for all stages. Comparing them again at each reopening shows that
        // the prizes and the table stay fixed, though the coins and boosters paid meanwhile could
        // have led to another table.
        int[][] prizes = [Promised(Row(1)), Promised(Row(2)), Promised(Row(3))];

        for (int stage = 1; stage <= 3; stage++)
        {
            Assert.Equal(prizes[stage - 1], Promised(Row(stage)));
            Assert.Equal($"adswindows{stage}_{table}", Window<ADSWindow>().adLocaltion.ToString());
            int[] expected = Sum(Holdings, prizes[stage - 1]);
            // The second press lands where the button was and must not pay twice.
            Hammer(Row(stage).Child("video"), times: 2);
            Settle();
            Assert.Equal(expected, Holdings);
            if (stage == 3)
                break;

            Click(MapIcon);
            Assert.Contains("已领取", TextsIn(Row(stage)));
            // Settling uses up some seconds of the two minutes, so any time from 01:50 to 01:59 is
            // accepted.
            Assert.Contains(TextsIn(Row(stage + 1)), text => text.StartsWith("01:5", StringComparison.Ordinal));
            Assert.DoesNotContain("免费", TextsIn(Window<ADSWindow>().Node));
            Host.UtcNow += TimeSpan.FromMinutes(2);
            Host.Run(1);
        }
        Assert.Null(Scenes.Find(MapIcon));
    }

    /// <summary>
    /// The negative row sets the clock back, which also counts as another day.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(-2)]
    public void AVideoThatEndsOnAnotherDayPaysWhatWasShown(int days)
    {
        OpenSecondStage();
        Host.UtcNow += TimeSpan.FromMinutes(2);
        Host.Run(1);
        int[] expected = Sum(Holdings, Promised(Row(2)));
        // The video stays unfinished until EndVideo, so the date can change between the request
        // and the reward.
        Phone.Videos = VideoAnswer.Later;
        Click(Row(2).Child("video"));

        Host.LocalNow = Host.LocalNow.Date.AddDays(days);
        Host.Run(1);
        Phone.EndVideo(watched: true);
        Settle();
        Assert.Equal(expected, Holdings);
        Click(MapIcon);
        // Stage 1 is still free, so the late payment did not use up a stage of the new day.
        Assert.Contains("免费", TextsIn(Row(1)));
    }

    [Fact]
    public void AWaitThatRunsIntoMidnightGivesWayToTheNewDay()
    {
        OpenSecondStage();
        PassMidnight();
        // Read after midnight, because the new day has its own prizes. The count of 1 below
        // belongs to that day alone.
        int[] expected = Sum(Holdings, Promised(Row(1)));
        Click(Row(1).Child("video"));
        Settle();
        Assert.Equal(expected, Holdings);
        Assert.Equal(1, User.GetPlayVideoCountByADSWindow());
    }

    [Fact]
    public void TheTipClosesByItself()
    {
        OpenMap(30);
        UIManager.OpenUIWindow<ADSTipWindow>();
        Host.Run(0.7f);
        Assert.True(IsOpen<ADSTipWindow>());
        Host.Run(0.2f);
        Assert.Null(TopWindow);
    }

    private static Node Row(int stage) => Window<ADSWindow>().Node.Child($"stage{stage}");

    /// <summary>Claims stage 1 and reopens the window. The player used up the rewards of today and of tomorrow a year ago.</summary>
    private void OpenSecondStage()
    {
        OpenMap(30);
        UseUpFreeRewardsAYearBefore(Host.LocalNow);
        UseUpFreeRewardsAYearBefore(Host.LocalNow.AddDays(1));
        Click(MapIcon);
        Click(Row(1).Child("video"));
        Settle();
        Click(MapIcon);
    }

    /// <summary>
    /// Moves the local clock back a year, stores prizes and plays all stages for that date, then
    /// restores the clock. This leaves old records that a check ignoring the year would take for
    /// the current day's.
    /// </summary>
    private void UseUpFreeRewardsAYearBefore(DateTime day)
    {
        var now = Host.LocalNow;
        Host.LocalNow = day.AddYears(-1);
        User.SetADSWindowRandmoReward("8|1#8|2#8|3#8|4#1");
        for (int stage = 1; stage <= ADSWindow.StageCount; stage++)
            User.AddPlayVideoCountByADSWindow();
        Host.LocalNow = now;
    }

    private void PassMidnight()
    {
        Host.LocalNow = Host.LocalNow.Date.AddDays(1);
        Host.Run(1);
    }
}
