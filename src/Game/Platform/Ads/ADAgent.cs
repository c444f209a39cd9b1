namespace Sugarsail.Game;

/// <summary>
/// The one bridge to the phone for advertisements, the store channel (Quenlo) and the consent notice. It calls the activity
/// by method name, and the activity answers with messages to this node. Only Android has an activity.
/// </summary>
public sealed partial class ADAgent : Component
{
    /// <summary>An interstitial or a video has been requested, and no advertisement has been reported ready since.</summary>
    public bool isAdNow;

    /// <summary>A native advertisement is ready.</summary>
    public bool isNative = true;

    /// <summary>An interstitial video is ready.</summary>
    public bool isInterstitialVideo;

    /// <summary>An interstitial picture is ready.</summary>
    public bool isInterstitialImg;

    /// <summary>The player has closed the banner.</summary>
    public bool isBannerClose;

    public static ADAgent instance => Slot<ADAgent>.Value!;

    private static bool HasActivity => App.Platform == Platform.Android;

    public static void Init() => new Node(nameof(ADAgent), new ADAgent()).MakePersistent();

    public void ShowNative() => Show(EMADType.native, "展示Native广告");

    public void ShowBanner() => Show(EMADType.banner, "展示banner广告");

    public void ShowSplashFirst() => Show(EMADType.splash, "展示开屏广告");

    public void ShowSplash() => Show(isNative ? EMADType.native : EMADType.splash, "展示开屏广告");

    /// <summary>The result is always true: it says nothing of whether a video will appear.</summary>
    public bool ShowRewardVideoAD()
    {
        isAdNow |= HasActivity;
        Show(EMADType.rewardVideo, "展示激励广告");
        return true;
    }

    /// <summary>Shows whichever interstitial is ready. The result is always true.</summary>
    public bool ShowInterstitialVideo() => ShowInterstitial(HasActivity ? TakeInterstitial() : EMADType.native);

    public bool ShowInterstitialImg() => ShowInterstitial(EMADType.interstitialImg);

    protected override void OnCreated() => Slot<ADAgent>.Value = this;

    protected override void OnStart()
    {
        if (HasActivity)
            StartRoutine(StartAnalyticsAfterConsent());
    }

    private static void Call(string method, string? argument = null)
    {
        if (HasActivity)
            App.Activity.Call(method, argument);
    }

    private static void Log(string line) => Logger.Info("AdAgent:: " + line);

    private static void Show(EMADType kind, string logLine)
    {
        Call(ActivityMethod.ShowAd, kind.ToString());
        Log(logLine);
    }

    private bool ShowInterstitial(EMADType kind)
    {
        isAdNow = true;
        Show(kind, "展示插屏广告");
        return true;
    }

    private EMADType TakeInterstitial()
    {
        var (kind, logLine) =
            isNative ? (EMADType.native, "1 展示原生插屏")
            : isInterstitialVideo ? (EMADType.interstitialVideo, "2 展示激励插屏视频")
            : isInterstitialImg ? (EMADType.interstitialImg, "3 展示激励图片")
            : (EMADType.native, "4 展示激励插屏");
        Logger.Info("============ShowInterstitialVideo::" + logLine);
        if (kind != EMADType.native)
            SetReady(kind, false);
        return kind;
    }

    private void SetReady(EMADType? kind, bool ready)
    {
        if (kind == EMADType.native)
            isNative = ready;
        else if (kind == EMADType.interstitialVideo)
            isInterstitialVideo = ready;
        else if (kind == EMADType.interstitialImg)
            isInterstitialImg = ready;
    }
}
