/*
 * Checks the frame around the map: the three pages and their tabs, the top bar, the buttons that
 * open windows, the back key and the timed icons. OpenMap starts the scene for a given progress,
 * input goes through Host or Click, and the tests wait for movements to end before reading the
 * result. Time is advanced through Host.UtcNow where lives or pauses depend on the clock. User is
 * changed directly in places, and the display has to follow at the next step.
 */
namespace Sugarsail.Game.Tests;

public sealed class MapHubTests : MapTest
{
    /// <summary>
    /// The page in the middle of the screen. Single throws while a page is still turning, so
    /// callers must wait for it to come to rest.
    /// </summary>
    private static string ShownPage =>
        ((string[])["shopPage", "mapPage", "livesPage"]).Single(page => Math.Abs(Find(page).WorldPosition.X) < 0.01f);

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 2400)]
    [InlineData(1536, 2048)]
    public void TabsTurnThePagesAndEveryControlIsWithinReach(int width, int height)
    {
        UseScreen(width, height);
        OpenMap(60);
        string[] controls = ["lives", "coins", "settings", "StarBox", "LevelBox", "timedChest", "streak", "freeRewards", "play"];
        Assert.All(controls, control => Assert.True(HeadlessHost.CanPress(Find(control)), control));

        // The coins in the top bar are a second way to the shop, besides its tab.
        foreach (var (button, page) in ((string, string)[])[("livesTab", "livesPage"), ("mapTab", "mapPage"), ("coins", "shopPage")])
        {
            Click(button);
            Host.Run(1);
            Assert.Equal(page, ShownPage);
        }
        // Of the tabs, the selected one alone shows its name.
        Assert.Equal(["商店"], TextsIn(Find("tabBar")));
    }

    /// <summary>
    /// A drag of 80 springs back and one of 200 turns the page. Two drags of 300 end at the shop
    /// because nothing lies beyond it, and -300 then 300 returns to the map.
    /// </summary>
    [Theory]
    [InlineData("mapPage", 80)]
    [InlineData("shopPage", 200)]
    [InlineData("livesPage", -350)]
    [InlineData("shopPage", 300, 300)]
    [InlineData("mapPage", -300, 300)]
    public void ADragTurnsOnePageOrSpringsBack(string page, params int[] drags)
    {
        OpenMap(3);
        foreach (int drag in drags)
            Swipe(drag, 0);
        Assert.Equal(page, ShownPage);
    }

    [Fact]
    public void TheTopBarFollowsLivesAndCoins()
    {
        OpenMap(3);
        Assert.Equal(["满的", "5"], TextsIn(Find("lives")));
        // With full lives there is nothing to buy, so a press gives a short tip instead of a
        // window.
        Click("lives");
        Assert.Equal(["体力已经满啦"], TextsIn(Hub.Top_TipText.Node));

        User.DelUserLife(2);
        User.AddUserGold(75);
        Assert.Equal(["05:00", "3"], TextsIn(Find("lives")));
        Assert.Equal("75", Hub.Top_GoldText.Value);

        // One life comes back every 300 seconds, so 301 seconds turn 3 into 4 and not yet into 5.
        Host.UtcNow += TimeSpan.FromSeconds(301);
        Host.Step();
        Assert.Equal("4", Hub.Top_LifeText.Value);

        User.AddInfiniteLifeTime(30);
        Host.Step();
        // Infinite lives replace the count: the time left is shown, the number is blank and the
        // icon is hidden.
        Assert.Equal(["00:30:00", ""], TextsIn(Find("lives")));
        Assert.False(Hub.lifeIcon.Active);
    }

    /// <summary>
    /// The same button can lead elsewhere: play without lives offers to buy some, and so does the
    /// life counter once one is missing.
    /// </summary>
    [Theory]
    [InlineData(5, "play", "PlayWindow")]
    [InlineData(0, "play", "BuyLivesWindow")]
    [InlineData(4, "lives", "BuyLivesWindow")]
    [InlineData(5, "settings", "SettingWindow")]
    [InlineData(5, "StarBox", "StarChestTipWindow")]
    [InlineData(5, "timedChest", "XianshibaoxiangWindow")]
    [InlineData(5, "streak", "LianshengWindow")]
    [InlineData(5, "freeRewards", "ADSWindow")]
    public void AButtonOpensItsWindowAndTheBackKeyClosesIt(int lives, string button, string window)
    {
        OpenMap(55, user => user.DelUserLife(5 - lives));
        Click(button);
        Host.Run(1);
        Assert.Equal(window, TopWindow);

        Host.PressBack();
        Host.Run(1);
        Assert.Null(TopWindow);
        Assert.False(Host.HasQuit);

        // With no window left to close, the back key now leaves the game.
        Host.PressBack();
        Assert.True(Host.TryRunUntil(() => Host.HasQuit, 1));
    }

    [Fact]
    public void TheTabsThatAreNotShownLeadToTheLivesPage()
    {
        OpenMap(3);
        Scenes.Find<LevelSceneBtn>()!.ClickLeaderboard();
        // The page has to turn fully before ShownPage can be read.
        Host.Run(1);
        Assert.Equal(("livesPage", LevelScene.LivesPage), (ShownPage, Hub.selectBtnIndex));
    }

    /// <summary>
    /// Both windows must take the back key without closing, and it must not fall through to
    /// quitting the game either.
    /// </summary>
    [Fact]
    public void TheBackKeyLeavesTheShopWindowAndTheSpinnerAlone()
    {
        OpenMap(3);
        foreach (string window in (string[])[nameof(GameShopWindow), nameof(ShopLoadingWindow)])
        {
            UIManager.OpenUIWindow(window);
            Host.PressBack();
            Host.Run(1);
            Assert.Equal((window, false), (UIManager.OpenWindows.Single().UIName, Host.HasQuit));
            UIManager.CloseAllUI();
        }
    }

    /// <summary>
    /// In the editor "t" gives the stars of a win and "q" asks about leaving. On a phone the same
    /// keys do nothing, so stars stay 0 and no window opens.
    /// </summary>
    [Theory]
    [InlineData(Platform.WindowsEditor, 3, nameof(LevelSceneExitGameWindow))]
    [InlineData(Platform.Android, 0, null)]
    public void OnlyTheEditorHasKeysToWinAndToLeave(Platform platform, int stars, string? window)
    {
        Host.Device = Host.Device with { Platform = platform };
        OpenMap(3);
        Host.Type("t");
        Host.Run(5);
        Host.Type("q");
        Host.Step(2);
        Assert.Equal((3, stars, window), (User.GetUserLevel(), User.GetUserStarBox(), TopWindow));
    }

    [Fact]
    public void FreeRewardsPauseBetweenVideosAndGoAfterTheThird()
    {
        OpenMap(15);
        var icons = LevelSceneActivity.Instance;
        Assert.Equal((true, false), (icons.adsWindowTip.IsActiveInScene, icons.adsTimeObj.IsActiveInScene));

        User.AddPlayVideoCountByADSWindow();
        Host.Step();
        // After a video the icon swaps its mark for a countdown, which 121 seconds are enough to
        // end.
        Assert.Equal((false, true), (icons.adsWindowTip.IsActiveInScene, icons.adsTimeObj.IsActiveInScene));

        Host.UtcNow += TimeSpan.FromSeconds(121);
        Host.Step();
        Assert.True(icons.adsWindowTip.IsActiveInScene);

        // These two make three videos in all, after which the whole button goes.
        Repeat(2, User.AddPlayVideoCountByADSWindow);
        Host.Step();
        Assert.False(icons.adsWindowBtn.Active);
    }

    [Fact]
    public void OnlyADeveloperCanWinFromTheMap()
    {
        OpenMap(3);
        Assert.Null(Scenes.Find("win"));

        Phone.IsDeveloper = true;
        // The map is opened anew because the button is put in when the scene is built. Winning
        // from 2 gives level 3, three stars and level 4 as the current one.
        OpenMap(2);
        Click("win");
        Host.Run(5);
        Assert.Equal((3, 3, 4), (User.GetUserLevel(), User.GetUserStarBox(), Map.currentItem.levelID));
        Assert.Null(TopWindow);
    }
}
