namespace Sugarsail.Game;

/// <summary>The button of a gift that is opened by watching a video. No level shows one at present.</summary>
public sealed class GameSceneADSRewardBtn : Component
{
    public void OnClickADS() => AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.gameads);
}
