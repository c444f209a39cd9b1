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

    /// <summary>Adds it to the player's records at once, with nothing to show for it.</summary>
    /// <param name="lifeSource">The label of lives that go into the lives box.</param>
    public void Credit(string lifeSource)
    {
        if (rewardID == Coins)
            UserData.Instance.AddUserGold(rewardNum);
        else if (rewardID == Lives)
            UserData.Instance.AddUserLife(rewardNum, lifeSource);
        else
            UserData.Instance.AddUserPropByID(rewardID, rewardNum);
    }

    /// <summary>Reads the form "id|count", in which the free rewards are stored.</summary>
    internal static RewardObj Parse(string idAndCount)
    {
        string[] parts = idAndCount.Split('|');
        return new RewardObj(Invariant.ParseInt(parts[0]), Invariant.ParseInt(parts[1]));
    }
}
