namespace Sugarsail.Game;

/// <summary>A reward's icon with its count.</summary>
public sealed class DifficultReward : Component
{
    private Text rewardNum = null!;
    private Image rewardImg = null!;

    public void Init(RewardObj reward)
    {
        rewardNum.Value = "+" + Invariant.Text(reward.rewardNum);
        rewardImg.Sprite = Resources.Sprite(Icons.Reward(reward.rewardID));
        rewardImg.SetNativeSize();
    }

    /// <summary>Gives a count to a node that holds an icon.</summary>
    internal static Node On(Node icon)
    {
        var reward = new DifficultReward();
        return icon.Keep(out reward.rewardImg).With(reward).Containing(Theme.Number("", 34).At(0, -58).Keep(out reward.rewardNum));
    }
}
