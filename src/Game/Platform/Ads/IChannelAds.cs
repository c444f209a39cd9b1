namespace Sugarsail.Game;

/// <summary>The advertisement receiver of a store channel's own SDK: a component that such a build puts in the scene.</summary>
public interface IChannelAds
{
    bool IsVideoReady { get; }

    bool IsInterstitialReady { get; }

    void SetListener(ExampleAd listener);

    void ShowBanner(string position);

    void HideBanner();

    void ShowSplash();

    void ShowVideo();

    void ShowInterstitial();
}
