namespace Sugarsail.Game.Tests;

public sealed class VideoShopTests : TestGame
{
    [Theory]
    [InlineData(ShopType.MainShop)]
    [InlineData(ShopType.WindowShop)]
    public void APackageIsGrantedByItsLastVideoEvenAcrossARestart(ShopType shop)
    {
        StartWithShop2("300,30,0,2,0,0,0,1");
        Buy("shop2", shop);
        Buy("gold1", shop);
        Start();
        Buy("shop2", shop);
        Assert.Equal((2, 0, false), (User.GetShopAdsCount("shop2"), User.GetUserGold(), User.GetInfiniteLife()));

        Buy("shop2", shop);
        Assert.Equal((0, 300, true), (User.GetShopAdsCount("shop2"), User.GetUserGold(), User.GetInfiniteLife()));
        Assert.Equal([0, 2, 0, 0, 0, 1], Enumerable.Range(1, 6).Select(User.GetUserPropByID));
    }

    [Fact]
    public void ABadCellGrantsNoneOfItsRow()
    {
        StartWithShop2("300,30,1,1,oops,0,0,1");
        User.SetShopAdsCount("shop2", 2);
        Buy("shop2", ShopType.MainShop);
        ExpectFault("shop2 has no whole number for Prop3");
        Assert.Equal((0, 0, false), (User.GetUserPropByID(1), User.GetUserGold(), User.GetInfiniteLife()));
    }

    /// <param name="goods">Coins, minutes of lives and the six boosters, for three videos.</param>
    private void StartWithShop2(string goods)
    {
        const string Table = "Data/GameData/ConfigGameShop";
        Host.Texts[Table] = string.Join('\n', Host.Content.FindText(Table)!.Split('\n')
            .Select(line => line.StartsWith("shop2,", StringComparison.Ordinal) ? $"shop2,1,{goods},0,,,3,,,pack_2,," : line));
        Start();
    }

    private void Buy(string id, ShopType shop)
    {
        AndroidManager.Instance.Pay(id, shop);
        Host.Step();
    }
}
