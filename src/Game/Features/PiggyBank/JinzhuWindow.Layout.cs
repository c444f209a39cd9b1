/*
 * Builds the piggy bank window and keeps the nodes that OnOpen fills and switches. The title is
 * read from the shop row while building, whereas the price, the savings and the info text are set
 * at every opening.
 */
namespace Sugarsail.Game;

public sealed partial class JinzhuWindow
{
    /// <summary>
    /// The golden and the blue button lie on the same spot and call the same purchase; OnOpen
    /// leaves one of them active.
    /// </summary>
    internal static Node Build()
    {
        var window = new JinzhuWindow();
        return Theme.Window(window, 640, 920,
            Theme.Well(530, 420).At(0, 152).Containing(Theme.Showcase(480, new Node("place").At(0, -14).Keep(out window.pigPlace))),
            Theme.Ribbon(Row[ConfigGameShopType.CN_Title]),
            Theme.CloseButton(window.OnClickClose),
            Theme.ProgressBar(460, out window.savedBar, 56, Hue.Gold).At(16, -112).Containing(
                Theme.Number("", 32, 360).At(0, 2).Keep(out window.jinzhuText),
                Theme.Icon(Icons.Coin, 80).Anchored(Anchor.Left)),
            Theme.Body("", 540, 90, 29).At(0, -204).Keep(out window.Jinzhu_info),
            Theme.Button("", window.BuyJinzhu, Hue.Gold, 340)
                .Named("buy").At(0, -326).Keep(out window.jinzhuBuyBtn).Keep(out window.jinzhuBtnText),
            Theme.Button("", window.BuyJinzhu, Hue.Blue, 340)
                .Named("buy early").At(0, -326).Keep(out window.jinzhuBuyBtn2).Keep(out window.jinzhuBtnText2),
            ShopGold.NoAdsBadge().At(220, -322).Keep(out window.noADS));
    }
}
