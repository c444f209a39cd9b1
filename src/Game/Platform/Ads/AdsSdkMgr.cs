using System.Runtime.CompilerServices;

namespace Sugarsail.Game;

/// <summary>Requests advertisements by placement, and pays the placement of a video that was watched to its end.</summary>
public sealed partial class AdsSdkMgr : Component
{
    /// <summary>The seconds after a window's event at which it asks for an interstitial.</summary>
    public const float WindowDelay = 0.01f;

    public const int VideosPerDayWithoutAds = 3;

    /// <summary>The placement of the latest request of either kind.</summary>
    public EMAdLocaltion ADLocaltion = EMAdLocaltion.none;

    /// <summary>The placement of the latest video request that the phone has not begun to show. Interstitials leave it alone.</summary>
    private EMAdLocaltion? requestedVideo;

    /// <summary>
    /// The placement of the video that the phone showed last, until it has paid. Its completion may come before or after
    /// its close; the phone is done with one video before it shows the next, so a completion after the next one's show is
    /// the next one's.
    /// </summary>
    private EMAdLocaltion? shownVideo;

    public enum EMBillboardState
    {
        success, loading, loadfail,
    }

    public static AdsSdkMgr Instance => Slot<AdsSdkMgr>.Value!;

    /// <summary>Whether a window offers its video. Only for a player without advertisements is there a daily limit.</summary>
    public static bool OffersVideo(int watchedToday) => !UserData.Instance.GetNoADS() || watchedToday < VideosPerDayWithoutAds;

    /// <summary>Tells analytics that a video button is on show.</summary>
    public static void ReportVideoButton(EMAdLocaltion location) =>
        AliyunLog.Instance.AdsLog(EMADType.rewardVideo, location, EMADState.exposure, EMADPlatform.QUENLO);

    /// <summary>The reward follows only if the phone reports that the video was watched.</summary>
    public void ShowRewardVideo(EMAdLocaltion location)
    {
        ADLocaltion = location;
        if (SDKManager.IsCloseAllSDK || App.Platform == Platform.WindowsEditor)
        {
            shownVideo = location;
            OnRewardVideoRewardCallback(EMADPlatform.QUENLO);
            return;
        }

        requestedVideo = location;
        ADAgent.instance.ShowRewardVideoAD();
    }

    /// <param name="delayTime">In seconds of game time.</param>
    public void ShowInterstitial(EMAdLocaltion location, float delayTime)
    {
        ADLocaltion = location;
        StartRoutine(ShowLater());

        IEnumerable<Wait> ShowLater()
        {
            yield return Wait.Seconds(delayTime);
            ADAgent.instance.ShowInterstitialVideo();
        }
    }

    /// <summary>Tells the player why there is no advertisement.</summary>
    public void ShowFailTip(EMBillboardState state)
    {
        string? tip = state switch
        {
            _ when !App.Device.IsOnline => "没有网络连接。",
            EMBillboardState.loading => "广告正在加载...",
            EMBillboardState.loadfail => "加载广告失败，请重试。",
            _ => null,
        };
        if (tip is not null)
            Scenes.Find<GameTopTip>()?.Tip(tip);
    }

    public void InitSDK() { }

    /// <summary>An advertisement has come up. The game neither pauses nor goes quiet for it.</summary>
    public void StopGame() => Logger.Info(" ======= StopGame ======== ");

    public void StartGame() => Logger.Info(" ======= StartGame ======== ");

    /// <summary>The phone has moved on to the latest request, and whatever it showed before can no longer complete.</summary>
    public void OnRewardVideoShowCallback(EMADPlatform platform)
    {
        (shownVideo, requestedVideo) = (requestedVideo, null);
        StopGame();
        LogCallback();
    }

    /// <summary>Pays the video on show, once, even when its close came first. A completion that nobody is waiting for pays nothing.</summary>
    public void OnRewardVideoRewardCallback(EMADPlatform platform)
    {
        LogCallback();
        if (shownVideo is not { } placement)
            return;

        shownVideo = null;
        Pay(placement);
    }

    /// <summary>A close says nothing of whether the video was watched: its completion may still follow.</summary>
    public void OnRewardVideoCloseCallback(EMADPlatform platform)
    {
        StartGame();
        LogCallback();
    }

    public void OnRewardVideoClickCallback(EMADPlatform platform) { }

    public void OnRewardVideoLoadFailCallback(EMADPlatform platform) => LogCallback();

    public void OnInterstitialShowCallback(EMADPlatform platform)
    {
        StopGame();
        LogCallback();
    }

    public void OnInterstitialCloseCallback(EMADPlatform platform)
    {
        StartGame();
        LogCallback();
    }

    public void OnInterstitialClickCallback(EMADPlatform platform) { }

    public void OnInterstitialLoadFailCallback(EMADPlatform platform) { }

    public void OnInterstitialVideoRewardCallback(EMADPlatform platform) => LogCallback();

    protected override void OnCreated() => Slot<AdsSdkMgr>.Value = this;

    private static void LogCallback([CallerMemberName] string callback = "") => Logger.Info($"AdsSdkMgr::{callback}()");
}
