namespace Sugarsail.Game;

/// <summary>The kind of an advertisement. The names are the texts exchanged with the platform.</summary>
public enum EMADType
{
    native, interstitialVideo, interstitialImg, rewardVideo, banner, splash,
}

/// <summary>The network that serves an advertisement.</summary>
public enum EMADPlatform
{
    QUENLO,
}
