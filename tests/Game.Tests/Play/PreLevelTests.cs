/*
 * Tests the windows a player passes before a level: choosing and buying boosters, refilling lives,
 * watching videos and collecting unlock gifts. A test sets coins, lives or the level through User,
 * opens a window, presses its buttons, then reads back both the window and the stored data. Where
 * a level should start, the scene is noted beforehand, because a start shows as a new GameScene in
 * its place.
 */
namespace Sugarsail.Game.Tests;

public class PreLevelTests : LevelWindowTest
{
    [Fact]
    public void ABoughtBoosterCanBeChosenAndStartsTheLevelWithTheVideosColourBall()
    {
        Begin();
        var before = Scene;
        User.AddUserGold(1500);
        var toggle = Open<PlayWindow>().createProp.props[1];
        Click(toggle.unlockObj);
        var sale = Settled<BuyPropWindow>();
        Hammer(sale.Node.Child("buy3"));
        // Three boosters cost 680 of the 1500 coins. Buying fills the stock but does not tick the
        // booster, so the toggle has to be pressed a second time.
        Assert.Equal((820, "3", false), (User.GetUserGold(), toggle.propNum.Value, toggle.propSelectIcon.Active));

        Click(toggle.unlockObj);
        Assert.True(toggle.propSelectIcon.Active);
        Click<PlayWindow>("video");
        WaitForLevelAfter(before);
        Assert.Equal([SkillType.SkillT, SkillType.SkillC], Specials);
        // Starting the level uses up one of the three boosters bought.
        Assert.Equal(2, User.GetUserPropByID(2));
    }

    [Fact]
    public void ALifeThatComesBackDuringALevelNeedNotBeBought()
    {
        Begin();
        var before = Scene;
        User.SetUserLife(0);
        Open<RePlayWindow>();
        Click<RePlayWindow>("play");
        var refill = Settled<BuyLivesWindow>();
        Host.UtcNow += TimeSpan.FromMinutes(5);
        Host.Step();
        // The open window takes in the returned life by itself and now offers a refill on top of
        // it.
        Assert.Equal(("1", "800"), (refill.lifeText.Value, refill.goldNumText.Value));
        Click<BuyLivesWindow>("close");

        User.SetUserLife(0);
        // This time the life falls due before the press, so play goes straight to the level.
        Host.UtcNow += TimeSpan.FromMinutes(5);
        Click<RePlayWindow>("play");
        Host.RunUntil(() => GameScene.Current is { } scene && scene != before);
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndNoLivesStartNothing()
    {
        Begin();
        var before = Scene;
        User.AddUserGold(199);
        User.SetUserLife(0);
        foreach (string button in (string[])["play", "video"])
        {
            Open<PlayWindow>();
            Click<PlayWindow>(button);
            Assert.Equal(nameof(BuyLivesWindow), TopWindow);
            UIManager.CloseAllUI();
        }

        BuyPropWindow.Open(1);
        Settled<BuyPropWindow>();
        Click<BuyPropWindow>("buy1");
        Assert.Equal(nameof(GameShopWindow), TopWindow);
        Assert.Equal((before, 199, 0, true), (Scene, User.GetUserGold(), User.GetUserPropByID(1), IsOpen<BuyPropWindow>()));
    }

    [Fact]
    public void BoostersAreLockedUntilTheirGiftWhichIsGivenOnceAndClosingDropsTheChoice()
    {
        TargetLevels.Of(TargetLevels.Bread).Install(Host, 10);
        StartAs(new ReturningPlayer(9) { HasSeenGuides = false }, ApplicationManager.GameScene);
        WaitForTurn();
        var toggles = Open<PlayWindow>().createProp.props;
        Host.Click(toggles[0].lockObj);
        Host.Run(1);
        Assert.Equal(nameof(PlayWindow), TopWindow);
        Click<PlayWindow>("close");

        User.SetUserLevel(10);
        Open<PlayWindow>();
        // At level 10 the gift is still being shown: the toggle is running and cannot be pressed
        // until ok has been clicked in the gift window.
        Assert.Equal((true, false), (toggles[0].IsRunning, HeadlessHost.CanPress(toggles[0].unlockObj)));
        Click<PropUnlock2Window>("ok");
        Click(toggles[0].unlockObj);
        Assert.True(User.GetSelectProp(1));
        Click<PlayWindow>("close");

        Open<PlayWindow>();
        // A second gift would put its own window on top and raise the stocks above 3.
        Assert.Equal((nameof(PlayWindow), false), (TopWindow, User.GetSelectProp(1)));
        Assert.Equal(["3", "3", "3"], toggles.Select(toggle => toggle.propNum.Value));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void APlayerWithoutAdvertisementsIsOfferedThreeVideosADay(int watched, bool isOffered)
    {
        Begin();
        User.SetNoADS();
        for (int video = 0; video < watched; video++)
            User.AddRePlayADNum();
        // The third video of the day removes the offer from RePlayWindow, while PlayWindow still
        // shows its own button after the same count.
        Assert.Equal((isOffered, true), (Open<RePlayWindow>().adbtn.Active, Open<PlayWindow>().adbtn.Active));
    }

    /// <summary>
    /// Levels 7, 12 and 17 give three of boosters 4, 5 and 6 in turn. At level 18 nothing is added,
    /// yet the notice still closes.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 0, 0)]
    [InlineData(12, 0, 3, 0)]
    [InlineData(17, 0, 0, 3)]
    [InlineData(18, 0, 0, 0)]
    public void ANoticeGivesTheBoosterOfItsLevel(int levelsDone, params int[] stock)
    {
        Begin();
        User.SetUserLevel(levelsDone);
        Hammer(Open<PropUnlockWindow>().Node.Child("collect"));
        Assert.Equal(stock, Enumerable.Range(4, 3).Select(User.GetUserPropByID));
        Assert.Null(TopWindow);
    }
}
