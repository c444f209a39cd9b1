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
        StartRoutine(Fly(reward));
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

    private IEnumerable<Wait> Fly(RewardObj prize)
    {
        GameObjectManager.CreateOn(WinEffects.RewardLight, Node).At(0, 60).Destroy(afterSeconds: 1.2f);
        var icon = GameObjectManager.CreateOn(WinEffects.FlyingReward, Node).At(0, 60).Scaled(0.3f);
        icon.Get<Image>().Sprite = Resources.Sprite(Icons.Reward(prize.rewardID));
        Tween.Sequence(icon.ScaleTo(1.44f, 0.15f), icon.ScaleTo(1.08f, 0.12f), icon.ScaleTo(1.32f, 0.1f), icon.ScaleTo(1.2f, 0.1f));
        yield return Wait.Seconds(0.67f);

        icon.MoveWorldTo(icon.WorldPosition + new Vector2(0, 0.5f), 0.2f);
        float seconds = Vector2.Distance(icon.WorldPosition, adEndGameObj.WorldPosition) / FlightSpeed;
        icon.ScaleTo(1.44f, 0.2f + seconds / 2);
        yield return Wait.Seconds(0.2f);

        icon.ScaleTo(0.48f, seconds / 2).Delayed(seconds / 2).Eased(Ease.InCubic);
        icon.MoveWorldTo(adEndGameObj.WorldPosition, seconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            isShowProp = false;
            PropEnd(prize);
            icon.Destroy();
        });
    }

    /// <summary>The reward has landed, and is credited.</summary>
    private void PropEnd(RewardObj prize)
    {
        AudioPlayManager.PlaySFX2D(AudioKey.ui_item_bag, nowPlay: true);
        switch (prize.rewardID)
        {
            case RewardObj.Coins:
                goldText.Value = "+" + Invariant.Text(prize.rewardNum);
                EffectManage.Instance.PlayScale(goldText.Node);
                User.AddUserGold(prize.rewardNum);
                break;
            case RewardObj.Lives:
                User.AddUserLife(prize.rewardNum, LifeSource);
                break;
            default:
                User.AddUserPropByID(prize.rewardID, prize.rewardNum);
                break;
        }
        CrownButton.Catch(playBtnAnimation);
        GameObjectManager.CreateOn(WinEffects.RewardLanding, playBtnAnimation.Node.Parent!).Destroy(afterSeconds: 1.2f);
    }
}
