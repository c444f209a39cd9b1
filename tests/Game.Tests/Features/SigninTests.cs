namespace Sugarsail.Game.Tests;

public sealed class SigninTests : RewardTest
{
    /// <summary>The boosters in each day's picture.</summary>
    private static readonly int[][] Pictured = [[], [1], [], [4], [], [3], [2, 5, 6]];

    [Fact]
    public void EveryLaunchDayPaysItsCellOnceAndAVideoDoublesIt()
    {
        // The eighth visit starts the cycle again, and the skipped days do not.
        for (int visit = 0; visit < 8; visit++)
        {
            Host.UtcNow += TimeSpan.FromDays(1 + visit % 2);
            Launch();
            var window = WaitForWindow<SigninWindow>();
            Host.Run(1);
            int today = visit % 7;
            Assert.Equal(Enumerable.Range(0, 7).Select(day => (day > today, day == today, day < today)),
                window.dayList.Select(cell => (cell.state1.Root.Active, cell.state2.Root.Active, cell.state3.Root.Active)));

            int[] prize = [.. Holdings.Select((_, id) => Pictured[today].Contains(id) ? 1 : 0)];
            prize[RewardObj.Coins] = TextsIn(window.dayList[today].Node).Skip(1).Sum(text => Invariant.ParseInt(text));
            bool watchesVideo = visit % 3 == 0;
            int[] expected = watchesVideo ? Sum(Holdings, prize, prize) : Sum(Holdings, prize);
            Hammer(watchesVideo ? window.ADBtn : window.MainBtn, times: 2);
            Settle();
            Assert.Equal(expected, Holdings);
        }

        Launch();
        Assert.False(Host.TryRunUntil(IsOpen<SigninWindow>, maxSeconds: 5));
    }

    [Fact]
    public void AVideoThatEndsAfterTheDayWasClaimedPaysNoSecondDay()
    {
        Launch();
        var window = WaitForWindow<SigninWindow>();
        Host.Run(1);
        Phone.Videos = VideoAnswer.Later;
        Click(window.ADBtn);
        Click(window.MainBtn);
        Phone.EndVideo(watched: true);
        Settle();

        Assert.Equal(2, User.GetSigninNum());
    }

    [Fact]
    public void SkippingTheVideoOrClosingClaimsNothing()
    {
        Launch();
        var window = WaitForWindow<SigninWindow>();
        Host.Run(1);
        Phone.Videos = VideoAnswer.CloseEarly;
        Click(window.ADBtn);
        Click<SigninWindow>("close");
        Settle();
        Assert.Equal((0, false, 1), (User.GetUserGold(), User.GetTodaySinin(), User.GetSigninNum()));
    }

    private void Launch()
    {
        StartAs(new(LevelsWon: 30), ApplicationManager.MainScene);
        WaitForScene(ApplicationManager.LevelScene);
    }
}
