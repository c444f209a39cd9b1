/*
 * Keeps the purchase history and the daily counters in one saved record, and picks a daily gift
 * bag from them. The first request of the day takes the bags that suit the player's spending,
 * coins and boosters, leaves out those already bought, picks one and stores it, so later requests
 * return the stored id. Buying a bag sets a flag for its id and one for the day, and the second
 * closes the offer.
 */
namespace Sugarsail.Game;

/// <summary>What the player has bought, and the daily gift bag that is chosen from it.</summary>
public sealed class UserPurchaseData : Singleton<UserPurchaseData>
{
    private const string Record = "UserPurchaseData";
    private const string TotalSpentKey = "PurchaseNum";
    private const int NotChosen = 0;
    private const int NoBagToday = -1;
    /// <summary>
    /// Tested before GetGiftBagID is called, so the offer check stores no bag for a player below
    /// this level.
    /// </summary>
    private const int GiftBagFromLevel = 11;
    private const float LargeTotal = 10;
    private const int FewCoins = 1000;
    private const int FewBoosters = 15;

    private static readonly SavedFlag MadeLargePurchase = new(Record, "Purchase10Above");
    private static readonly SavedInt LastBag = new(Record, "NowGiftBagID");

    /// <summary>
    /// Built at each access rather than held in a static field, so Today is asked for the key every
    /// time.
    /// </summary>
    private static SavedInt WinsToday => Today.KeysIn(Record).Int("TodayWinNum");

    private static SavedInt TipsToday => Today.KeysIn(Record).Int("TodayTipNum");

    private static SavedInt BagToday => Today.KeysIn(Record).Int("TodayGiftBagID");

    private static SavedFlag BoughtToday => Today.KeysIn(Record).Flag("TodayBuyGiftBag");

    public int GetTodayWinNum() => WinsToday.Get();

    public void AddTodayWinNum() => WinsToday.Add();

    public int GetTodayTipNum() => TipsToday.Get();

    public void AddTodayTipNum() => TipsToday.Add();

    public bool GetTodayBuyGiftBag() => BoughtToday.Get();

    public void SetTodayBuyGiftBag(bool isBuy) => BoughtToday.Set(isBuy);

    public bool GetPurchase10Above() => MadeLargePurchase.Get();

    public void SetPurchase10Above() => MadeLargePurchase.Set();

    /// <summary>The total amount spent.</summary>
    public float GetPurchaseNum() => RecordManager.GetFloatRecord(Record, TotalSpentKey, 0);

    public void AddPurchaseNum(float amount) => RecordManager.SaveRecord(Record, TotalSpentKey, GetPurchaseNum() + amount);

    public bool GetBuyGiftBagByID(int id) => Bought(id).Get();

    public void SetBuyGiftBagByID(int id)
    {
        // The day's flag closes the offer; the id's flag keeps this bag out of later choices.
        BoughtToday.Set();
        Bought(id).Set();
    }

    /// <summary>The gift bag chosen most recently.</summary>
    public int GetNowGiftBagID() => LastBag.Get();

    public void SetNowGiftBagID(int id) => LastBag.Set(id);

    /// <summary>Today's gift bag as stored: 0 when not chosen yet, -1 when there is none.</summary>
    public int GetTodayGiftBagID() => BagToday.Get();

    public void SetTodayGiftBagID(int id)
    {
        // On a day without a bag this becomes -1 as well, so the next choice bars no id.
        LastBag.Set(id);
        BagToday.Set(id);
    }

    /// <summary>Today's gift bag, chosen on the day's first call; below 1 when there is none.</summary>
    public int GetGiftBagID()
    {
        if (BagToday.Get() != NotChosen)
            return BagToday.Get();

        var bags = BagsThatSuitPlayer().Where(id => !GetBuyGiftBagByID(id)).ToList();
        if (bags.Count == 0)
        {
            // Stores -1 but returns 0, so callers must take both values as no bag.
            SetTodayGiftBagID(NoBagToday);
            return NotChosen;
        }

        int bag = bags[0];
        // A single remaining bag may repeat, since removing it would leave nothing to pick. From
        // [3, 4] after bag 3, only 4 is left.
        if (bags.Count > 1)
        {
            // The same bag is not offered twice running.
            bags.Remove(LastBag.Get());
            bag = bags[Rng.Game.Range(0, bags.Count)];
        }
        SetTodayGiftBagID(bag);
        return bag;
    }

    /// <summary>Whether the gift bag is on offer today.</summary>
    public bool GetTodyGiftBagOpen() =>
        !Today.IsChristmasEvent
        && UserData.Instance.GetUserLevel() >= GiftBagFromLevel
        && GetGiftBagID() is not (NotChosen or NoBagToday)
        && !BoughtToday.Get();

    private static SavedFlag Bought(int id) => new(Record, "BuyGiftBagByID_" + id);

    /// <summary>
    /// The large-purchase flag outranks the total. A total of exactly 10 gives [3, 4], because the
    /// test is strict; a player who has spent nothing needs both 1000 coins and 15 boosters to get
    /// all four bags.
    /// </summary>
    private int[] BagsThatSuitPlayer()
    {
        if (GetPurchase10Above())
            return [6, 5];
        if (GetPurchaseNum() > LargeTotal)
            return [4, 5];
        if (GetPurchaseNum() > 0)
            return [3, 4];

        var user = UserData.Instance;
        // Added up as long, because Sum over int throws on overflow.
        long boosters = Enumerable.Range(1, UserData.PropKinds).Sum(id => (long)user.GetUserPropByID(id));
        return user.GetUserGold() < FewCoins || boosters < FewBoosters ? [1, 2] : [1, 2, 3, 4];
    }
}
