/*
 * Refreshes the hub on opening: OnOpen rebuilds the preview of the next gift, then ShowProgress
 * redraws the wins and the claimable count from UserDataDifficult and HardMilestones. The shared
 * flag isDifficultLevel marks the next play as a hard level. ShowProgress and closing clear it,
 * and the play button sets it when the player has a life.
 */
namespace Sugarsail.Game;

/// <summary>The hub of the hard levels: the progress, the milestones' gifts, and the way into the next level.</summary>
public sealed partial class DifficultLevelWindow : UIWindowBase
{
    private readonly List<Node> rewardTopList = [];

    protected override WindowAnims Anims => WindowAnims.None;

    private static UserDataDifficult Hard => UserDataDifficult.Instance;

    public override void OnOpen()
    {
        topTrs.MoveYTo(GameEntry.GetFullWindow() ? -60 : -25, 0.01f);
        ResetClaim();

        rewardTopList.ForEach(icon => icon.Destroy());
        rewardTopList.Clear();
        // Reached is also the index of the next milestone: 8 wins pass 3 and 7, so row 2 is
        // previewed. With all five passed, 5 % 5 falls back to row 0 and the index stays in range.
        foreach (var reward in HardMilestones.RewardsOf(HardMilestones.Reached % HardMilestones.Thresholds.Count))
        {
            // Count is read before the icon is added, so the first lands at 0 and the second at
            // one spacing.
            rewardTopList.Add(difficultRewardObj.Instantiate(previews).At(rewardTopList.Count * PreviewSpacing, 0));
            rewardTopList[^1].Get<DifficultReward>().Init(reward);
        }
        ShowProgress();
    }

    public override IEnumerable<Wait> ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, object[] objs)
    {
        AliyunLog.Instance.EventLog(EMEventType.challenge, EMEventState.close);
        return base.ExitAnim(animComplete, callBack, objs);
    }

    /// <summary>A player who backed out of a hard level must not be given one by the map's own play button.</summary>
    public override void OnClickClose()
    {
        Hard.isDifficultLevel = false;
        base.OnClickClose();
    }

    public void OnClickPlayGame()
    {
        if (UserData.Instance.HasLife)
        {
            Hard.isDifficultLevel = true;
            UIManager.OpenUIWindow<PlayWindow>();
        }
        else
        {
            UIManager.OpenUIWindow<BuyLivesWindow>();
        }
        AliyunLog.Instance.EventLog(EMEventType.challenge, EMEventState.receive);
    }

    private void ShowProgress()
    {
        int won = Hard.GetUserLevel();
        MaxImg.Active = won >= Hard.GetMaxLevel();
        NomalImg.Active = !MaxImg.Active;
        if (NomalImg.Active)
        {
            // Valid while Reached is below 5, so this relies on GetMaxLevel not exceeding the last
            // threshold, 20. With 8 wins the goal is 10, the text 8/10 and the bar 0.8.
            int goal = HardMilestones.Thresholds[HardMilestones.Reached];
            nowLevelProgressText.Value = $"{won}/{goal}";
            nowLevelProgress.FillAmount = (float)won / goal;
        }

        rewardNumObj.Active = HardMilestones.Claimable > 0;
        norewardObj.Active = !rewardNumObj.Active;
        rewardNumText.Value = Invariant.Text(HardMilestones.Claimable);
        Hard.isDifficultLevel = false;
        levelText.Value = LanguageManager.GetTextByKey(LanguageENKey.Play_title, Hard.GetUserSelectLevel());
    }
}
