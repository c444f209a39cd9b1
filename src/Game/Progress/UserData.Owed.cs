namespace Sugarsail.Game;

// What the player has won and not been credited yet: a win's stars, key and streak step until the map shows them, a chest's
// draw until it is claimed, and whatever is still flying to its counter. The map credits it, as it lands or at its next opening.
public sealed partial class UserData
{
    private const string OwedLivesPrefix = "OwedLife_";

    internal Debt OwedGold => new(Record, "OwedGold", AddUserGold);

    /// <summary>Stars for the star chest.</summary>
    internal Debt OwedChestStars => new(Record, "OwedStarBox", AddUserStarBox);

    internal Debt OwedStreak => new(Record, "OwedWinningStreak", steps => Repeat(steps, AddWinningStreak));

    /// <summary>Keys for the timed chest, which stops taking them at ten.</summary>
    internal Debt OwedKeys => new(ActivityRecord, "OwedXianshibaoxiangYaoshi", keys =>
        AddXianshibaoxiangYaoshiNum(Math.Min(keys, Math.Max(TimedChestKeysNeeded - TimedChestKeys.Get(), 0))));

    /// <summary>Whether a win now earns a key for the timed chest.</summary>
    public bool WinEarnsTimedChestKey =>
        GetXianshibaoxiangOpen() && GetUserLevel() >= GetNextXinshibaoxiang() && !HasAllTimedChestKeys;

    internal Debt OwedProp(int id) => new(Record, "OwedPropByID_" + id, count => AddUserPropByID(id, count));

    /// <param name="source">The label of the lives that go into the lives box.</param>
    internal Debt OwedLives(string source) => new(Record, OwedLivesPrefix + source, count => AddUserLife(count, source));

    /// <summary>Where a reward is owed until it is credited. Coins, lives and boosters are all that can be owed.</summary>
    internal Debt Owed(RewardObj reward, string lifeSource) => reward.rewardID switch
    {
        RewardObj.Coins => OwedGold,
        RewardObj.Lives => OwedLives(lifeSource),
        _ => OwedProp(reward.rewardID),
    };

    /// <summary>Owes what a normal win pays on the map: its stars, a key while the timed chest takes them, and a streak step.</summary>
    public void OweWin(int stars)
    {
        RecordManager.Together(() =>
        {
            OwedChestStars.Owe(stars);
            OwedStreak.Owe(1);
        });
        if (WinEarnsTimedChestKey)
            OwedKeys.Owe(1);
    }

    /// <summary>Credits everything owed, at once.</summary>
    public void PayOwed()
    {
        string[] lifeSources =
        [
            .. RecordManager.GetData(Record).Keys
                .Where(key => key.StartsWith(OwedLivesPrefix, StringComparison.Ordinal))
                .Select(key => key[OwedLivesPrefix.Length..]),
        ];
        Debt[] debts =
        [
            OwedGold, OwedChestStars, OwedStreak, OwedKeys,
            .. Enumerable.Range(1, PropKinds).Select(OwedProp),
            .. lifeSources.Select(OwedLives),
        ];
        foreach (var debt in debts)
            debt.Pay();
    }

    private static void Repeat(int times, Action action)
    {
        for (int time = 0; time < times; time++)
            action();
    }
}
