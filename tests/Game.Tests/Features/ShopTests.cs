/*
 * Buys packages with videos and checks that each card's promise matches the records, then checks
 * how cards and coin packs look. The same package can be on screen twice, on the map's shop page
 * and in the shop window, so Card looks it up by id and type together. ScrollTo brings a card
 * within reach, and Lines turns its icons and amounts into a dictionary that is read before buying
 * and compared after a restart.
 */
namespace Sugarsail.Game.Tests;

public sealed class ShopTests : MapTest
{
    private const string Table = "Data/GameData/ConfigGameShop";

    [Theory]
    [InlineData("shop1", false)]
    [InlineData("shop6", false)]
    [InlineData("shop2", true)]
    [InlineData("shop5", true)]
    public void APackageBoughtByVideosPaysWhatItsCardShowed(string id, bool inWindow)
    {
        OpenMap(3);
        if (inWindow)
            UIManager.OpenUIWindow<GameShopWindow>();
        else
            Click("shopTab");
        Host.Run(1);

        var card = ScrollTo(id, inWindow ? ShopItem.InWindow : ShopItem.OnPage);
        // For a purchase in the window this is a second card behind it, which must count along. On
        // the page it is the same card.
        var onPage = Card(id, ShopItem.OnPage);
        var lines = Lines(card);
        int coins = Invariant.ParseInt(card.goldText.Value);
        // The price reads "watched/needed", so the part after the slash is the number of videos to
        // play.
        int videos = Invariant.ParseInt(card.priceText.Value.Split('/')[1]);

        // A video closed early must not count: the loop below still expects to start from 0.
        Phone.Videos = VideoAnswer.CloseEarly;
        Click(card.Node.Child("buy"));
        Phone.Videos = VideoAnswer.WatchToEnd;
        for (int watched = 0; watched < videos; watched++)
        {
            string count = $"{watched}/{videos}";
            // Boosters stay at 0 until the last video, so nothing is paid in portions.
            Assert.Equal((count, count, 0), (card.priceText.Value, onPage.priceText.Value, Boosters.Sum()));
            Click(card.Node.Child("buy"));
        }

        // Icon 0 stands for endless lives in hours: "0.5h" becomes 1800 seconds. A card without it
        // counts as 0h, and one second is allowed for the time that has passed.
        float hours = Invariant.ParseFloat(lines.GetValueOrDefault(Icons.Reward(0), "0h").TrimEnd('h'));
        Assert.Equal(hours * 3600, TimeSpan.Parse(User.GetInfiniteLifeTime(), null).TotalSeconds, tolerance: 1);
        Assert.Equal(inWindow, IsOpen<PurchaseWindow>());
        if (inWindow)
            Click<PurchaseWindow>("ok");
        Host.Run(6);
        // Once paid, the package can be bought again from the start.
        Assert.Equal((null, $"0/{videos}"), (TopWindow, onPage.priceText.Value));

        // Starting again makes the comparison use saved amounts, not those still shown on screen.
        Start();
        Assert.Equal(coins, User.GetUserGold());
        var promised = Enumerable.Range(1, UserData.PropKinds).Select(booster => lines.GetValueOrDefault(Icons.Reward(booster), "0"));
        Assert.Equal(promised.Select(Invariant.ParseInt), Boosters);
    }

    [Fact]
    public void EachOpeningListsEveryPackageOnceFromTheTop()
    {
        OpenMap(3);
        UIManager.OpenUIWindow<GameShopWindow>();
        // Leaves the list scrolled down, so the second opening has to return to the top by itself.
        ScrollTo("shop6", ShopItem.InWindow);
        Click<GameShopWindow>("close");
        UIManager.OpenUIWindow<GameShopWindow>();
        Host.Step();

        var cards = Window<GameShopWindow>().Node.Child("shelf").Children.Select(node => node.Get<ShopPakage>()).ToList();
        Assert.Equal(["shop1", "shop2", "shop3", "shop4", "shop5", "shop6"], cards.Select(card => card.shopID));
        Assert.True(HeadlessHost.CanPress(cards[0].Node.Child("buy")));
    }

    /// <summary>
    /// 0 minutes shows no line at all. Otherwise 30 gives 0.5h, while 59, 90 and 120 are cut to 0h,
    /// 1h and 2h.
    /// </summary>
    [Theory]
    [InlineData(0, "", null, null)]
    [InlineData(30, "1", "0.5h", "打折")]
    [InlineData(59, "2", "0h", "最畅销")]
    [InlineData(90, "3", "1h", "最优惠")]
    [InlineData(120, "4", "2h", "推荐")]
    public void ACardShowsWholeHoursAndItsLabel(int minutes, string label, string? hours, string? labelText)
    {
        // Replaces only the shop1 row and keeps the rest of the table, before the map reads it.
        // The row has no boosters, so the time is the only line and SingleOrDefault holds.
        Host.Texts[Table] = string.Join('\n', Host.Content.FindText(Table)!.Split('\n').Select(line =>
            line.StartsWith("shop1,", StringComparison.Ordinal) ? $"shop1,1,50,{minutes},0,0,0,0,0,0,0,,{label},3,,,pack_1,," : line));
        OpenMap(3);

        var card = Card("shop1", ShopItem.OnPage);
        Assert.Equal(hours, Lines(card).Values.SingleOrDefault());
        Assert.Equal(labelText, card.labelObj.Active ? card.labelText.Value : null);
    }

    /// <summary>
    /// The badge depends on the pack as well: gold1 has none even while advertisements are on.
    /// </summary>
    [Theory]
    [InlineData("gold1", false, false)]
    [InlineData("gold3", false, true)]
    [InlineData("gold3", true, false)]
    public void ACoinPackOffersToRemoveAdvertisementsOnlyWhileThereAreAny(string id, bool areRemoved, bool hasBadge)
    {
        OpenMap(3, areRemoved ? user => user.SetNoADS() : null);
        var pack = ShopGold.Template.Instantiate(null).Get<ShopGold>();
        pack.InitGold(id, ShopItem.OnPage, false);
        Assert.Equal((hasBadge, "sugarsail." + id), (pack.noADS.Active, pack.skuID));
    }

    /// <summary>
    /// Single fails on a missing or doubled card, so each lookup also checks that the package is
    /// listed once.
    /// </summary>
    private static ShopPakage Card(string id, int type) =>
        Scenes.FindAll<ShopPakage>().Single(card => card.shopID == id && card.shopType == type);

    /// <summary>The amounts that a card shows, by the path of the icon beside each.</summary>
    private static Dictionary<string, string> Lines(ShopPakage card) =>
        card.Node.Subtree().Select(node => node.TryGet<ShopProp>()).OfType<ShopProp>().ToDictionary(
            line => Enumerable.Range(0, 7).Select(Icons.Reward).Single(path => Resources.Sprite(path) == line.propIcon.Sprite),
            line => line.propNumText.Value);

    private ShopPakage ScrollTo(string id, int type)
    {
        Host.Step();
        var card = Card(id, type);
        // Stops as soon as the buy button can be pressed, and after five drags at the latest. The
        // card is returned either way, so the caller's click or check decides.
        for (int drags = 0; drags < 5 && !HeadlessHost.CanPress(card.Node.Child("buy")); drags++)
        {
            Host.Drag(Host.ScreenSize * new Vector2(0.5f, 0.35f), Host.ScreenSize * new Vector2(0.5f, 0.7f));
            // Lets the list come to rest, so that the button is not tested while it moves.
            Host.Run(2);
        }
        return card;
    }
}
