namespace Sugarsail.Game;

/// <summary>Offers five more moves when they have run out. Closing it without buying them loses the level.</summary>
public sealed partial class BuyMoveWindow : UIWindowBase
{
    public const float moveTime = 0.35f;

    private const string Root = "root";
    private const string MovesInfo = "增加 <color=#BA07B6>5</color> 步";
    private const string SpecialsInfo = " + <color=#BA07B6>道具</color>";
    private const float PanelY = 62;

    /// <summary>How far aside the panel that is not on show lies.</summary>
    private const float OffStage = 1200;

    private const float SwapSeconds = 0.5f;

    /// <summary>Moves were bought during this opening.</summary>
    public bool isBuyMove;

    /// <summary>The player has declined once, and is being shown the streak that is at stake.</summary>
    public bool isClickClose;

    public Text goldNumText = null!, goldNumADText = null!, BuyMove_title = null!, BuyMove_info = null!;

    /// <summary>The pictures of the offer and of the streak.</summary>
    public Image PropImage = null!, PropImage2 = null!;

    /// <summary>What each offer gives. Later offers give the same as the last.</summary>
    public Sprite?[] buyMoveSprite = [.. Enumerable.Range(0, 5).Select(offer => Resources.Sprite("UI/BuyMoveWindow/offer_" + offer))];

    public Sprite?[] buyMoveSprite2 = StreakCrown.Stakes();

    /// <summary>The coin button and the video button.</summary>
    public Node MainBtn = null!, AdBtn = null!;

    /// <summary>The offer's panel and the streak's panel.</summary>
    public Node buymove1 = null!, buymove2 = null!;

    /// <summary>The window as it was last opened.</summary>
    public static BuyMoveWindow? Instance => Slot<BuyMoveWindow>.Value;

    private static UserData User => UserData.Instance;

    private static int Offer => GameScene.Instance.buyMoveNum;

    private static int Price => RewardManager.MovePrice(Offer);

    public override void OnOpen()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.ui_revive);
        GameSceneRole.Instance.PlayAnim("3bu_loser", "static");
        Slot<BuyMoveWindow>.Value = this;
        isClickClose = isBuyMove = false;
        Place(buymove1, new(0, PanelY));
        Place(buymove2, new(-OffStage, 0));

        BuyMove_title.Value = LanguageManager.GetTextByKey(LanguageENKey.BuyMove_title);
        BuyMove_info.Value = Offer == 0 ? MovesInfo : MovesInfo + SpecialsInfo;
        PropImage.Sprite = buyMoveSprite[Math.Min(Offer, buyMoveSprite.Length - 1)];
        PropImage.SetNativeSize();
        StreakCrown.ShowStake(PropImage2, buyMoveSprite2);

        AdBtn.Active = Offer == 0 && AdsSdkMgr.OffersVideo(User.GetBuyMoveADNum());
        MainBtn.Active = !AdBtn.Active;
        if (AdBtn.Active)
            AdsSdkMgr.ReportVideoButton(EMAdLocaltion.buymoves);
        goldNumText.Value = goldNumADText.Value = Invariant.Text(Price);
        AdsSdkMgr.Instance.ShowInterstitial(EMAdLocaltion.none, AdsSdkMgr.WindowDelay);
    }

    public void OnClickBuyMove()
    {
        if (User.GetUserGold() >= Price)
            RewardManager.Instance.BuyMove();
        else
            UIManager.OpenUIWindow<GameShopWindow>();
    }

    public void OnClickADBuyMove() => AdsSdkMgr.Instance.ShowRewardVideo(EMAdLocaltion.buymoves);

    public override void OnClickClose()
    {
        if (isClickClose || User.GetNowWinningStreak() <= 0)
        {
            base.OnClickClose();
            return;
        }

        isClickClose = buymove2.Active = true;
        buymove1.MoveXTo(OffStage, SwapSeconds);
        buymove2.MoveXTo(0, SwapSeconds);
    }

    public override IEnumerable<Wait> EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        // The panel that waits aside would cross the screen with every slide of the whole window.
        buymove1.Active = !isClickClose;
        buymove2.Active = isClickClose;
        MoveInByLeft(Root, moveTime);
        animComplete(this, callBack, objs);
        yield break;
    }

    public override IEnumerable<Wait> PauserAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        // The retry window covers this one when it has slid out already.
        if (IsOpen)
        {
            MoveOutByRigth(Root, moveTime);
            yield return Wait.Seconds(moveTime);
        }
        animComplete(this, callBack, objs);

        // A window that closed again during the slide found this one not yet paused, and did not bring it back.
        if (IsOpen && UIManager.UIStackManager.GetLastUI(m_UIType) == this)
            UIManager.UIAnimManager.StartEnterAnim(this, null, []);
    }

    public override IEnumerable<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        MoveOutByRigth(Root, moveTime);
        yield return Wait.Seconds(moveTime);
        if (!isBuyMove)
            RePlayWindow.OpenAfterLoss(hasQuit: false);
        animComplete(this, callBack, objs);
    }

    private static void Place(Node panel, Vector2 position)
    {
        panel.KillTweens();
        panel.Position = position;
    }
}
