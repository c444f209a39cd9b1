/*
 * Runs the claim of a reward through the steps of ClaimStep. OnClickReward takes the rewards and
 * plays the gift, whose event calls Burst and whose end starts Prompt. OnClickContinue then clears
 * the icons, and Collect resets the window and sends the rewards flying. Both clicks check the
 * step first, so a click at the wrong time does nothing.
 */
namespace Sugarsail.Game;

// A claim is paid when it is made. The gift and the flight only show what the player already has.
public sealed partial class DifficultLevelWindow
{
    private const int PrizeOrder = SortingOrder.NormalLayer + 40;

    /// <summary>Where one, two or three prizes stand.</summary>
    private static readonly float[][] PrizeXs = [[0], [-120, 120], [-180, 0, 180]];

    private List<RewardObj> rewardList = [];
    private ClaimStep step;

    private enum ClaimStep
    {
        Idle,
        Unwrapping,
        Shown,
        Collecting,
    }

    public void OnClickReward()
    {
        // The step is tested first because Claim pays: while a claim is still on show, it must not
        // be called. Null means that there is nothing to claim.
        if (step != ClaimStep.Idle || HardMilestones.Claim() is not { } rewards)
            return;

        Logger.Info(nameof(OnClickReward));
        (step, rewardList) = (ClaimStep.Unwrapping, rewards);
        ShowProgress();
        rewardMask.Node.Active = true;
        rewardMask.FadeTo(0.8f, 0.2f);

        var gift = OnMask(GiftEffects.Gift);
        var rig = gift.Get<Rig>();
        // Attached before Play, so that an event early in the clip is not missed.
        rig.EventRaised += _ => Burst();
        rig.Play(GiftEffects.Unwrap, completed: () =>
        {
            gift.Destroy();
            StartRoutine(Prompt());
        });
    }

    public void OnClickContinue()
    {
        if (step != ClaimStep.Shown)
            return;

        Logger.Info(nameof(OnClickContinue));
        step = ClaimStep.Collecting;
        // The icons are destroyed only when their tweens complete, so the children do not change
        // during this loop.
        foreach (var shown in rewardMask.Node.Children)
            shown.ScaleTo(0, 0.2f).OnComplete(() => shown.Destroy());
        rewardText.ScaleTo(0, 0.2f);
        rewardMask.FadeTo(0, 0.3f);
        StartRoutine(Collect());
    }

    private void ResetClaim()
    {
        step = ClaimStep.Idle;
        // Destroys within the loop, hence the copy of the children.
        foreach (var leftover in rewardMask.Node.Children.ToArray())
            leftover.Destroy();
        // Stops a fade that is still running, which could otherwise overwrite the alpha set next.
        rewardMask.KillTweens();
        rewardMask.Alpha = 0;
        rewardMask.Node.Active = rewardText.Active = false;
    }

    private void Burst()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.ui_chest_open);
        OnMask(GiftEffects.Burst).Destroy(2);
        foreach (var (index, reward) in rewardList.Index())
        {
            // The number of rewards chooses the row: two stand at -120 and 120. PrizeXs has rows
            // for one to three, so a fourth reward would need a new row.
            var icon = DifficultReward.On(OnMask(MapEffects.WindowIcon)).At(PrizeXs[rewardList.Count - 1][index], 0);
            icon.Get<Canvas>().Order = PrizeOrder;
            icon.Get<DifficultReward>().Init(reward);
            GameObjectManager.CreateOn(GiftEffects.Shine, icon).SetSiblingIndex(0);
        }
    }

    private IEnumerable<Wait> Prompt()
    {
        yield return Wait.Seconds(0.3f);
        rewardText.Active = true;
        rewardText.Scaled(0).ScaleTo(1, 0.2f);
        // Set last, so a click to continue is ignored until the prompt has appeared.
        step = ClaimStep.Shown;
    }

    private IEnumerable<Wait> Collect()
    {
        yield return Wait.Seconds(0.3f);
        // Leaves rewardList as it is, since the flight on the next line still needs it.
        ResetClaim();
        LevelSceneFX.Current?.GiveProps(rewardList, LevelSceneFX.WindowIcons, playBtn, Node);
        ShowProgress();
    }

    private Node OnMask(string template) => GameObjectManager.CreateOn(template, rewardMask.Node);
}
