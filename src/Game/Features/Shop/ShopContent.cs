namespace Sugarsail.Game;

/// <summary>The windows in which the player buys things, and the developer's panel that hands them out.</summary>
public static class ShopContent
{
    public static void Register(GameDefinition game)
    {
        game.AddWindow<GameShopWindow>(GameShopWindow.Build);
        game.AddWindow<PurchaseWindow>(PurchaseWindow.Build);
        game.AddWindow<ShopLoadingWindow>(ShopLoadingWindow.Build);
        game.AddWindow<BuyLivesWindow>(BuyLivesWindow.Build);
        game.AddWindow<JinzhuWindow>(JinzhuWindow.Build);
        game.AddWindow<JinzhuEndWindow>(JinzhuEndWindow.Build);
        game.AddWindow<CDKWindow>(CDKWindow.Build);
    }
}
