/*
 * Follows a level from its last move through the offers and warnings to the loss. When moves run
 * out, BuyMoveWindow offers more, first for a video and later for coins; declining leads to
 * RePlayWindow, with a stop in between if a winning streak is at stake, and from there to a retry
 * or the level scene. SpendMoves brings a level back to its last move, so a test can meet several
 * offers in a row.
 */
namespace Sugarsail.Game.Tests;

public class LosingTests : LevelWindowTest
{
    [Fact]
    public void TheFirstOfferTakesAWatchedVideoAndTheSecondCoinsOnce()
    {
        var offer = RunOutOfMoves();
        Assert.Equal((true, false), (offer.AdBtn.Active, offer.MainBtn.Active));
        Phone.Videos = VideoAnswer.CloseEarly;
        Click(offer.AdBtn);
        Assert.Equal((0, true), (Scene.iMoveNum, offer.IsOpen));

        Phone.Videos = VideoAnswer.WatchToEnd;
        Click(offer.AdBtn);
        Host.Run(1);
        Assert.Equal((5, null), (Scene.iMoveNum, TopWindow));

        User.AddUserGold(5000);
        SpendMoves();
        // The variable from the first offer still serves here, because the same window object
        // comes back for the second.
        Assert.Contains("道具", offer.BuyMove_info.Value);
        // Four quick clicks must cost 1000 coins once and count as one purchase.
        Hammer(offer.MainBtn);
        Host.Run(1);
        Assert.Equal((4000, 2, 5, 0), (User.GetUserGold(), Scene.buyMoveNum, Scene.iMoveNum, User.GetLoseNumByLevel()));
        Assert.Null(TopWindow);
    }

    [Theory]
    [InlineData(4, 1600, true)]
    [InlineData(9, 1600, true)]
    [InlineData(9, 1599, false)]
    public void LateOffersCostTheSameAndNeedTheWholePrice(int purchases, int coins, bool buys)
    {
        Begin(TargetLevels.Waffles, moves: 1);
        // Sets the number of earlier purchases directly; at 4 and at 9 alike the price is 1600 and
        // the last picture is shown.
        Scene.buyMoveNum = purchases;
        User.AddUserGold(coins);
        var offer = SpendMoves();
        Assert.Equal(("1600", offer.buyMoveSprite[^1]), (offer.goldNumText.Value, offer.PropImage.Sprite));

        Click(offer.MainBtn);
        Assert.Equal(buys ? (0, 5) : (coins, 0), (User.GetUserGold(), Scene.iMoveNum));
    }

    [Fact]
    public void DecliningLosesOnceAndSellsNothingMoreAndARetryCostsALife()
    {
        Begin(TargetLevels.Waffles, moves: 1);
        // After the retry, Scene means the newly loaded scene, so the one played is kept here.
        var lost = Scene;
        // One earlier purchase makes this the second offer, which sells for coins; the first takes
        // only a video.
        lost.buyMoveNum = 1;
        User.AddUserGold(5000);
        var offer = SpendMoves();
        Click<BuyMoveWindow>("close");
        // The window is already closing, so this click may not buy, and the back key may not lose
        // the level a second time.
        Host.Click(offer.MainBtn);
        Host.PressBack();

        Settled<RePlayWindow>();
        Assert.Equal((5000, 0, 1, 1), (User.GetUserGold(), lost.iMoveNum, User.GetLoseNumByLevel(), UIManager.GetNormalUICount()));

        Hammer(Window<RePlayWindow>().Node.Child("play"));
        WaitForLevelAfter(lost);
        Assert.Equal((1, 3), (Scene.iMoveNum, User.GetUserLife()));
        // Purchases are counted anew in the new level, so its first offer is for a video again.
        Assert.True(SpendMoves().AdBtn.Active);
    }

    [Fact]
    public void AStreakIsShownBeforeItIsLostAndCanStillBeSaved()
    {
        var offer = RunOutOfMoves(streak: 2);
        Click<BuyMoveWindow>("close");
        Host.Run(1);
        // The first refusal only moves the window on to its streak panel, where a streak of 2
        // shows the picture at index 1.
        Assert.Equal((0, offer.buyMoveSprite2[1]), (offer.buymove2.X, offer.PropImage2.Sprite));
        Click(offer.AdBtn);
        Host.Run(1);

        SpendMoves();
        Assert.Equal((0, true), (offer.buymove1.X, offer.buymove1.Active));
        Host.PressBack();
        Assert.Equal((2, true), (User.GetNowWinningStreak(), offer.IsOpen));
        Host.PressBack();
        Settled<RePlayWindow>();
        Assert.Equal(0, User.GetNowWinningStreak());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void TheOfferComesBackHoweverBrieflyItWasCovered(float seconds)
    {
        var offer = RunOutOfMoves();
        UIManager.OpenUIWindow<LianshengWindow>();
        Host.Run(seconds);
        UIManager.CloseLastUI();
        Host.Run(1.5f);

        Click(offer.AdBtn);
        Assert.Equal(5, Scene.iMoveNum);
    }

    [Fact]
    public void TooFewCoinsOpenTheShopWhichOutlastsTheBackKey()
    {
        var offer = RunOutOfMoves();
        // Called directly, as the first offer does not show the coin button.
        offer.OnClickBuyMove();
        Settled<GameShopWindow>();
        Host.PressBack();
        Host.Run(1);
        Assert.Equal((nameof(GameShopWindow), true), (TopWindow, offer.IsOpen));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void LeavingALevelLosesItOnceAndAStreakIsAskedAboutFirst(int streak)
    {
        Begin();
        ApplicationManager.SceneName = ApplicationManager.GameScene;
        WinInARow(streak);
        Host.PressBack();
        Click<ExitGameWindow>("close");
        Assert.Null(TopWindow);

        Host.PressBack();
        Click<ExitGameWindow>("quit");
        if (streak > 0)
        {
            var warning = Settled<ExitGameLianshengWindow>();
            // Nothing is lost while the warning stands; a streak of 3 shows the picture at index
            // 2.
            Assert.Equal((0, warning.lianshengSprite[2]), (User.GetLoseNumByLevel(), warning.PropImage.Sprite));
            Click<ExitGameLianshengWindow>("quit");
        }

        // The last move may still have been playing out.
        Scene.GameOver();
        Scene.GameWin();
        Assert.Equal((nameof(RePlayWindow), 1, 0), (TopWindow, User.GetLoseNumByLevel(), User.GetNowWinningStreak()));

        // The player gave up the level, not the game, and the phone would have taken a question to leave as a yes.
        Host.Step();
        Assert.False(Host.HasQuit);
        Click<RePlayWindow>("close");
        WaitForScene(ApplicationManager.LevelScene);
    }

    private BuyMoveWindow RunOutOfMoves(int streak = 0)
    {
        Begin(TargetLevels.Waffles, moves: 1);
        // Added only once play has begun, since a streak present at the start would place specials
        // on the board.
        WinInARow(streak);
        return SpendMoves();
    }

    /// <summary>Leaves one move, so that the target stays out of reach, and plays it.</summary>
    private BuyMoveWindow SpendMoves()
    {
        LevelManage.Instance.iMove = 1;
        Move();
        return Settled<BuyMoveWindow>();
    }
}
