namespace Sugarsail.Game;

/// <summary>The rewards along the run of hard levels. Milestones are counted from 0.</summary>
public static class HardMilestones
{
    private const string LifeSource = "关卡获得";

    /// <summary>The hard levels to win for each.</summary>
    public static IReadOnlyList<int> Thresholds { get; } = [3, 7, 10, 15, 20];

    public static int Reached => Thresholds.Count(threshold => UserDataDifficult.Instance.GetUserLevel() >= threshold);

    public static int Claimable => Math.Max(0, Reached - UserDataDifficult.Instance.GetRewardCount());

    public static List<RewardObj> RewardsOf(int milestone)
    {
        var (table, row) = (DataConfigDifficulty.Instance, DataConfigDifficulty.Keys[milestone]);
        return
        [
            new(table.GetInt(row, ConfigDifficultyType.id1), table.GetInt(row, ConfigDifficultyType.num1)),
            new(table.GetInt(row, ConfigDifficultyType.id2), table.GetInt(row, ConfigDifficultyType.num2)),
        ];
    }

    /// <summary>Counts the next milestone and pays it in one step, so that nothing can come between. Null if none is due.</summary>
    public static List<RewardObj>? Claim()
    {
        if (Claimable == 0)
            return null;

        var rewards = RewardsOf(UserDataDifficult.Instance.GetRewardCount());
        UserDataDifficult.Instance.SetRewardCount();
        rewards.ForEach(Credit);
        return rewards;
    }

    private static void Credit(RewardObj reward)
    {
        var (id, count) = (reward.rewardID, reward.rewardNum);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.difficultypack, EMUsePropLocaltion.none, id, count, isAdd: true);
        reward.Credit(LifeSource);
    }
}
