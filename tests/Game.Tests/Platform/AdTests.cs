namespace Sugarsail.Game.Tests;

public sealed class AdTests : LaunchOnlyGame
{
    public AdTests() => StartAs(new() { With = user => user.SetUserLife(0) });

    private static ADAgent Agent => ADAgent.instance;

    [Fact]
    public void AWatchedVideoPaysOnceAndStrayCompletionsPayNothing()
    {
        Tell("onVideoCompletion", "rewardVideo");
        AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.freelife);
        Assert.True(Agent.isAdNow);

        Host.Step();
        Tell("onVideoCompletion", "rewardVideo");
        Assert.Equal(1, User.GetUserLife());
        Assert.False(Agent.isAdNow);
    }

    /// <summary>
    /// A script of what the player and the phone do: "2" and "3" press the video button of the shop's second and third
    /// package; "completion" and "close" are the phone's messages about the video it shows, which it is not done with (and
    /// shows no other) until "skip", the player closing it early.
    /// </summary>
    [Theory]
    [InlineData("2 completion close", 1, 0)]
    [InlineData("2 close completion", 1, 0)]
    [InlineData("2 close", 0, 0)]
    [InlineData("2 completion completion close completion", 1, 0)]
    [InlineData("completion 2 close", 0, 0)]
    [InlineData("2 close 3 completion completion", 1, 0)]
    [InlineData("2 skip 3 completion close", 0, 1)]
    public void AVideoPaysItsOwnPlacementOnceWhateverTheOrderOfItsMessages(string script, int shop2Videos, int shop3Videos)
    {
        Phone.Videos = VideoAnswer.Later;
        UIManager.OpenUIWindow<GameShopWindow>();
        Host.Run(1);
        foreach (string step in script.Split(' '))
        {
            if (step == "skip")
                Phone.EndVideo(watched: false);
            else if (step.Length == 1)
                Click(Scenes.FindAll<ShopPakage>().Single(each => each.shopID == "shop" + step).Node.Child("buy"));
            else
                Tell(step == "close" ? "onAdClose" : "onVideoCompletion", "rewardVideo");
        }

        Host.Step();
        Assert.Equal((shop2Videos, shop3Videos), (User.GetShopAdsCount("shop2"), User.GetShopAdsCount("shop3")));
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
