namespace Sugarsail.Game;

// Drawing the cards, using the chest up, and paying.
public sealed partial class TreasureChestWindow
{
    /// <summary>The rows that each card position draws from, in table order.</summary>
    private List<ChestCard>[] pools = [];

    /// <summary>The present draw, by card position.</summary>
    private ChestCard[] draw = [];

    /// <summary>
    /// Draws the first row whose running weight is at least the roll. That favours the first row by one point of weight, at the
    /// cost of the last. An empty pool gives the key "".
    /// </summary>
    public static string GetRandomKey(IReadOnlyList<ChestCard> pool)
    {
        int roll = Rng.Game.Range(0, pool.Sum(row => row.Weight));
        int total = 0;
        foreach (var row in pool)
        {
            total += row.Weight;
            if (total >= roll)
                return row.Key;
        }
        return "";
    }

    private void FillPools()
    {
        var rows = Kind.Cards();
        pools = [.. Enumerable.Range(1, CardCount).Select(pos => rows.FindAll(row => row.Pos == pos))];
    }

    private void DrawCards() => draw = Array.ConvertAll(pools, pool =>
    {
        string key = GetRandomKey(pool);
        return pool.Find(row => row.Key == key) ?? throw new InvalidDataException($"Chest {chestType} lacks a card position");
    });

    /// <summary>Uses the chest up.</summary>
    private void AddChestNum()
    {
        switch (chestType)
        {
            case ChestKind.StarType:
                UserData.Instance.UseStarBox();
                LevelSceneEvent.Current?.InitStarBox();
                break;
            case ChestKind.LevelType:
                UserData.Instance.AddNexMagicBoxLevel();
                LevelSceneEvent.Current?.InitMagicBox();
                break;
            default:
                UserData.Instance.SetXinshibaoxiangEnd();
                break;
        }
    }

    /// <summary>Pays the present draw. Only coins fly, since the cards have shown the rest.</summary>
    private void AddReward(bool isShowAddGold)
    {
        var user = UserData.Instance;
        int coins = 0;
        foreach (var card in draw)
        {
            if (card.Reward == RewardObj.Coins)
                coins += card.Number;
            else
                new RewardObj(card.Reward, card.Number).Credit(Kind.LifeSource);
        }

        if (isShowAddGold)
            RewardManager.FlyCoins(coins, openRateUs: chestType == ChestKind.TimedType && !user.GetRateUs());
        else
            user.AddUserGold(coins);
    }
}
