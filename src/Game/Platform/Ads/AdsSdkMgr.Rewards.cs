/*
 * Maps the placement of a watched video to its reward. OnRewardVideoRewardCallback calls Pay after
 * clearing shownVideo, so a repeated completion does not pay the same showing again. The rewards
 * themselves are granted by UserData, RewardManager and the windows concerned.
 */
namespace Sugarsail.Game;

// What a watched video pays at each placement.
public sealed partial class AdsSdkMgr
{
    private const string VideoLifeSource = "看广告获得";

    private static void Pay(EMAdLocaltion placement)
    {
        var user = UserData.Instance;
        switch (placement)
        {
            case EMAdLocaltion.signday:
                RewardManager.Instance.SigninReward(true);
                break;
            case EMAdLocaltion.freelife:
                user.AddUserLife(1, VideoLifeSource);
                UIManager.CloseIfOnTop(nameof(BuyLivesWindow));
                user.AddBuyLivesADNum();
                break;
            case EMAdLocaltion.playgamebooster:
                StartLevelWithBonus();
                user.AddPlayADNum();
                break;
            case EMAdLocaltion.rePlaygamebooster:
                StartLevelWithBonus();
                user.AddRePlayADNum();
                break;
            case EMAdLocaltion.buymoves:
                RewardManager.Instance.BuyMoveAD();
                user.AddBuyMoveADNum();
                break;
            // The range patterns compare enum values, so a member inserted between the two ends of
            // a range is paid by that case. Here nothing is paid unless the last normal window is
            // a WinWindow.
            case >= EMAdLocaltion.winfreestars and <= EMAdLocaltion.winpropproplife:
                (UIManager.UIStackManager.GetLastUI(UIType.Normal) as WinWindow)?.ADCallBack();
                break;
            case >= EMAdLocaltion.adswindows1_1 and <= EMAdLocaltion.adswindows3_3:
                RewardManager.Instance.ADSReward();
                break;
            // Pays nothing; its own case keeps this placement out of the error log below.
            case EMAdLocaltion.gameads:
                break;
            case EMAdLocaltion.chest1 or EMAdLocaltion.chest2:
                TreasureChestWindow.Instance?.VideoCallBack();
                break;
            case >= EMAdLocaltion.shop1 and <= EMAdLocaltion.shop6:
                // The placement's name serves as the purchase identifier, for example "shop1".
                AndroidManager.Instance.onPurchaseSuccess(placement.ToString());
                break;
            default:
                Logger.Error($"未知广告播放位置{placement}");
                break;
        }
    }

    private static void StartLevelWithBonus()
    {
        // Set before the scene change, so that the flag is already there when the level's scene
        // starts.
        UserData.Instance.playGameAD = true;
        GameEntry.ChangeScene(ApplicationManager.GameScene);
    }
}
