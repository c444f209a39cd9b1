namespace Sugarsail.Game.Tests;

public sealed class AdTests : LaunchOnlyGame
{
    public AdTests() => StartAs(new() { With = user => user.SetUserLife(0) });

    private static ADAgent Agent => ADAgent.instance;

    [Theory]
    [InlineData(VideoAnswer.WatchToEnd, 1)]
    [InlineData(VideoAnswer.CloseEarly, 0)]
    public void A_video_pays_once_if_watched_and_stray_completions_pay_nothing(VideoAnswer answer, int lives)
    {
        Tell("onVideoCompletion", "rewardVideo");
        Phone.Videos = answer;
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        Assert.True(Agent.isAdNow);

        Host.Step();
        Tell("onVideoCompletion", "rewardVideo");
        Assert.Equal(lives, User.GetUserLife());
        Assert.False(Agent.isAdNow);
    }

    [Fact]
    public void An_interstitial_during_a_video_leaves_it_its_reward_once()
    {
        Phone.Videos = VideoAnswer.Later;
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        AdsSdkMgr.Instance.ShowInterstitial(EMAdLocaltion.none, 0.8f);
        Host.Run(0.7f);
        Assert.Equal(["rewardVideo"], AdsShown);
        Host.Run(0.2f);
        Assert.Equal(["rewardVideo", "native"], AdsShown);

        Tell("onVideoCompletion", "rewardVideo");
        Phone.EndVideo(watched: true);
        Host.Step();
        Assert.Equal(1, User.GetUserLife());
    }

    [Fact]
    public void The_video_before_a_level_starts_it_with_the_bonus()
    {
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.rePlaygamebooster);
        WaitForScene(ApplicationManager.GameScene);
        Assert.True(User.playGameAD);
    }

    [Fact]
    public void The_development_host_pays_without_a_video()
    {
        Host.Device = Host.Device with { Platform = Platform.WindowsEditor };
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        Assert.Equal(1, User.GetUserLife());
        Assert.Empty(AdsShown);
    }

    [Fact]
    public void Interstitials_use_up_what_is_ready_in_order()
    {
        Host.Services.Phone = null;
        Tell("onAdFailed", "native");
        Tell("onAdReady", "interstitialImg");
        Tell("onAdReady", "1");
        for (int request = 0; request < 3; request++)
            Agent.ShowInterstitialVideo();
        Agent.ShowSplash();
        Assert.Equal(["interstitialVideo", "interstitialImg", "native", "splash"], AdsShown);
    }

    [Theory]
    [InlineData("9", "未知广告类型: 9", false)]
    [InlineData("Native", "Native", true)]
    [InlineData("native,banner", "native,banner", true)]
    public void A_bad_kind_is_reported(string kind, string fault, bool isAdStillRunning)
    {
        Agent.isAdNow = true;
        Tell("onAdReady", kind);
        ExpectFault(fault);
        Assert.Equal(isAdStillRunning, Agent.isAdNow);
    }

    [Theory]
    [InlineData(10, false, 0)]
    [InlineData(11, false, 1)]
    [InlineData(11, true, 0)]
    public void A_long_absence_ends_in_a_splash_unless_an_advertisement_was_its_cause(int seconds, bool isAdNow, int splashes)
    {
        Agent.isAdNow = isAdNow;
        Host.LeaveFor(TimeSpan.FromSeconds(seconds));
        Host.Run(1);
        Assert.Equal(splashes, AdsShown.Length);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("0", 0)]
    public void A_channels_own_listener_pays_only_a_watched_video(string code, int lives)
    {
        Phone.Videos = VideoAnswer.Later;
        new Node("channel", new ExampleAd()).SetParent(null);
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        Host.Run(2);
        ExampleAd.instance!.RewardVideo(code);
        Assert.Equal(lives, User.GetUserLife());
    }

    [Fact]
    public void The_iPhone_store_takes_one_payment_at_a_time()
    {
        new Node("store", new IOSManager()).SetParent(null);
        IOSManager.Instance!.Pay("shop5");
        Tell("BuyProcuctFailedCallBack", "", "store");
        IOSManager.Instance.Pay("shop6");
        IOSManager.Instance.Pay("shop5");
        Tell("BuyProcuctSucessCallBack", "", "store");
        Assert.Equal((0, 1), (User.GetShopAdsCount("shop5"), User.GetShopAdsCount("shop6")));
    }

    [Fact]
    public void Only_a_confirmed_exit_quits()
    {
        Phone.ConfirmsExit = false;
        Agent.exitQuenlo();
        Tell("quitApp", "Quit");
        Assert.False(Host.HasQuit);

        Phone.ConfirmsExit = true;
        Agent.exitQuenlo();
        Host.Step();
        Assert.True(Host.HasQuit);
    }
}
