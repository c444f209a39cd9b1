/*
 * Decides which side icons the map shows and opens their windows on a click. LevelScene calls
 * UpdateActivity whenever the second or the save count has changed, and each pass derives the
 * visibility anew from the player's data. OnCreated must have run first, since it fills the slot
 * that Instance reads, and it also places the icon columns and asks for the banner.
 */
namespace Sugarsail.Game;

/// <summary>The map's side icons: the timed chest ("xianshibaoxiang"), the streak ("liansheng") and free rewards.</summary>
public sealed partial class LevelSceneActivity : Component
{
    /// <summary>How far from the middle the two columns stand on a phone.</summary>
    internal const float ColumnX = 290;

    /// <summary>
    /// Slightly above 9:16, which is 0.5625, so a 1080 by 1920 screen keeps the columns where the
    /// scene put them.
    /// </summary>
    private const float WideScreenRatio = 0.564f;
    private const int FreeRewardsFromLevel = 15;

    /// <summary>The timed chest while it lacks keys, and once it has them all.</summary>
    public Node xianshibaoxiangObj = null!, xianshibaoxiangOpenObj = null!;

    public Text xianshibaoxiangTimeText = null!, adsTimeText = null!;
    public Node signinObj = null!, lianshengObj = null!;
    public Node adsWindowBtn = null!, adsWindowTip = null!, adsTimeObj = null!;

    /// <summary>The developer's test panel and win buttons.</summary>
    public Node cdkObj = null!, winObj = null!;

    public Node LeftUI = null!, RightUI = null!;

    public static LevelSceneActivity Instance => Slot<LevelSceneActivity>.Value!;

    private static UserData User => UserData.Instance;

    public void UpdateActivity()
    {
        // Runs before the chest is drawn, so that ShowTimedChest reads the updated state.
        User.UpXianshibaoxiang();
        ShowTimedChest();
        // The sign-in window comes up by itself, so its icon is not offered.
        signinObj.Active = false;
        lianshengObj.Active = User.OpenWinningStreak();
        ShowFreeRewards();
    }

    public void ClickXianshi()
    {
        AliyunLog.Instance.EventLog(EMEventType.xianshi, EMEventState.clickicon);
        UIManager.OpenUIWindow<XianshibaoxiangWindow>();
    }

    public void ClickSignin()
    {
        AliyunLog.Instance.EventLog(EMEventType.sign, EMEventState.clickicon);
        UIManager.OpenUIWindow<SigninWindow>();
    }

    public void ClickLiansheng() => LianshengWindow.Open(isAdd: false);

    public void ClickADS()
    {
        AliyunLog.Instance.EventLog(EMEventType.freereward, EMEventState.clickicon);
        UIManager.OpenUIWindow<ADSWindow>();
    }

    protected override void OnCreated()
    {
        Slot<LevelSceneActivity>.Value = this;
        cdkObj.Active = winObj.Active = ApplicationManager.appMode == AppMode.Developing;
        if (Screen.Width / Screen.Height > WideScreenRatio)
        {
            // Half of the extra canvas width goes to each side: on a canvas 200 wider than the
            // reference, the columns stand at 390 and -390.
            RightUI.X = ColumnX + (Screen.CanvasSize.X - Screen.ReferenceSize.X) / 2;
            LeftUI.X = -RightUI.X;
        }

        Logger.Info("LevelSceneActivie::Awker================ showBanner  " + ADAgent.instance.isBannerClose);
        if (ADAgent.instance.isBannerClose)
            ADAgent.instance.ShowBanner();
    }

    private void ShowTimedChest()
    {
        bool runs = User.GetXianshibaoxiangOpen();
        bool isReady = runs && User.HasAllTimedChestKeys;
        // The open icon's own Active flag serves as the memory of the last pass. ShowReady
        // therefore runs only when the chest turns ready, not at every refresh, and the flag must
        // be set after this test.
        if (isReady && !xianshibaoxiangOpenObj.Active)
        {
            var chest = xianshibaoxiangOpenObj.Child("fx_icon_xianshibaoxiang").Child("SkeletonGraphic").Get<Rig>();
            ChestRigs.ShowReady(chest, xianshibaoxiangOpenObj);
        }

        xianshibaoxiangOpenObj.Active = isReady;
        // At most one of the two chest icons shows, and neither while the event is not running.
        xianshibaoxiangObj.Active = runs && !isReady;
        if (xianshibaoxiangObj.Active)
            xianshibaoxiangTimeText.Value = User.GetXianshibaoxiangTime();
    }

    private void ShowFreeRewards()
    {
        int videos = User.GetPlayVideoCountByADSWindow();
        bool isOffered = User.GetUserLevel() >= FreeRewardsFromLevel && videos < ADSWindow.StageCount;
        // Before the first video there is no pause. From level 15 with no videos watched, the
        // button and its tip show; after one video, while the next may not be played yet, the
        // countdown replaces the tip. Once the count reaches ADSWindow.StageCount, all three are
        // hidden.
        bool isPausing = isOffered && videos > 0 && !User.GetCanPlayVideo();
        adsWindowBtn.Active = isOffered;
        adsWindowTip.Active = isOffered && !isPausing;
        adsTimeObj.Active = isPausing;
        if (isPausing)
            adsTimeText.Value = User.GetPlayVideoTimeByADSWindow();
    }
}
