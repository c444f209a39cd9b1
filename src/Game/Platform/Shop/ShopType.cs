namespace Sugarsail.Game;

/// <summary>Where a purchase was started: <see cref="MainShop"/> is the map's page, <see cref="WindowShop"/> the window.</summary>
public enum ShopType
{
    MainShop, WindowShop, SpecialOfferWindow, LimitedOfferWindow,
    GiftBag10_1, GiftBag10_2, GiftBag10_3, GiftBag10_4, GiftBag10_5, GiftBag10_6,
    NewYear_1, NewYear_2, NewYear_3, Christmas_1, Christmas_2, Christmas_3,
}
