namespace Sugarsail.Game;

// The two ends of a level: its target is met, or its moves run out.
public sealed partial class GameScene
{
    private const int MovesPerPurchase = 5;

    /// <summary>How often moves were bought in this level: in all, with coins, and with a video.</summary>
    public int buyMoveNum, buyMoveNumByCoin, buyMoveNumByAD;

    public bool isWin { get; private set; }

    /// <summary>The loss is on record. The board may still be moving, behind the retry window or the fade that follows it.</summary>
    public bool IsGivenUp { get; set; }

    public bool GetGameWin() => isWin;

    /// <summary>Wins the level, once. A level that was given up while its last targets were in the air stays lost.</summary>
    public void GameWin()
    {
        if (isWin || IsGivenUp)
            return;

        Logger.Info(" 游戏胜利 ======= 1");
        isWin = true;
        // A window opened during the last cascade would come back after the banner, and offer to leave a won level.
        UIManager.CloseAllUI();
        UIManager.OpenUIWindow<TipWinWindow>();
    }

    /// <summary>The moves have run out: offers more, unless the targets still in the air will win the level.</summary>
    public void GameOver()
    {
        if (isWin || IsGivenUp)
            return;

        Logger.Info(" 没有步数了，游戏结束 ======  购买步数 1" + iTargetMoveNum);
        if (GetGameWinByChange())
            return;

        Logger.Info(" 没有步数了，游戏结束 ======  购买步数 2");
        UIManager.OpenUIWindow<BuyMoveWindow>();
    }

    /// <summary>Hands over the moves that were just bought and, from the second purchase on, some specials.</summary>
    public void AddMove()
    {
        Level.iMove = MovesPerPurchase;
        RefreshMove(isShow: false);
        buyMoveNum++;
        if (buyMoveNum > 1)
            StartRoutine(PlaceWithBoardPaused(BoughtSpecials.Take(buyMoveNum - 1)));
        GameSceneRole.Instance.PlayAnim("AddMove", "static");
    }
}
