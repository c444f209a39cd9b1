namespace Sugarsail.Game;

/// <summary>What packages and coin packs share: a row of the shop table, its picture and coins, and the buy button.</summary>
public abstract class ShopItem : Component
{
    /// <summary>The <see cref="shopType"/> of an item on the map's shop page.</summary>
    public const int OnPage = 1;

    /// <summary>The <see cref="shopType"/> of an item in the shop window.</summary>
    public const int InWindow = 2;

    /// <summary>The width of every item, in canvas units.</summary>
    public const float Width = 600;

    internal const string PictureFolder = "UI/ShopWindow/";

    public Text goldText = null!, priceText = null!;
    public Image icon = null!;

    /// <summary>The badge about advertisements.</summary>
    public Node noADS = null!;

    public int shopType = OnPage;
    public IReadOnlyDictionary<ConfigGameShopType, string> shop = null!;

    /// <summary>What the buy button asks the shop for.</summary>
    protected abstract string PaidId { get; }

    /// <summary>A row's product id in this platform's store.</summary>
    public static string StoreId(IReadOnlyDictionary<ConfigGameShopType, string> row) => App.Platform switch
    {
        Platform.Android or Platform.WindowsEditor or Platform.WindowsPlayer => row[ConfigGameShopType.GoogleID],
        Platform.IPhone => row[ConfigGameShopType.IosID],
        _ => "",
    };

    public void ClickBuyGold() =>
        AndroidManager.Instance.Pay(PaidId, shopType == InWindow ? ShopType.WindowShop : ShopType.MainShop);

    public void HideAdsTip() => noADS.Active = false;

    protected void ShowRow(string id, int type)
    {
        shopType = type;
        shop = DataConfigGameShop.Instance.GetContentByKey(id);
        goldText.Value = shop[ConfigGameShopType.Gold];
        icon.Sprite = Resources.Sprite(PictureFolder + shop[ConfigGameShopType.icon]);
    }
}
