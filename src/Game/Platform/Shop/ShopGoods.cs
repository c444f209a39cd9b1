namespace Sugarsail.Game;

/// <summary>What a row of the shop table grants. It is read whole, so that a bad cell fails before anything is granted.</summary>
/// <param name="Boosters">The counts of boosters 1 to 6.</param>
/// <param name="IsShopItem">A package or a coin pack, rather than an offer.</param>
internal sealed record ShopGoods(int VideosNeeded, int Coins, float LifeMinutes, int[] Boosters, bool IsShopItem)
{
    public static ShopGoods Read(string shopKey)
    {
        var row = DataConfigGameShop.Instance.GetContentByKey(shopKey);
        return new ShopGoods(
            Invariant.ParseInt(row[ConfigGameShopType.AdsNum]),
            Invariant.ParseInt(row[ConfigGameShopType.Gold]),
            Invariant.ParseFloat(row[ConfigGameShopType.LifeTime]),
            [.. Enumerable.Range(0, UserData.PropKinds).Select(index => Invariant.ParseInt(row[ConfigGameShopType.Prop1 + index]))],
            row[ConfigGameShopType.Type] is "1" or "2");
    }
}
