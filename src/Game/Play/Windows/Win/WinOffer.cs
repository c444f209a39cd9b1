namespace Sugarsail.Game;

/// <summary>What the video of the win window pays.</summary>
public enum WinOfferKind
{
    Stars = 1,
    Booster,
    Coins,
    Lives,
}

/// <summary>The rules of the win window's offer. A null reward stands for the missing stars.</summary>
public static class WinOffer
{
    private const int LossesForRichestPool = 3;

    public static WinOfferKind KindOf(RewardObj? reward) => reward?.rewardID switch
    {
        null => WinOfferKind.Stars,
        RewardObj.Lives => WinOfferKind.Lives,
        RewardObj.Coins => WinOfferKind.Coins,
        _ => WinOfferKind.Booster,
    };

    /// <summary>The placement of the offer's video, or null for a reward that has none.</summary>
    public static EMAdLocaltion? Placement(RewardObj? reward) => reward switch
    {
        null => EMAdLocaltion.winfreestars,
        { rewardID: 0 } => null,
        { rewardID: >= 1 and <= UserData.PropKinds } => EMAdLocaltion.winpropprop1 + (reward.rewardID - 1),
        { rewardID: RewardObj.Lives } => EMAdLocaltion.winpropproplife,
        { rewardID: RewardObj.Coins, rewardNum: > 50 } => EMAdLocaltion.winproppropcoins4,
        { rewardID: RewardObj.Coins, rewardNum: > 30 } => EMAdLocaltion.winproppropcoins3,
        { rewardID: RewardObj.Coins, rewardNum: > 20 } => EMAdLocaltion.winproppropcoins2,
        _ => EMAdLocaltion.winproppropcoins1,
    };

    /// <summary>Draws one of the table's three pools by weight, and one of its rows. Losses rule out the poorer pools.</summary>
    public static RewardObj DrawReward(int losses)
    {
        var table = DataConfigWinAD.Instance;
        var pools = DataConfigWinAD.Keys.ToLookup(key => table.GetInt(key, ConfigWinADType.Pos));
        var rows = pools[DrawPool(losses, Weight(1), Weight(2), Weight(3))].ToList();
        var row = rows[Rng.Game.Range(0, 10 * rows.Count) / 10];
        return new RewardObj(table.GetInt(row, ConfigWinADType.Reward), table.GetInt(row, ConfigWinADType.Number));

        int Weight(int pool) => pools[pool].Select(key => table.GetInt(key, ConfigWinADType.Weight)).LastOrDefault(1);
    }

    /// <summary>A draw that falls on a boundary goes to the poorer pool.</summary>
    private static int DrawPool(int losses, int first, int second, int third)
    {
        if (losses >= LossesForRichestPool)
            return 3;
        if (losses == 2)
            return Rng.Game.Range(0, second + third) <= second ? 2 : 3;

        int draw = Rng.Game.Range(0, first + second + third);
        return draw <= first ? 1 : draw <= first + second ? 2 : 3;
    }
}
