/*
 * Buys lives from the map and checks the price shown, the coins taken and the window left on top.
 * Open sets the coins, removes lives and presses the lives button, so each case starts in
 * BuyLivesWindow. Time passes by moving Host.UtcNow, and the steps after it let the window update.
 */
namespace Sugarsail.Game.Tests;

public sealed class BuyLivesTests : MapTest
{
    /// <summary>
    /// A missing life costs 200: with none left 5 x 200 = 1000, with four left 200. The new start
    /// shows that the purchase was saved.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1000)]
    [InlineData(4, 250, 200)]
    public void ARefillCostsWhatWasShown(int lives, int coins, int price)
    {
        var window = Open(lives, coins);
        Assert.Equal(($"{lives}", $"{price}", false), (window.lifeText.Value, window.goldNumText.Value, window.ADBtn.Active));
        Click("refill");
        Assert.Null(TopWindow);

        Start();
        Assert.Equal((5, 0, coins - price), (User.GetUserLife(), User.GetUserBoxLife().Count, User.GetUserGold()));
    }

    [Fact]
    public void ThePriceFallsAsLivesComeBackAndFullLivesCostNothing()
    {
        var window = Open(lives: 3, coins: 900);
        // One second more than the five minutes a life takes, so 3 becomes 4 here and 5 after the
        // next jump.
        Host.UtcNow += TimeSpan.FromSeconds(301);
        Host.Step(2);
        Assert.Equal(("4", "200", "05:00"), (window.lifeText.Value, window.goldNumText.Value, window.lifeTimeText.Value));

        Host.UtcNow += TimeSpan.FromSeconds(301);
        Host.Step(2);
        Assert.Equal(("0", true, false), (window.goldNumText.Value, window.fullText.Active, window.nextLifeText.Active));
        Click("refill");
        Assert.Equal((null, 900, 0), (TopWindow, User.GetUserGold(), User.GetUserBoxLife().Count));
    }

    [Theory]
    [InlineData("shop1", nameof(BuyLivesWindow))]
    [InlineData("shop2", null)]
    public void TooFewCoinsLeadThroughTheShopAndBackUnlessLivesBecameInfinite(string package, string? afterwards)
    {
        Open(lives: 0, coins: 999);
        Click("refill");
        Assert.Equal((nameof(GameShopWindow), 0, 999), (TopWindow, User.GetUserLife(), User.GetUserGold()));

        var card = Scenes.FindAll<ShopPakage>().Single(each => each.shopID == package && each.shopType == ShopItem.InWindow);
        // Presses until the shop closes, ten times at most, so a package that never completes
        // fails the test instead of hanging it.
        for (int videos = 0; videos < 10 && IsOpen<GameShopWindow>(); videos++)
            Click(card.Node.Child("buy"));
        Click<PurchaseWindow>("ok");
        Assert.Equal(afterwards, TopWindow);
    }

    private BuyLivesWindow Open(int lives, int coins)
    {
        OpenMap(3, user => user.SetUserGold(coins));
        User.DelUserLife(UserData.MaxLives - lives);
        Click("lives");
        return Window<BuyLivesWindow>();
    }
}
