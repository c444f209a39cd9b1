/*
 * Routes the presses of the map's buttons to pages, windows and the pre-level flow. Handlers check
 * one of two gates: isCanClickBtn, which opens with the scene's initEnd, or the stricter IsFree,
 * which also stays shut during a guide. ClickTab and ClickChest hold the steps that the tab and
 * chest handlers share.
 */
namespace Sugarsail.Game;

/// <summary>What the map scene's buttons do. Most wait for the end of the opening sequence.</summary>
public sealed class LevelSceneBtn : Component
{
    public bool isCanClickBtn => Scene.initEnd;

    private static LevelScene Scene => LevelScene.Instance;

    private static UserData User => UserData.Instance;

    /// <summary>
    /// The chest handlers use the looser gate instead, because a guide ends only by a press on a
    /// chest.
    /// </summary>
    private bool IsFree => isCanClickBtn && !LevelSceneGuid.Instance.isGuiding;

    public void ClickStarBox() =>
        ClickChest<StarChestTipWindow>(EMEventType.starschest, ChestKind.StarType, User.CanUseStarBox());

    public void ClickMagicBox() =>
        ClickChest<LevelChestTipWindow>(EMEventType.levelchest, ChestKind.LevelType, User.GetCanUseMgicBox());

    public void ClickShop() => ClickTab(LevelScene.ShopPage);

    public void ClickHome() => ClickTab(LevelScene.MapPage);

    public void ClickLive() => ClickTab(LevelScene.LivesPage);

    public void ClickTeam()
    {
        // The page index 3 is past the last page. The scene first unmarks all three tabs, then the
        // scroll view clamps the index to 2 and marks the lives tab.
        if (ClickTab(LevelScene.TeamPage))
            AliyunLog.Instance.TeamLog(EMTeamType.chick);
    }

    public void ClickLeaderboard()
    {
        if (ClickTab(LevelScene.LeaderboardPage))
            AliyunLog.Instance.TeamRankLog(EMTeamRankType.Click);
    }

    public void ClickAddLife()
    {
        if (!IsFree)
            return;

        // Infinite lives count as full here, so the player gets the tip and not the offer to buy.
        if (User.GetInfiniteLife() || User.GetUserLife() >= UserData.MaxLives)
            Scene.ShowTopTip();
        else
            UIManager.OpenUIWindow<BuyLivesWindow>();
    }

    public void ClickAddGold()
    {
        if (IsFree)
            Scene.ChangePage(LevelScene.ShopPage);
    }

    public void PlayGame()
    {
        if (!isCanClickBtn)
            return;

        // Cleared before the pre-level window can open, so a level started from this button does
        // not carry the flag over.
        UserDataDifficult.Instance.isDifficultLevel = false;
        Scene.PlayGame();
    }

    public void ClickSetting()
    {
        if (IsFree)
            UIManager.OpenUIWindow<SettingWindow>();
    }

    /// <summary>A press on the map's ground does nothing.</summary>
    public void ClickMainBG() { }

    public void ClickTest() => UIManager.OpenUIWindow<CDKWindow>();

    /// <summary>The developer's win: three stars on the next level, without playing it.</summary>
    public void ClickWin()
    {
        User.SetUserLevel(User.GetUserLevel() + 1);
        // Read after the level has been raised, so the check sees the new level.
        if (User.IsChampion)
            User.AddUserStageLevel();
        LevelSceneEvent.Instance.RehearseWin();
        User.isFromWin = true;
        MyMapManager.Instance.InitMap();
    }

    public void OpenMoreGame() => ADAgent.instance.OpenMoreGame();

    /// <summary>
    /// The sound plays even when the press is refused. The result tells the caller whether the
    /// press counted, so that refused ones are not logged.
    /// </summary>
    private bool ClickTab(int page)
    {
        AudioPlayManager.PlaySFX2D(AudioKey.button);
        if (isCanClickBtn)
            Scene.ChangePage(page);
        return isCanClickBtn;
    }

    private void ClickChest<TNotice>(EMEventType feature, int chest, bool isReady) where TNotice : UIWindowBase
    {
        if (!isCanClickBtn)
            return;

        AliyunLog.Instance.EventLog(feature, EMEventState.clickicon);
        if (isReady)
            UIManager.OpenTreasureChest(chest);
        else
            UIManager.OpenUIWindow<TNotice>();
        // Ends a guide that may be holding the page, whichever window was opened; it does nothing
        // if no guide has started in this scene.
        LevelSceneGuid.Instance.GuidClick();
    }
}
