namespace Sugarsail.Game;

/// <summary>
/// Opens a chest and deals three cards. The star chest and the level chest then offer three more for a video. Nothing is
/// saved until the chest is used up, so a player who quits half way keeps it; from then on its cards are owed in the records
/// until they are credited.
/// </summary>
public sealed partial class TreasureChestWindow : UIWindowBase
{
    private const int CardCount = 3;
    private const float HurriedTimeScale = 1.6f;
    private const float ShrinkSeconds = 0.08f;

    private static readonly Vector2 ChestPlace = new(0, -62);

    public Node bgImg = null!, clickBtn = null!, clickADBtn = null!, topCloseBtn = null!;
    public Text btnText = null!;

    private readonly List<Node> cards = [];
    private Node offerText = null!;
    private Node? treasureChest;
    private Rig chestAnim = null!;
    private int chestType = ChestKind.StarType;

    /// <summary>The opening has started.</summary>
    private bool clickOpen;

    /// <summary>All three cards are dealt.</summary>
    private bool playEnd;

    /// <summary>The present draw was paid by the video.</summary>
    public bool isPlayVideo { get; private set; }

    /// <summary>The video is on offer, and the player has neither watched it nor declined.</summary>
    private bool isADEnd;

    /// <summary>The cards and the chest are being put away.</summary>
    private bool isShowEnd;

    /// <summary>The button and the offer take a press.</summary>
    private bool bIsCanClickBT = true;

    public static TreasureChestWindow? Instance => Slot<TreasureChestWindow>.Value;

    protected override WindowAnims Anims => WindowAnims.None;

    private ChestKind Kind => ChestKind.Of(chestType);

    private bool IsDealing => clickOpen && !playEnd && !isShowEnd;

    public override void OnOpen()
    {
        (isPlayVideo, isADEnd, bIsCanClickBT) = (false, false, true);
        Slot<TreasureChestWindow>.Value = this;
        ShowOffer(false);
    }

    /// <summary>A change of scene can close the window at any point of an opening.</summary>
    public override void OnClose()
    {
        if (IsDealing)
            Time.Scale = 1;
        (clickOpen, isShowEnd, isADEnd) = (false, false, false);
        ClearTable();
    }

    /// <summary>Drops a closed chest in, with its button or, for <paramref name="isADEnd"/>, the video offer.</summary>
    public void InitTreasureChest(int type, bool isADEnd = false)
    {
        (chestType, this.isADEnd, clickOpen, playEnd) = (type, isADEnd, false, false);
        ShowOffer(isADEnd);
        clickBtn.Active = !isADEnd;
        btnText.Value = "打开";
        clickBtn.Scale = clickADBtn.Scale = Vector2.One;
        FillPools();

        treasureChest = GameObjectManager.CreateOn(Kind.Effect, bgImg);
        treasureChest.Position = ChestPlace;
        chestAnim = treasureChest.FindInChildren<Rig>()!;
        chestAnim.EventRaised += OnChestEvent;
        chestAnim.Play(LargeChestRig.Drop, completed: () => chestAnim.Play(LargeChestRig.Idle, loop: true));
        AudioPlayManager.PlaySFX2D(AudioKey.ui_box, nowPlay: true);
    }

    /// <summary>The first press opens the chest, and the second claims its cards.</summary>
    public void OnClickOpen()
    {
        if (!bIsCanClickBT)
            return;

        bIsCanClickBT = false;
        if (playEnd)
        {
            // A chest that could deal nothing is neither used up nor offered again.
            StartRoutine(ShowEnd(showAD: !isPlayVideo && Kind.Video is not null && Dealt.Any()));
            return;
        }

        isPlayVideo = false;
        if (chestType == ChestKind.TimedType)
            AudioPlayManager.PlaySFX2D(AudioKey.ui_unlocking);
        DrawCards();
        StartDealing();
    }

