/*
 * Fills the three offers for one booster and carries out a purchase. Open passes the id to
 * InitBuyProp, which stores it in propID, and from then on both the prices and the purchase depend
 * on that field. The three button handlers differ only in the count and the price column that they
 * hand to Buy.
 */
namespace Sugarsail.Game;

/// <summary>Sells one, three or nine of a booster for coins.</summary>
public sealed partial class BuyPropWindow : UIWindowBase
{
    /// <summary>
    /// Looked up with the booster id minus one, so the order has to follow the ids: id 1 takes the
    /// first text and id 6 the last. Any other id throws in InitBuyProp.
    /// </summary>
    private static readonly LanguageENKey[] Infos =
    [
        LanguageENKey.BuyProp_propinfo_1, LanguageENKey.BuyProp_propinfo_2, LanguageENKey.BuyProp_propinfo_3,
        LanguageENKey.BuyProp_propinfo_4, LanguageENKey.BuyProp_propinfo_5, LanguageENKey.BuyProp_propinfo_6,
    ];

    public int propID;
    public Image propIcon = null!, propIcon1 = null!, propIcon2 = null!, propIcon3 = null!;

    /// <summary>The prices of the three offers.</summary>
    public Text propText1 = null!, propText2 = null!, propText3 = null!;

    public Text BuyProp_title = null!, BuyProp_propinfo = null!;

    /// <summary>Opens the window for a booster, in the next frame.</summary>
    public static void Open(int id) => UIManager.OpenUIAsync<BuyPropWindow>((window, _) => ((BuyPropWindow)window).InitBuyProp(id));

    public void InitBuyProp(int id)
    {
        // Comes before the prices, because PriceText builds its row key from this field: id 2
        // reads row "A2".
        propID = id;
        propIcon.Sprite = Resources.Sprite(Icons.LargeBooster(id));
        propIcon1.Sprite = propIcon2.Sprite = propIcon3.Sprite = Resources.Sprite(Icons.Reward(id));
        propText1.Value = PriceText(ConfigBuyPropType.Price1);
        propText2.Value = PriceText(ConfigBuyPropType.Price3);
        propText3.Value = PriceText(ConfigBuyPropType.Price9);
        BuyProp_title.Value = LanguageManager.GetTextByKey(LanguageENKey.BuyProp_title);
        BuyProp_propinfo.Value = LanguageManager.GetTextByKey(Infos[id - 1]);
    }

    public void BuyProp1() => Buy(1, ConfigBuyPropType.Price1);

    public void BuyProp3() => Buy(3, ConfigBuyPropType.Price3);

    public void BuyProp9() => Buy(9, ConfigBuyPropType.Price9);

    private string PriceText(ConfigBuyPropType column) => DataConfigBuyProp.Instance.GetContentByKeyAndType("A" + propID, column);

    private void Buy(int count, ConfigBuyPropType column)
    {
        var user = UserData.Instance;
        // Reads the same cell that the button shows, so the cell has to hold a whole number that
        // parses.
        int price = Invariant.ParseInt(PriceText(column));
        // A balance equal to the price is enough. When coins are short, nothing is taken and this
        // window stays open while the shop is opened.
        if (user.GetUserGold() < price)
        {
            UIManager.OpenUIWindow<GameShopWindow>();
            return;
        }

        user.DelUserGold(price);
        user.AddUserPropByID(propID, count);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.coinsbuy, EMUsePropLocaltion.none, propID, count, isAdd: true);
        // Sent after the stock has changed, so that a listener reading it now gets the new count.
        GlobalEvent.DispatchEvent(GameEventEnum.RefreshProp, 1);
        UIManager.CloseUIWindow(this);
    }
}
