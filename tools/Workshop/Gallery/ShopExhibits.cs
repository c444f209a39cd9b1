/*
 * Shows the shop's windows, the lives window and the piggy bank, each opened by Open for a player
 * with three levels won. Open returns the window after it has run for a while, so that a setup can
 * go on to scroll, refill or shoot it. Setups that take no shot leave one picture to Studio.Run.
 */
namespace Sugarsail.Workshop;

/// <summary>The shop's windows, the lives window, the piggy bank and the test panel.</summary>
internal sealed class ShopExhibits : IExhibits
{
    private static UserData User => UserData.Instance;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("shop-window", Shop),
        new("shop-coin-packs", CoinPacks),
        new("shop-granted", studio => Open<PurchaseWindow>(studio)),
        new("shop-loading", studio => Open<ShopLoadingWindow>(studio)),
        new("shop-lives", studio => Open<BuyLivesWindow>(studio, () => User.DelUserLife(3))),
        new("shop-lives-full", studio => Open<BuyLivesWindow>(studio)),
        new("shop-piggy", studio => Open<JinzhuWindow>(studio, () => User.AddJinzhuGoldCDK(2400), seconds: 1.3f)),
        new("shop-piggy-full", studio => Open<JinzhuWindow>(studio, FillPiggyBank)),
        new("shop-piggy-break", Break),
        new("developer-panel", studio => Open<CDKWindow>(studio)),
    ];

    /// <summary>
    /// The order matters: prepare needs the user data of a started game, and the window must open
    /// after it to show the prepared state.
    /// </summary>
    private static T Open<T>(Studio studio, Action? prepare = null, float seconds = 0.9f) where T : UIWindowBase
    {
        new ReturningPlayer(LevelsWon: 3).Start(studio.Host);
        prepare?.Invoke();
        var window = UIManager.OpenUIWindow<T>()!;
        studio.Host.Run(seconds);
        return window;
    }

    private static void FillPiggyBank() => User.AddJinzhuGoldCDK(User.GetJinzhuMaxGold());

    private static void Shop(Studio studio)
    {
        var window = Open<GameShopWindow>(studio, () => User.SetShopAdsCount("shop2", 3));
        studio.Shoot();
        window.Node.FindInChildren<ScrollView>()!.VerticalPosition = 0;
        // A frame has to pass before the shot, so that the new scroll position has been taken up.
        studio.Host.Step();
        studio.Shoot("end");
    }

    /// <summary>
    /// The usual packages are switched off, not removed, and the coin packs are added to the same
    /// shelf.
    /// </summary>
    private static void CoinPacks(Studio studio)
    {
        var window = Open<GameShopWindow>(studio);
        var shelf = window.Node.Child("shelf");
        foreach (var package in shelf.Children)
            package.Active = false;
        // Stepping through the keys with ++ needs gold1 to gold6 to have consecutive values in the
        // enum.
        for (var key = ConfigGameShopKey.gold1; key <= ConfigGameShopKey.gold6; key++)
            window.shopGold.Instantiate(shelf).Get<ShopGold>().InitGold(key.ToString(), ShopItem.InWindow, true);
        studio.Host.Step(2);
    }

    /// <summary>
    /// The shots fall 0.9 and 1.4 seconds after the window opens.
    /// </summary>
    private static void Break(Studio studio)
    {
        Open<JinzhuEndWindow>(studio, FillPiggyBank);
        studio.Shoot("cracked");
        studio.Host.Run(0.5f);
        studio.Shoot("burst");
    }
}
