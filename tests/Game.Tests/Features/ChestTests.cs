/*
 * Opens the star, level and timed chests from the map and checks what they pay, what they use up
 * and what survives a quit. StartWith sets the progress, an icon opens the window, and
 * DealAndClaim opens the chest, waits for the cards and claims them. After a star or level chest
 * comes an offer: closing it pays the cards, while a watched video also deals a second set with
 * its own claim. The draw is random, so expected holdings are read from the cards on screen before
 * they are claimed.
 */
namespace Sugarsail.Game.Tests;

public sealed class ChestTests : RewardTest
{
    private static TreasureChestWindow Chest => Window<TreasureChestWindow>();

    /// <summary>The progress towards the three chests. It starts as (45, 10, 25).</summary>
    private static (int Stars, int Level, int TimedLevel) Progress =>
        (User.GetUserStarBox(), User.GetNexMagicBoxLevel(), User.GetNextXinshibaoxiang());

    /// <summary>
    /// Buttons are pressed twice to show that the second press pays nothing more. A star chest
    /// takes 20 of the 45 stars; a level chest moves the next level from 10 to 20.
    /// </summary>
    [Theory]
    [InlineData("StarBox", false, 25, 10)]
    [InlineData("StarBox", true, 25, 10)]
    [InlineData("LevelBox", false, 45, 20)]
    [InlineData("LevelBox", true, 45, 20)]
    public void AChestPaysTheCardsItShowedAndIsUsedUpOnce(string icon, bool watchesVideo, int starsLeft, int nextLevel)
    {
        StartWith(stars: 45);
        int[] expected = Holdings;
        Hammer(Find(icon), times: 2);
        expected = Sum(expected, DealAndClaim());

        Host.RunUntil(() => Chest.topCloseBtn.Active);
        Hammer(watchesVideo ? Chest.clickADBtn : Chest.topCloseBtn, times: 2);
        if (watchesVideo)
        {
            // The video has paid the first cards by now; the second set waits for its own claim.
            Assert.Equal(expected, Holdings);
            expected = Sum(expected, Claim());
        }

        Settle();
        Assert.Null(TopWindow);
        Assert.Equal(expected, Holdings);
        Assert.Equal((starsLeft, nextLevel, 25), Progress);
    }

    [Fact]
    public void TheTimedChestPaysWithoutAnOfferAndThenAsksForARating()
    {
        // Ten keys fill this chest. No offer has to be answered, so the claim alone pays, and the
        // next level moves from 25 to 50.
        StartWith(stars: 45, keys: 10);
        int[] before = Holdings;
        Click("readyTimedChest");
        Click<XianshibaoxiangWindow>("open");
        int[] cards = DealAndClaim();

        Settle();
        Assert.Equal(nameof(RateUsWindow), TopWindow);
        Assert.Equal(Sum(before, cards), Holdings);
        Assert.Equal((45, 10, 50), Progress);
    }

    [Fact]
    public void TheOfferOutlastsASkippedVideoAndTakesOnlyOneAnswer()
    {
        StartWith(stars: 45);
        int[] before = Holdings;
        Click("StarBox");
        int[] cards = DealAndClaim();
        Host.RunUntil(() => Chest.topCloseBtn.Active);

        Phone.Videos = VideoAnswer.CloseEarly;
        Click(Chest.clickADBtn);
        Host.Run(1);
        // Claiming has not paid yet: the cards wait for an answer to the offer, and a skipped
        // video is not one.
        Assert.Equal(before, Holdings);

        // The offer is declined while the video still runs, by a press and by a direct call, and
        // the video ends last. The three together may pay one set of cards.
        Phone.Videos = VideoAnswer.Later;
        Click(Chest.clickADBtn);
        Click(Chest.topCloseBtn);
        Chest.OnClickTopClose();
        Phone.EndVideo(watched: true);
        Settle();
        Assert.Equal(Sum(before, cards), Holdings);
        Assert.Equal(25, User.GetUserStarBox());

        Click("StarBox");
        Host.Run(1);
        Assert.Equal(["打开"], TextsIn(Chest.Node));
        Assert.Equal(Vector2.One, Chest.clickBtn.Scale);
    }

