/*
 * Declares one table for all kinds of offer, with the coin, booster and AdsNum cells checked as
 * whole numbers on load.
 */
namespace Sugarsail.Game;

/// <summary>Shop packages, coin packs and seasonal offers.</summary>
public sealed class DataConfigGameShop : KeyedTable<DataConfigGameShop, ConfigGameShopKey, ConfigGameShopType>
{
    /// <summary>
    /// An empty cell passes the check, but one that holds other text fails the table. LifeTime,
    /// NoAD and Price are not listed, so their faults show only when they are read.
    /// </summary>
    protected override ConfigGameShopType[] NumberColumns =>
    [
        ConfigGameShopType.Gold, ConfigGameShopType.Prop1, ConfigGameShopType.Prop2, ConfigGameShopType.Prop3,
        ConfigGameShopType.Prop4, ConfigGameShopType.Prop5, ConfigGameShopType.Prop6, ConfigGameShopType.AdsNum,
    ];
}

public enum ConfigGameShopType
{
    ID, Type, Gold, LifeTime, Prop1, Prop2, Prop3, Prop4, Prop5, Prop6, NoAD, Price, Label, AdsNum, Title, CN_Title, icon,
    GoogleID, IosID,
}

public enum ConfigGameShopKey
{
    shop1, shop2, shop3, shop4, shop5, shop6, gold1, gold2, gold3, gold4, gold5, gold6, PiggyBank, SpecialOffer,
    LimitedOffer, October_1, October_2, October_3, October_4, October_5, October_6, Christmas_1, Christmas_2, Christmas_3,
    NewYear_1, NewYear_2, NewYear_3,
}
