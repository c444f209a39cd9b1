namespace Sugarsail.Game.Tests;

public sealed class AdTests : LaunchOnlyGame
{
    public AdTests() => StartAs(new() { With = user => user.SetUserLife(0) });

    private static ADAgent Agent => ADAgent.instance;

    [Theory]
    [InlineData(VideoAnswer.WatchToEnd, 1)]
    [InlineData(VideoAnswer.CloseEarly, 0)]
    public void AVideoPaysOnceIfWatchedAndStrayCompletionsPayNothing(VideoAnswer answer, int lives)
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
    public void AnInterstitialDuringAVideoLeavesItItsRewardOnce()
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
    public void TheVideoBeforeALevelStartsItWithTheBonus()
    {
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.rePlaygamebooster);
        WaitForScene(ApplicationManager.GameScene);
        Assert.True(User.playGameAD);
    }

    [Fact]
    public void TheDevelopmentHostPaysWithoutAVideo()
    {
        Host.Device = Host.Device with { Platform = Platform.WindowsEditor };
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        Assert.Equal(1, User.GetUserLife());
        Assert.Empty(AdsShown);
    }

    [Fact]
    public void InterstitialsUseUpWhatIsReadyInOrder()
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
    public void ABadKindIsReported(string kind, string fault, bool isAdStillRunning)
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
    public void ALongAbsenceEndsInASplashUnlessAnAdvertisementWasItsCause(int seconds, bool isAdNow, int splashes)
    {
        Agent.isAdNow = isAdNow;
        Host.LeaveFor(TimeSpan.FromSeconds(seconds));
        Host.Run(1);
        Assert.Equal(splashes, AdsShown.Length);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("0", 0)]
    public void AChannelsOwnListenerPaysOnlyAWatchedVideo(string code, int lives)
    {
        Phone.Videos = VideoAnswer.Later;
        new Node("channel", new ExampleAd()).SetParent(null);
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        Host.Run(2);
        ExampleAd.instance!.RewardVideo(code);
        Assert.Equal(lives, User.GetUserLife());
    }

    [Fact]
    public void TheIPhoneStoreTakesOnePaymentAtATime()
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
    public void OnlyAConfirmedExitQuits()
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
