namespace Sugarsail.Game;

// Drawing the cards, using the chest up, and paying.
public sealed partial class TreasureChestWindow
{
    /// <summary>The rows that each card position draws from, in table order.</summary>
    private List<ChestCard>[] pools = [];

    /// <summary>The present draw, by card position; null for a position that has no card to draw.</summary>
    private ChestCard?[] draw = [];

    /// <inheritdoc cref="draw"/>
    public IReadOnlyList<ChestCard?> Draw => draw;

    private IEnumerable<ChestCard> Dealt => draw.OfType<ChestCard>();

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

    /// <summary>Sorts the chest's cards by position. A position without any is dealt no card.</summary>
    private void FillPools()
    {
        List<ChestCard> rows;
        try
        {
            rows = Kind.Cards();
        }
        catch (InvalidDataException e)
        {
            Logger.Error(e.Message);
            rows = [];
        }
        pools = [.. Enumerable.Range(1, CardCount).Select(pos => rows.FindAll(row => row.Pos == pos))];
        foreach (var (index, pool) in pools.Index())
        {
            if (pool.Count == 0)
                Logger.Error($"Chest {chestType} has no card for position {index + 1}");
        }
    }

    private void DrawCards() => draw = Array.ConvertAll(pools, pool =>
    {
        string key = GetRandomKey(pool);
        return pool.Find(row => row.Key == key);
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

    /// <summary>Owes the present draw, from the moment that the chest is used up for it.</summary>
    private void OweDraw()
    {
        foreach (var card in Dealt)
            DebtOf(card).Owe(card.Number);
    }

    /// <summary>Pays the present draw, which is owed by now. Only coins fly, since the cards have shown the rest.</summary>
    private void AddReward(bool isShowAddGold)
    {
        var user = UserData.Instance;
        int coins = 0;
        foreach (var card in Dealt)
        {
            if (card.Reward == RewardObj.Coins)
                coins += card.Number;
            else
                DebtOf(card).Pay(card.Number);
        }

        if (isShowAddGold)
            RewardManager.FlyOwedCoins(coins, openRateUs: chestType == ChestKind.TimedType && !user.GetRateUs());
        else
            user.OwedGold.Pay(coins);
    }

    private Debt DebtOf(ChestCard card) => UserData.Instance.Owed(new RewardObj(card.Reward, card.Number), Kind.LifeSource);
}
