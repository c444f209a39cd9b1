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

    /// <summary>
    /// The ways to the window besides the launch: the map's icon, which the map keeps hidden and is shown here, and the
    /// test panel, which sends the player back before level 5 so that the developer's win button brings the window up.
    /// Days 1 and 2 were claimed before; today is day 3.
    /// </summary>
    [Theory]
    [InlineData("icon", true)]
    [InlineData("icon", false)]
    [InlineData("panel", true)]
    [InlineData("panel", false)]
    public void TheClaimAndTheVideoAreOfferedOnlyWhileTodayIsDue(string opener, bool isClaimed)
    {
        var window = Open(opener, user =>
        {
            user.AddSigninNum();
            user.AddSigninNum();
            if (isClaimed)
                user.SetTodySignin();
        });
        Host.Run(1);
        int[] looks = isClaimed ? [3, 3, 3, 1, 1, 1, 1] : [3, 3, 2, 1, 1, 1, 1];
        Assert.Equal(looks, window.dayList.Select(cell => Array.IndexOf(Looks(cell), true) + 1));
        Assert.Equal((!isClaimed, !isClaimed), (HeadlessHost.CanPress(window.MainBtn), HeadlessHost.CanPress(window.ADBtn)));

        int[] before = Holdings;
        Hammer(window.ADBtn, times: 2);
        if (isClaimed)
            Hammer(window.MainBtn, times: 2);
        Settle();
        bool isVideoRequested = Host.Services.ActivityCalls.Contains((ActivityMethod.ShowAd, nameof(EMADType.rewardVideo)));
        bool isPaid = !Holdings.SequenceEqual(before);
        Assert.Equal((!isClaimed, !isClaimed, isClaimed), (isVideoRequested, isPaid, IsOpen<SigninWindow>()));
        Assert.Equal((true, 4), (User.GetTodaySinin(), User.GetSigninNum()));
    }

    private static bool[] Looks(SigninDay cell) => [cell.state1.Root.Active, cell.state2.Root.Active, cell.state3.Root.Active];

    private SigninWindow Open(string opener, Action<UserData> with)
    {
        Phone.IsDeveloper = true;
        OpenMap(30, with);
        if (opener == "icon")
        {
            // The map hides the icon at each refresh, on every new second, so it is shown just after one, and its column
            // is given a frame to make room for it.
            Host.UtcNow = Host.UtcNow.AddTicks(TimeSpan.TicksPerSecond - Host.UtcNow.Ticks % TimeSpan.TicksPerSecond);
            Host.Step();
            LevelSceneActivity.Instance.signinObj.Active = true;
            Host.Step();
            Click(LevelSceneActivity.Instance.signinObj);
            return Window<SigninWindow>();
        }

        Click("test");
        Click(Window<CDKWindow>().inputField.Node);
        Host.Type("5");
        Host.Step(2);
        Click<CDKWindow>("Level");
        WaitForScene(ApplicationManager.LevelScene);
        WaitForButtons();
        Assert.False(IsOpen<SigninWindow>());
        Click("win");
        return WaitForWindow<SigninWindow>();
    }

    private void Launch()
    {
        StartAs(new(LevelsWon: 30), ApplicationManager.MainScene);
        WaitForScene(ApplicationManager.LevelScene);
    }
}
