/*
 * Shows one coin pack as a card with picture, coin amount, badge and buy button. Template builds
 * the blank card, and InitGold must then fill it from a shop row before the button can ask for the
 * right product.
 */
namespace Sugarsail.Game;

/// <summary>A pack of coins, sold for money by its store id. No shelf lists one while the shop is paid in videos.</summary>
public sealed class ShopGold : ShopItem
{
    public string skuID = "";

    public static Template Template { get; } = new("coin pack", Build);

    protected override string PaidId => skuID;

    public void InitGold(string id, int type, bool isGameShopWindow)
    {
        // Must come first: it loads the row into shop, which the lines below read.
        ShowRow(id, type);
        priceText.Value = shop[ConfigGameShopType.Price];
        // Stays empty on a platform for which StoreId knows no column.
        skuID = StoreId(shop);
        // The badge needs both a row marked "1" and a player who doesn't have the no-ads state
        // yet.
        noADS.Active = shop[ConfigGameShopType.NoAD] == "1" && !UserData.Instance.GetNoADS();
    }

    internal static Node NoAdsBadge() => Theme.Icon(Icons.Video, 52).Named("no ads").Containing(Theme.Icon(Icons.Off, 62));

    private static Node Build()
    {
        var item = new ShopGold();
        return Theme.Card(Width, 150).With(item).Containing(
            Theme.Icon(null, 130).At(-208, 6).Keep(out item.icon),
            Theme.Number("", 46, 150).Tinted(Palette.Gold).Aligned(Anchor.Left).At(-45, 4).Keep(out item.goldText),
            NoAdsBadge().At(62, 4).Keep(out item.noADS),
            Theme.Button("", item.ClickBuyGold, Hue.Green, 184, 88).Named("buy").At(192, 2).Keep(out item.priceText));
    }
}