    [Theory]
    [InlineData(0.1f)] // while the chest is put away
    [InlineData(1)] // with the coins in the air
    public void ADeclinedOfferIsPaidOnceThoughTheGameQuits(float seconds)
    {
        StartWith(stars: 45);
        int[] before = Holdings;
        Click("StarBox");
        int[] cards = DealAndClaim();
        Host.RunUntil(() => Chest.topCloseBtn.Active);
        // The decline must record both the cards and the spent stars at once, not when the
        // animations end, or the earlier quit would lose them.
        Chest.OnClickTopClose();
        Host.Run(seconds);

        Start();
        Assert.Equal(Sum(before, cards), Holdings);
        Assert.Equal(25, User.GetUserStarBox());
    }

    [Fact]
    public void TheSecondDrawIsOwedFromItsVideoOnAndPaidOnceIfTheGameEndsBeforeItIsClaimed()
    {
        StartWith(stars: 45);
        int[] expected = Holdings;
        Click("StarBox");
        expected = Sum(expected, DealAndClaim());
        Host.RunUntil(() => Chest.topCloseBtn.Active);
        Click(Chest.clickADBtn);
        Host.RunUntil(() => TextsIn(Chest.Node).Contains("领取"));
        expected = Sum(expected, Promised(Chest.Node));

        // The first start pays the owed draw; the second shows that it is no longer owed.
        for (int start = 0; start < 2; start++)
        {
            Start();
            Host.RunUntil(() => LevelScene.Current is { initEnd: true });
            Assert.Equal(expected, Holdings);
            Assert.Equal(25, User.GetUserStarBox());
        }
    }

    /// <summary>
    /// With the third position spoiled, the other two still deal, so two cards are paid and the
    /// chest is used up. With no table nothing is dealt, no offer follows and the 45 stars are
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void ABadTableIsLoggedAndTheChestDealsAndPaysWhatItCan(bool hasTable, int dealt)
    {
        const string StarCards = "Data/GameData/ConfigStarChest";
        StartWith(stars: 45);
        string shipped = ResourceManager.ReadTextFile(StarCards);
        // Every card of the third position loses its weight.
        Host.Texts[StarCards] = hasTable
            ? string.Join('\n', shipped.Split('\n').Select(line => line.Split(',') is [_, "3", ..] ? line[..line.LastIndexOf(',')] + ",x" : line))
            : null;
        int[] expected = Holdings;
        Click("StarBox");
        Hammer(WaitForWindow<TreasureChestWindow>().clickBtn, times: 2);
        if (hasTable)
        {
            ExpectFault($"Table {StarCards}, line 9: row A7 has no whole number for Weight");
            ExpectFault($"Table {StarCards}, line 12: row A10 has no whole number for Weight");
            ExpectFault("has no whole number for Weight");
            expected = Sum(expected, Claim(dealt));
            Host.RunUntil(() => Chest.topCloseBtn.Active);
            Click(Chest.topCloseBtn);
        }
        else
        {
            ExpectFault($"Table {StarCards} is missing");
            Host.RunUntil(() => TextsIn(Chest.Node).Contains("领取"));
            Assert.Empty(Scenes.FindAll<TreasureChesCard>());
            Click(Chest.clickBtn);
        }

        Settle();
        Assert.Null(TopWindow);
        Assert.Equal(expected, Holdings);
        Assert.Equal(hasTable ? 25 : 45, User.GetUserStarBox());
        ExpectFault(hasTable ? "Chest 1 has no card for position 3" : "Chest 1 has no card for position");
    }

    [Fact]
    public void TheBackKeyAnswersWhatTheChestWaitsForAndWaitsForTheDealing()
    {
        StartWith(stars: 45);
        int[] expected = Holdings;
        Click("StarBox");
        WaitForWindow<TreasureChestWindow>();
        Host.PressBack();
        Host.Step();
        Assert.Equal((null, 45), (TopWindow, User.GetUserStarBox()));

        Click("StarBox");
        Click(WaitForWindow<TreasureChestWindow>().clickBtn);
        Host.Run(0.5f);
        // This press falls into the dealing and does nothing. The next one claims the cards, and
        // the last declines the offer.
        Host.PressBack();
        Host.RunUntil(() => TextsIn(Chest.Node).Contains("领取"));
        expected = Sum(expected, Promised(Chest.Node));
        Host.PressBack();
        Host.RunUntil(() => Chest.topCloseBtn.Active);
        Host.PressBack();

        Settle();
        Assert.Equal((null, 25), (TopWindow, User.GetUserStarBox()));
        Assert.Equal(expected, Holdings);
    }

