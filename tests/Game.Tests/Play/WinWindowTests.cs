/*
 * Tests the window shown after a win: the recorded result, the stars, the video offers and the way
 * on to the next level or the map. WinWith forces a win with a chosen score, and UseTable replaces
 * the reward table that the offers are drawn from. The window ignores attempts to leave until its
 * opening has run, so tests wait for initEnd before going on. Rewards and wins must survive the
 * end of the game, which is checked by starting again and waiting for the map.
 */
namespace Sugarsail.Game.Tests;

public class WinWindowTests : LevelWindowTest
{
    /// <summary>
    /// One point above the threshold, since a score of exactly ThreeStars may still be checked as a
    /// case of its own.
    /// </summary>
    private const int ThreeStars = TargetLevels.ThreeStars + 1;

    [Fact]
    public void TheFirstWinIsRecordedAndLeadsIntoLevelTwoOnceItsStarsAreIn()
    {
        TargetLevels.Of(TargetLevels.Bread).Install(Host, 1);
        TargetLevels.Of(TargetLevels.Bread).Install(Host, 2);
        StartAs(new ReturningPlayer(), ApplicationManager.GameScene);
        var first = Scene;
        MeetTarget();
        var window = WaitForWindow<WinWindow>(maxSeconds: 120);
        Assert.Equal(("第1关", Invariant.Text(first.toScore)), (window.Win_title.Value, window.scoreText.Value));
        // The win is stored while the window is still opening, before any button is pressed.
        Assert.Equal((1, 5, true, true), (User.GetUserLevel(), User.GetUserLife(), User.gameWin, User.isFromWin));

        // Neither play nor the back key may close the window before its stars are in.
        Click<WinWindow>("play");
        Host.PressBack();
        Assert.True(window.IsOpen);

        Host.RunUntil(() => window.initEnd);
        Hammer(window.Node.Child("play"));
        WaitForLevelAfter(first);
        // Going on to level two costs a life, 5 to 4. The level stays at 1 because it counts
        // finished levels.
        Assert.Equal((1, 4), (User.GetUserLevel(), User.GetUserLife()));

        WinWith(ThreeStars);
        // The window object from the first win is read again here, so it is reused and has to
        // reset its title and its lock on leaving.
        Assert.Equal(("第2关", false), (window.Win_title.Value, window.CanLeave));
        Host.RunUntil(() => window.initEnd);
        Assert.Equal([null, "daxing_glow01", "daxing_glow02", "daxing_glow03"], StarClips(window));
        Click<WinWindow>("close");
        WaitForScene(ApplicationManager.LevelScene);
    }

    /// <summary>
    /// A score of 0 earns no star and is offered three; one point above OneStar earns one and is
    /// offered two. The delays of 0.1 and 0.5 seconds press the button while the earned star is
    /// still coming in.
    /// </summary>
    [Theory]
    [InlineData(0, "+3", 2)]
    [InlineData(TargetLevels.OneStar + 1, "+2", 2)]
    [InlineData(TargetLevels.OneStar + 1, "+2", 0.1f)]
    [InlineData(TargetLevels.OneStar + 1, "+2", 0.5f)]
    public void AVideoAddsEachMissingStarOnceWheneverItIsWatched(int score, string offered, float afterSeconds)
    {
        Begin();
        var window = WinWith(score);
        Assert.Equal(offered, window.adNumText.Value);
        Host.Run(afterSeconds);
        Click<WinWindow>("video");
        // The stars are credited at once, but the window goes back to its unfinished state until
        // the new ones have been shown.
        Assert.Equal((3, false, true), (User.nowStar, window.initEnd, window.adFreeEnd.Active));

        Host.Run(3);
        Assert.Equal([null, "daxing_glow01", "daxing_glow02", "daxing_glow03"], StarClips(window));
        Assert.True(window.CanLeave);
    }

