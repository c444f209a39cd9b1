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
        return [Read(ConfigDifficultyType.id1, ConfigDifficultyType.num1), Read(ConfigDifficultyType.id2, ConfigDifficultyType.num2)];

        RewardObj Read(ConfigDifficultyType id, ConfigDifficultyType count)
        {
            var (table, row) = (DataConfigDifficulty.Instance, DataConfigDifficulty.Keys[milestone]);
            return new RewardObj(table.GetInt(row, id), table.GetInt(row, count));
        }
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
        if (id == RewardObj.Coins)
            UserData.Instance.AddUserGold(count);
        else if (id == RewardObj.Lives)
            UserData.Instance.AddUserLife(count, LifeSource);
        else
            UserData.Instance.AddUserPropByID(id, count);
    }
}
