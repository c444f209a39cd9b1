namespace Sugarsail.Game;

/// <summary>A reward: what it is, and how many. Ids 1 to 6 are the boosters.</summary>
public sealed class RewardObj(int id, int num)
{
    /// <summary>Minutes of infinite lives, which only the shop gives.</summary>
    public const int InfiniteLives = 0;

    public const int Lives = 7;
    public const int Coins = 8;

    public int rewardID = id;
    public int rewardNum = num;
}