    /// <summary>
    /// The first row is one point short of the top score with one offer left today. The second has
    /// used its three offers, and the third already has the top score.
    /// </summary>
    [Theory]
    [InlineData(TargetLevels.ThreeStars - 1, 2, true)]
    [InlineData(TargetLevels.ThreeStars - 1, 3, false)]
    [InlineData(TargetLevels.ThreeStars, 0, false)]
    public void StarsAreOfferedBelowTheTopScoreThreeTimesADay(int score, int offersToday, bool offersStars)
    {
        Begin();
        for (int offer = 0; offer < offersToday; offer++)
            User.AddWinADStar();
        Assert.Equal(offersStars, WinWith(score).ADType == WinOfferKind.Stars);
        // Showing the offer counts, not watching the video: no video is played here, yet 2 becomes
        // 3.
        Assert.Equal(offersToday + (offersStars ? 1 : 0), User.GetWinADStarNum());
    }

    [Theory]
    [InlineData(RewardObj.Coins, 21, EMAdLocaltion.winproppropcoins2)]
    [InlineData(RewardObj.Coins, 50, EMAdLocaltion.winproppropcoins3)]
    [InlineData(RewardObj.Lives, 2, EMAdLocaltion.winpropproplife)]
    [InlineData(5, 1, EMAdLocaltion.winpropprop5)]
    public void AVideoPaysTheRewardOnceAsItLandsAndTheLabelShowsWhatIsCredited(int id, int count, EMAdLocaltion placement)
    {
        // Each row carries the same reward, so the outcome does not depend on which one is drawn.
        UseTable(row => $"{row % 3 + 1},1,{id},{count}");
        Begin();
        var window = WinWith(ThreeStars);
        Host.RunUntil(() => window.initEnd);
        Hammer(window.Node.Child("video"));
        Click<WinWindow>("play");
        // While the video's reward is pending nothing has been paid yet, and play cannot close the
        // window.
        Assert.Equal((placement, 0, true), (AdsSdkMgr.Instance.ADLocaltion, Owned(), window.IsOpen));

        // A repeated callback must not pay again, so the total below is still a single reward.
        window.ADCallBack();
        Host.Run(3);
        Assert.Equal((count, id == RewardObj.Coins ? "+" + count : "", true), (Owned(), window.goldText.Value, window.CanLeave));

        // Adds up three stores so that one check fits each kind of reward. They are empty before
        // the payment, so the sum equals what was credited.
        int Owned() => User.GetUserGold() + User.GetUserBoxLife().Count + User.GetUserPropByID(5);
    }

    [Fact]
    public void AVideoRewardStillFlyingWhenTheGameEndsIsCreditedOnceByTheMap()
    {
        UseTable(row => $"{row % 3 + 1},1,{RewardObj.Coins},40");
        Begin();
        var window = WinWith(ThreeStars);
        Host.RunUntil(() => window.initEnd);
        Click<WinWindow>("video");
        Host.Step(5);
        // Five steps in, the coins are still flying and have not been added.
        Assert.Equal(0, User.GetUserGold());

        // The first start credits the pending 40 coins, and the second shows that they are not
        // credited again.
        for (int start = 0; start < 2; start++)
        {
            Start();
            Host.RunUntil(() => LevelScene.Current is { initEnd: true });
            Assert.Equal(40, User.GetUserGold());
        }
    }

    /// <summary>
    /// The shares fit a whole-number roll from 0 to one below the total, with a roll equal to a
    /// running sum going to the earlier pool. Weights 5, 3 and 2 give rolls 0 to 5, 6 to 8 and 9,
    /// hence 0.6, 0.3 and 0.1; with a third weight of 1, the last pool is out of reach. Two losses
    /// drop the first pool, and three leave just the third.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.6, 0.3, 0.1)]
    [InlineData(1, 1, 6 / 9.0, 3 / 9.0, 0)]
    [InlineData(2, 2, 0, 0.8, 0.2)]
    [InlineData(3, 2, 0, 0, 1)]
    public void PoolsAreDrawnByWeightWithTiesGoingToThePoorer(int losses, int thirdWeight, double first, double second, double third)
    {
        // With 3000 draws the standard deviation of a share is below 0.01, so a tolerance of 0.03
        // rarely fails by chance.
        const int Draws = 3000;
        int[] weights = [5, 3, thirdWeight];
        // The reward's number equals its pool's number, so the drawn reward tells which pool it
        // came from.
        UseTable(row => $"{row % 3 + 1},{weights[row % 3]},{row % 3 + 1},1");
        Start();
        var pools = Enumerable.Range(0, Draws).Select(_ => WinOffer.DrawReward(losses).rewardID).ToLookup(pool => pool);
        foreach (var (index, share) in ((double[])[first, second, third]).Index())
            Assert.Equal(share, pools[index + 1].Count() / (double)Draws, tolerance: 0.03);
    }