    public void OnClickADOpen()
    {
        if (bIsCanClickBT && Kind.Video is { } placement)
            AdsSdkMgr.Instance.ShowRewardVideo(placement);
    }

    /// <summary>Declines the offer, and keeps the first draw.</summary>
    public void OnClickTopClose()
    {
        if (!TryAnswerOffer(OweDraw))
            return;

        isPlayVideo = false;
        StartRoutine(ShowEnd(showAD: false));
    }

    /// <summary>The offer's video was watched: pays the first draw and deals another, which is owed from now on.</summary>
    public void VideoCallBack()
    {
        if (!TryAnswerOffer(() =>
            {
                OweDraw();
                AddReward(isShowAddGold: false);
                DrawCards();
                OweDraw();
            }))
        {
            return;
        }

        isPlayVideo = true;
        StartDealing();
    }

    /// <summary>
    /// The back key answers what the window waits for: it puts a chest that is still shut away, claims the cards, or declines
    /// the offer. While cards are being dealt or put away, it waits for them.
    /// </summary>
    public override void OnClickClose()
    {
        if (isADEnd)
            OnClickTopClose();
        else if (!bIsCanClickBT || isShowEnd)
            return;
        else if (playEnd)
            OnClickOpen();
        else if (!clickOpen)
            UIManager.CloseUIWindow(this);
    }

    /// <summary>A press anywhere hurries the card that is being dealt.</summary>
    public void ClickWindow()
    {
        if (IsDealing)
            Time.Scale = HurriedTimeScale;
    }

    /// <summary>
    /// Either answer uses the chest up, so only the first one counts. Using it up and <paramref name="settle"/> are saved as one,
    /// so that a game that ends in between neither loses the cards nor keeps the chest as well.
    /// </summary>
    private bool TryAnswerOffer(Action settle)
    {
        if (!isADEnd)
            return false;

        isADEnd = bIsCanClickBT = false;
        RecordManager.Together(() =>
        {
            AddChestNum();
            settle();
        });
        return true;
    }

    private void ShowOffer(bool isShown) => topCloseBtn.Active = clickADBtn.Active = offerText.Active = isShown;

    private IEnumerable<Wait> ShowEnd(bool showAD)
    {
        isShowEnd = true;
        topCloseBtn.Active = offerText.Active = false;
        clickBtn.ScaleTo(0, ShrinkSeconds);
        clickADBtn.ScaleTo(0, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkTable());

        ClearTable();
        yield return Wait.Seconds(0.2f);

        isShowEnd = false;
        if (showAD)
        {
            OnOpen();
            InitTreasureChest(chestType, isADEnd: true);
            yield break;
        }

        UIManager.CloseUIWindow(this);
        if (chestType == ChestKind.TimedType && Dealt.Any())
        {
            RecordManager.Together(() =>
            {
                AddChestNum();
                OweDraw();
            });
        }
        AddReward(isShowAddGold: true);
    }

    /// <summary>Shrinks the cards one by one and then the chest. Returns the seconds to wait for it.</summary>
    private float ShrinkTable()
    {
        if (cards.Count == 0)
        {
            treasureChest?.ScaleTo(0, ShrinkSeconds);
            return ShrinkSeconds;
        }

        foreach (var (index, card) in cards.Index())
            card.ScaleTo(0, ShrinkSeconds).Delayed((index + 1) * ShrinkSeconds);
        fx_baoxiang_lizi?.Destroy((CardCount + 1) * ShrinkSeconds);
        treasureChest?.ScaleTo(0, ShrinkSeconds).Delayed((CardCount + 1) * ShrinkSeconds);
        return 0.52f;
    }

    /// <summary>Removes the chest with its cards, and every light.</summary>
    private void ClearTable()
    {
        foreach (var child in bgImg.Children)
            child.Destroy();
        cards.Clear();
        treasureChest = fx_baoxiang_lizi = null;
    }
}
