/*
 * Turns the activity's text messages into changes of state and calls to other classes. HandlerOf
 * picks the method for a message name, and that method receives the text. The advertisement
 * handlers first pass the text through ReadKind, then update the readiness flags and
 * isBannerClose, ask the activity for the next advertisement, or forward the event to AdsSdkMgr,
 * which keeps track of the placement to be paid.
 */
using System.Runtime.CompilerServices;

namespace Sugarsail.Game;

// What the activity says. Each message carries one text; for an advertisement it is the kind.
public sealed partial class ADAgent : IMessageReceiver
{
    /// <summary>The text of <see cref="quitApp"/> that ends the game.</summary>
    public const string QuitText = "quit";

    private const EMADPlatform Network = EMADPlatform.QUENLO;

    /// <summary>
    /// Message names are the method names themselves, so renaming a handler also changes the
    /// message it answers to. An unlisted name yields null.
    /// </summary>
    public Action<string>? HandlerOf(string message) => message switch
    {
        nameof(onAdReady) => onAdReady,
        nameof(onAdFailed) => onAdFailed,
        nameof(onAdShow) => onAdShow,
        nameof(onAdClose) => onAdClose,
        nameof(onAdClick) => onAdClick,
        nameof(onVideoCompletion) => onVideoCompletion,
        nameof(onVideoStart) => onVideoStart,
        nameof(onVideoPause) => onVideoPause,
        nameof(onVideoPlay) => onVideoPlay,
        nameof(onVideoError) => onVideoError,
        nameof(onVideoCached) => onVideoCached,
        nameof(quenloIsLogin) => quenloIsLogin,
        nameof(quitApp) => quitApp,
        _ => null,
    };

    public void onAdReady(string kind)
    {
        // SetReady ignores kinds without a flag, such as rewardVideo, but isAdNow is cleared for
        // them too.
        SetReady(ReadKind(kind), true);
        isAdNow = false;
    }

    public void onAdFailed(string kind) => SetReady(ReadKind(kind), false);

    public void onAdShow(string kind)
    {
        switch (ReadKind(kind))
        {
            case EMADType.native:
                Call(ActivityMethod.LoadNextAd);
                break;
            case EMADType.interstitialVideo:
                Call(ActivityMethod.LoadNextAd);
                AdsSdkMgr.Instance.OnInterstitialShowCallback(Network);
                break;
            case EMADType.interstitialImg:
                AdsSdkMgr.Instance.OnInterstitialShowCallback(Network);
                Call(ActivityMethod.LoadNextAd);
                break;
            case EMADType.rewardVideo:
                AdsSdkMgr.Instance.OnRewardVideoShowCallback(Network);
                break;
            case EMADType.banner:
                isBannerClose = false;
                break;
        }
    }

    public void onAdClose(string kind)
    {
        var closed = ReadKind(kind);
        switch (closed)
        {
            // ShowInterstitialImg leaves its ready flag set when it shows a picture, so the flag
            // is cleared here. A null kind matches no case.
            case EMADType.interstitialVideo or EMADType.interstitialImg:
                SetReady(closed, false);
                AdsSdkMgr.Instance.OnInterstitialCloseCallback(Network);
                break;
            case EMADType.rewardVideo:
                AdsSdkMgr.Instance.OnRewardVideoCloseCallback(Network);
                break;
            case EMADType.banner:
                isBannerClose = true;
                break;
        }
    }

    public void onVideoCompletion(string kind)
    {
        // Payment hangs on completion alone; onAdClose never pays, because a video can be closed
        // before its end.
        if (ReadKind(kind) == EMADType.rewardVideo)
            AdsSdkMgr.Instance.OnRewardVideoRewardCallback(Network);
    }

    /// <summary>
    /// Changes no state, yet a text that is no kind still throws out of ReadKind, as in the
    /// handlers below.
    /// </summary>
    public void onAdClick(string kind) => ReadKind(kind);

    public void onVideoStart(string kind) => ReadKind(kind);

    public void onVideoPause(string kind) => ReadKind(kind);

    public void onVideoPlay(string kind) => ReadKind(kind);

    public void onVideoError(string kind) => ReadKind(kind);

    public void onVideoCached(string kind) => ReadKind(kind);

    public void quitApp(string text)
    {
        if (text == QuitText)
            App.Quit();
    }

    /// <summary>Logs a message and reads its kind, by name or number. An unknown number is null; any other text throws.</summary>
    private static EMADType? ReadKind(string text, [CallerMemberName] string message = "")
    {
        Logger.Info($"AdAgent::{message}->{text}");
        // Enum.TryParse also accepts signs and comma-separated lists, so the character test
        // rejects "-1" and "banner,splash" first. Empty text passes that test but fails to parse,
        // and throws.
        if (!text.All(char.IsAsciiLetterOrDigit) || !Enum.TryParse(text, out EMADType kind))
            throw new FormatException($"'{text}' is not a kind of advertisement.");
        // Parsing accepts numbers outside the enum: "3" gives rewardVideo, while "9" parses but is
        // undefined and ends as null.
        if (Enum.IsDefined(kind))
            return kind;

        Logger.Error($"未知广告类型: {kind}");
        return null;
    }
}