    /// <summary>
    /// Level 1500 is the cap: a normal win there keeps the level and moves the stage counter on. A
    /// hard win leaves both alone and moves the hard counter from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(1499, false, 1500, 1, 0, "huangguan02_2")]
    [InlineData(1500, false, 1500, 1, 0, "yellow_huangguan02_2")]
    [InlineData(1500, true, 1500, 0, 1, "huangguan_anniu")]
    public void TheLastLevelAndHardLevelsMoveTheirOwnCountersOn(int done, bool hard, int level, int stage, int hardLevel, string crown)
    {
        Begin();
        WinInARow(2);
        User.SetUserLevel(done);
        UserDataDifficult.Instance.isDifficultLevel = hard;
        var window = WinWith(ThreeStars);

        Assert.Equal((level, stage), (User.GetUserLevel(), User.GetUserStageLevel()));
        Assert.Equal((hardLevel, crown), (UserDataDifficult.Instance.GetUserLevel(), window.playBtnAnimation.ClipName));
        Assert.Equal((hard, done == 1500 && !hard), (window.hardObj.Active, window.stageObj.Active));
    }

    [Theory]
    [InlineData(76, false)]
    [InlineData(59, true)]
    public void AWinIsOwedUntilAMapHasCreditedItOnceWhereverTheGameEnds(int done, bool sails)
    {
        Begin();
        WinInARow(2);
        User.SetUserLevel(done);
        var window = WinWith(TargetLevels.OneStar + 1);
        Host.RunUntil(() => window.initEnd);
        Click<WinWindow>("video");
        Host.Run(1);
        if (sails)
        {
            // After level 59 closing the window leads to LoadLevelScene, so here the game ends on
            // the way rather than in the window.
            Click<WinWindow>("close");
            WaitForScene(ApplicationManager.LoadLevelScene);
        }

        for (int start = 0; start < 2; start++)
        {
            Start();
            Host.RunUntil(() =>
            {
                // A voyage may play before the map; it is skipped as soon as its button can be
                // pressed.
                if (Scenes.Find("skipVoyage") is { } skip && HeadlessHost.CanPress(skip))
                    Host.Click(skip);
                return LevelScene.Current is { initEnd: true };
            });
            // One earned star and two from the video make 3, and two earlier wins and this one
            // make a streak of 3. The second start must find the same numbers.
            Assert.Equal((3, 1, 3), (User.GetUserStarBox(), User.GetXianshibaoxiangYaoshiNum(), User.GetNowWinningStreak()));
        }
    }

    /// <summary>The clips of the star frame, which plays none, and of the stars.</summary>
    private static IEnumerable<string?> StarClips(WinWindow window) =>
        window.Node.Children.Select(child => child.TryGet<Rig>()).OfType<Rig>().Select(rig => rig.ClipName);

    /// <summary>Wins at once, with no moves left for a bonus.</summary>
    private WinWindow WinWith(int score)
    {
        // The moves have to be gone before GameWin, or the leftover ones would be turned into a
        // bonus and change the score.
        LevelManage.Instance.iMove = 0;
        Scene.RefreshMove(false);
        Scene.AddScore(SkillType.None, score);
        Scene.GameWin();
        return WaitForWindow<WinWindow>();
    }

    /// <param name="cells">A row's pool, weight, reward and amount.</param>
    private void UseTable(Func<int, string> cells) => Host.Texts["Data/GameData/ConfigWinAD"] =
        "\n\n" + string.Concat(Enumerable.Range(0, 10).Select(row => $"A{row + 1},{cells(row)}\n"));
}
