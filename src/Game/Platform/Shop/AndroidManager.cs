namespace Sugarsail.Game;

/// <summary>Sells the shop's packages for rewarded videos: it counts the videos of each, and grants it after the last.</summary>
public sealed partial class AndroidManager : Component
{
    /// <summary>Where the latest purchase was started.</summary>
    public ShopType type;

    public static AndroidManager Instance => Slot<AndroidManager>.Value!;

    /// <summary>Plays a video toward a package. An id that isn't one of the six video-paid rows does nothing.</summary>
    public void Pay(string skuid, ShopType type)
    {
        this.type = type;
        for (var placement = EMAdLocaltion.shop1; placement <= EMAdLocaltion.shop6; placement++)
        {
            if (placement.ToString() == skuid)
                AdsSdkMgr.Instance.ShowRewardVideo(placement);
        }
    }

    /// <summary>Counts one watched video toward a row of the shop table.</summary>
    public void onPurchaseSuccess(string shopKey)
    {
        var goods = ShopGoods.Read(shopKey);
        int watched = UserData.Instance.GetShopAdsCount(shopKey) + 1;
        bool isPaid = watched >= goods.VideosNeeded;
        UserData.Instance.SetShopAdsCount(shopKey, isPaid ? 0 : watched);
        if (isPaid)
            Grant(goods);

        foreach (var package in Scenes.FindAll<ShopPakage>())
            package.ChangeAdsCount();
    }

    protected override void OnCreated()
    {
        Slot<AndroidManager>.Value = this;
        Logger.Info("========AndroidManager========");
    }

    private void Grant(ShopGoods goods)
    {
        var user = UserData.Instance;
        if (goods.LifeMinutes != 0)
            user.AddInfiniteLifeTime(goods.LifeMinutes);
        foreach (var (index, count) in goods.Boosters.Index().Where(booster => booster.Item != 0))
            user.AddUserPropByID(index + 1, count);

        if (goods.IsShopItem && (type == ShopType.WindowShop || Scenes.CurrentName == ApplicationManager.GameScene))
        {
            UIManager.CloseIfOnTop(nameof(GameShopWindow));
            UIManager.OpenUIWindow<PurchaseWindow>();
            user.AddUserGold(goods.Coins);
        }
        else
        {
            RewardManager.FlyCoins(goods.Coins);
        }
    }
}