    [Fact]
    public void APressHurriesTheDealingAndLeavingHalfWayKeepsTheChest()
    {
        StartWith(stars: 45);
        int[] before = Holdings;
        Click("StarBox");
        Click(WaitForWindow<TreasureChestWindow>().clickBtn);
        Host.Click(Chest.bgImg);
        Assert.Equal(1.6f, Time.Scale);

        // Time.Scale belongs to the whole game, so closing the windows in the middle must set it
        // back to 1. Nothing was claimed, so the chest can be dealt again.
        UIManager.CloseAllUI();
        Settle();
        Assert.Equal(1, Time.Scale);
        Assert.Equal(before, Holdings);
        Assert.Equal((45, 10, 25), Progress);

        Click("StarBox");
        DealAndClaim();
    }

    /// <summary>
    /// The shares fit a roll from 0 to the total weight less one, where the first row also takes
    /// the roll equal to its weight. For 5 and 5 it takes 0 to 5, six rolls of ten; for 0 and 4 it
    /// takes 0, one of four. Over 5000 draws the tolerance is more than four standard deviations.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0.6)]
    [InlineData(0, 4, 0.25)]
    [InlineData(0, 0, 1)]
    public void TheDrawGivesTheFirstRowOneRollMoreThanItsWeight(int first, int second, double share)
    {
        const int Draws = 5000;
        Start();
        ChestCard[] pool = [new("A1", 1, "", 8, 1, first), new("A2", 1, "", 8, 1, second)];

        int firsts = Enumerable.Range(0, Draws).Count(_ => TreasureChestWindow.GetRandomKey(pool) == "A1");
        Assert.Equal(share, (double)firsts / Draws, tolerance: 0.03);
    }

    [Fact]
    public void TheNoticesSayWhatIsMissing()
    {
        // 17 stars are 3 short of the 20 that a chest takes.
        StartWith(stars: 17, levelsWon: 3);
        Click("StarBox");
        Assert.Contains("再收集3颗星星就能开启！", TextsIn(Window<StarChestTipWindow>().Node));
        Click("ok");
        Click("LevelBox");
        Assert.Contains(">10关<", Window<LevelChestTipWindow>().infoText.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void TheTimedNoticeClosesWhenTimeRunsOutAndLeavesTheNextChestItsThreeDays()
    {
        StartWith(keys: 9);
        Click("timedChest");
        var notice = Window<XianshibaoxiangWindow>();
        Assert.Equal((0.9f, "9/10"), (notice.UnFullProgress.FillAmount, notice.UnFullProgressText.Value));
        Assert.False(notice.FullObj.Active);

        // Just past the three days. The next timed chest is at level 50, and its countdown must
        // not have started yet.
        Host.UtcNow += TimeSpan.FromDays(3.1);
        Host.Run(2);
        Assert.Null(TopWindow);
        Assert.Null(CountDownTimerManager.Instance.GetCountDownTimer("Xianshibaoxiang50"));
    }

    /// <summary>
    /// Thirty levels won are past the level chest at 10 and the timed chest at 25, so by default
    /// neither is held back by its level.
    /// </summary>
    private void StartWith(int stars = 0, int keys = 0, int levelsWon = 30) => OpenMap(levelsWon, user =>
    {
        user.AddUserStarBox(stars);
        user.AddXianshibaoxiangYaoshiNum(keys);
    });

    private int[] DealAndClaim()
    {
        Hammer(WaitForWindow<TreasureChestWindow>().clickBtn);
        return Claim();
    }

    /// <summary>Waits for the cards, claims them, and returns what they showed.</summary>
    private int[] Claim(int cards = 3)
    {
        Host.RunUntil(() => TextsIn(Chest.Node).Contains("领取"));
        // A hurried dealing must be back at normal speed once the claim label shows.
        Assert.Equal((cards, 1), (Scenes.FindAll<TreasureChesCard>().Count(), Time.Scale));
        int[] shown = Promised(Chest.Node);
        Hammer(Chest.clickBtn);
        return shown;
    }
}
