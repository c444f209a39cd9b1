namespace Sugarsail.Game;

// The window's one video: for the missing stars, or for a reward that then flies into the play button.
public sealed partial class WinWindow
{
    private const int StarOffersPerDay = 3;

    /// <summary>In world units a second.</summary>
    private const float FlightSpeed = 6;

    /// <summary>The amount on offer, and the coins that were credited.</summary>
    public Text adNumText = null!, goldText = null!;

    /// <summary>Holds the offer's icon. Its parent is the offer's button.</summary>
    public Node adFreeParent = null!;

    /// <summary>Says that the offer has been taken.</summary>
    public Node adFreeEnd = null!;

    /// <summary>Where the reward lands.</summary>
    public Node adEndGameObj = null!;

    public WinOfferKind ADType = WinOfferKind.Stars;

    /// <summary>What is on offer, or null when it is the missing stars.</summary>
    public RewardObj? reward;

    /// <summary>The reward is in the air.</summary>
    public bool isShowProp;

    /// <summary>The offer's video has paid.</summary>
    public bool isPlayAD;

    private Node? adfree;

    private Node OfferButton => adFreeParent.Parent!;

    public void OnClickAD()
    {
        if (WinOffer.Placement(reward) is { } placement)
            AdsSdkMgr.Instance.ShowRewardVideo(placement);
    }

    /// <summary>The offer's video was watched to its end.</summary>
    public void ADCallBack()
    {
        if (isPlayAD)
            return;

        AudioPlayManager.PlaySFX2D(AudioKey.ui_item_reward, nowPlay: true);
        SetTaken(true);
        if (reward is null)
        {
            AddMissingStars();
            return;
        }

        isShowProp = true;
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.winfreeads, EMUsePropLocaltion.none, reward.rewardID, reward.rewardNum, true);
        Fly(reward);
    }

    private void MakeOffer()
    {
        SetTaken(false);
        isShowProp = false;
        goldText.Value = "";

        int missingStars = WinStarsRig.Count - User.nowStar;
        bool offersStars = missingStars > 0 && User.GetWinADStarNum() < StarOffersPerDay && !User.GetWin3Star();
        if (offersStars)
            User.AddWinADStar();
        reward = offersStars ? null : WinOffer.DrawReward(User.GetLoseNumByLevel());
        ADType = WinOffer.KindOf(reward);
        adNumText.Value = "+" + Invariant.Text(reward?.rewardNum ?? missingStars);

        adfree = GameObjectManager.CreateOn(WinEffects.OfferIcon(ADType), adFreeParent).At(50, 14);
        if (ADType == WinOfferKind.Booster)
            adfree.Child("icon").Get<Image>().Sprite = Resources.Load<Sprite>(Icons.Reward(reward!.rewardID));
        if (WinOffer.Placement(reward) is { } placement)
            AdsSdkMgr.ReportVideoButton(placement);
    }

    private void SetTaken(bool taken)
    {
        isPlayAD = adFreeEnd.Active = taken;
        OfferButton.Active = !taken;
    }

    /// <summary>Flies the video's reward to the play button. It is owed from now on, in case the game ends before it lands.</summary>
    private void Fly(RewardObj prize)
    {
        User.Owed(prize, LifeSource).Owe(prize.rewardNum);
        GameObjectManager.CreateOn(WinEffects.RewardLight, Node).At(0, 60).Destroy(afterSeconds: 1.2f);
        var icon = GameObjectManager.CreateOn(WinEffects.FlyingReward, Node).At(0, 60).Scaled(RewardIconFlight.StartScale);
        icon.Get<Image>().Sprite = Resources.Sprite(Icons.Reward(prize.rewardID));
        StartRoutine(RewardIconFlight.Fly(icon, adEndGameObj, FlightSpeed, landed: () => PropEnd(prize)));
    }

    /// <summary>The reward has landed, and is credited.</summary>
    private void PropEnd(RewardObj prize)
    {
        isShowProp = false;
        AudioPlayManager.PlaySFX2D(AudioKey.ui_item_bag, nowPlay: true);
        if (prize.rewardID == RewardObj.Coins)
        {
            goldText.Value = "+" + Invariant.Text(prize.rewardNum);
            EffectManage.Instance.PlayScale(goldText.Node);
        }
        User.Owed(prize, LifeSource).Pay(prize.rewardNum);
        CrownButton.Catch(playBtnAnimation);
        GameObjectManager.CreateOn(WinEffects.RewardLanding, playBtnAnimation.Node.Parent!).Destroy(afterSeconds: 1.2f);
    }
}
