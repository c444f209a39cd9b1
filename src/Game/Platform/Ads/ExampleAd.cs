/*
 * Connects an IChannelAds component in the scene with the game. OnStart finds the receiver,
 * registers this object as its listener and schedules the banner; the receiver later reports a
 * video's end through RewardVideo, which passes it to AdsSdkMgr. Without a receiver, the show
 * methods do nothing.
 */
namespace Sugarsail.Game;

/// <summary>Listens to a store channel's own advertisements, in a scene that also carries an <see cref="IChannelAds"/>.</summary>
public sealed class ExampleAd : Component
{
    private const float BannerDelay = 1;
    private const string BannerPosition = "0";
    private const string WatchedCode = "1";

    private IChannelAds? receiver;

    public static ExampleAd? instance => Slot<ExampleAd>.Value;

    /// <summary>Creates nothing: the scene carries the component.</summary>
    public static void Init() { }

    public void ShowBanner() => receiver?.ShowBanner(BannerPosition);

    public void HideBanner() => receiver?.HideBanner();

    public void ShowSplash() => receiver?.ShowSplash();

    /// <summary>
    /// A missing receiver and an unready video both give a null action, hence false. True means
    /// only that the show was requested, not that the video was watched.
    /// </summary>
    public bool ShowRewardedVideo() => ShowIfReady(receiver is { IsVideoReady: true } ? receiver.ShowVideo : null, "激励广告");

    public bool ShowInterstitial() =>
        ShowIfReady(receiver is { IsInterstitialReady: true } ? receiver.ShowInterstitial : null, "插屏广告");

    /// <summary>The receiver reports how a video ended.</summary>
    public void RewardVideo(string code)
    {
        Logger.Info("ExampleAd:: RewardVideo " + code);
        // Just the code "1" leads to the reward callback; any other text counts as a close and
        // pays nothing.
        if (code == WatchedCode)
            AdsSdkMgr.Instance.OnRewardVideoRewardCallback(EMADPlatform.QUENLO);
        else
            AdsSdkMgr.Instance.OnRewardVideoCloseCallback(EMADPlatform.QUENLO);
    }

    protected override void OnCreated() => Slot<ExampleAd>.Value = this;

    protected override void OnStart()
    {
        // The search runs once, so a receiver added to the scene later is not picked up.
        receiver = Scenes.Find<IChannelAds>();
        receiver?.SetListener(this);
        StartRoutine(ShowBannerLater());
    }

    private static bool ShowIfReady(Action? show, string kind)
    {
        show?.Invoke();
        Logger.Info((show is null ? "ExampleAd:: 没有" : "ExampleAd:: 展示") + kind);
        return show is not null;
    }

    private IEnumerable<Wait> ShowBannerLater()
    {
        yield return Wait.Seconds(BannerDelay);
        ShowBanner();
    }
}
