namespace Sugarsail.Game;

/// <summary>One package on a shelf of the shop: what it holds and, in place of a price, the videos watched toward it.</summary>
public sealed partial class ShopPakage : ShopItem
{
    private const string ListedType = "1";

    public Text titleText = null!, labelText = null!;
    public Node labelObj = null!;
    public Template prop = ShopProp.Template;

    /// <summary>The row key, which is also what the package is paid by.</summary>
    public string shopID = "";

    private Node contents = null!;

    protected override string PaidId => shopID;

    /// <summary>Adds an item to a shelf for each package that the shop sells.</summary>
    /// <param name="type"><see cref="ShopItem.OnPage"/> or <see cref="ShopItem.InWindow"/>.</param>
    public static void ListAll(Template template, Node shelf, int type)
    {
        foreach (var key in DataConfigGameShop.Keys)
        {
            if (DataConfigGameShop.Instance.GetContentByKeyAndType(key, ConfigGameShopType.Type) == ListedType)
                template.Instantiate(shelf).Get<ShopPakage>().InitPakege(key.ToString(), type, type == InWindow);
        }
    }

    /// <summary>Fills a new item from a row of the shop table.</summary>
    public void InitPakege(string id, int type, bool isGameShopWindow)
    {
        noADS.Active = true;
        shopID = id;
        ShowRow(id, type);
        titleText.Value = shop[ConfigGameShopType.CN_Title];
        ChangeAdsCount();
        ShowLabel(shop[ConfigGameShopType.Label]);

        AddLine(RewardObj.InfiniteLives, shop[ConfigGameShopType.LifeTime]);
        for (int booster = 1; booster <= UserData.PropKinds; booster++)
            AddLine(booster, shop[ConfigGameShopType.Prop1 + (booster - 1)]);
    }

    public void ChangeAdsCount() =>
        priceText.Value = $"{UserData.Instance.GetShopAdsCount(shopID)}/{Invariant.ParseInt(shop[ConfigGameShopType.AdsNum])}";

    private void ShowLabel(string label)
    {
        labelObj.Active = label != "";
        (labelText.Value, labelText.FontSize) = label switch
        {
            "1" => ("打折", 35),
            "2" => ("最畅销", 20),
            "3" => ("最优惠", 25),
            _ => (labelText.Value, labelText.FontSize),
        };
    }

    private void AddLine(int index, string cell)
    {
        if (cell != "0")
            prop.Instantiate(contents).Get<ShopProp>().InitProp(index, cell);
    }
}
