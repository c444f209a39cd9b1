/*
 * Checks what the map plays when it opens, mainly after a win: story, stars, key, streak and then
 * at most one popup or guide. ArriveFromWin stores a won level and loads the map, and
 * WaitForButtons runs until the sequence has handed control back. Until then buttons and the back
 * key are blocked. The win must be paid exactly once, whether the scene is loaded again or the
 * game quits midway. The expected values depend on the level and on what the player had before.
 */
namespace Sugarsail.Game.Tests;

public sealed class MapOpeningTests : MapTest
{
    private static LevelSceneEvent Opening => LevelSceneEvent.Instance;

    [Fact]
    public void AWinPaysStarsKeyAndStreakWhileTheMapIsLocked()
    {
        // Starts with 18 stars, so the three from the win make 21 and pass the 20 needed to fill
        // the chest.
        ArriveFromWin(new(110) { With = user => user.AddUserStarBox(18) });
        // The label still names the level just won; it moves on to 111 during the opening.
        Assert.Equal("关卡110", Hub.Mian_UserLevelText.Value);
        Host.PressBack();
        // The back key before this must have neither quit the game nor cut the opening short.
        Assert.False(HeadlessHost.CanPress(Find("play")));

        WaitForButtons();
        Assert.Equal((21, 1, 1), (User.GetUserStarBox(), User.GetXianshibaoxiangYaoshiNum(), User.GetNowWinningStreak()));
        Assert.Equal("关卡111", Hub.Mian_UserLevelText.Value);
        Assert.True(Opening.StarBoxFullLabel.Active);
        Assert.True(HeadlessHost.CanPress(Find("play")));

        // A second load finds no win to pay, so the three totals must not move.
        LoadScene(ApplicationManager.LevelScene);
        WaitForButtons();
        Assert.Equal((21, 1, 1), (User.GetUserStarBox(), User.GetXianshibaoxiangYaoshiNum(), User.GetNowWinningStreak()));
    }

    /// <summary>
    /// Several popups may be due at one level, but the list of open windows must hold one at most.
    /// Stage level 1 is set for all cases, though it is shown in place of the level only from 1500
    /// on.
    /// </summary>
    [Theory]
    [InlineData(3, null)]
    [InlineData(5, "SigninWindow")]
    [InlineData(12, "PropUnlockWindow")]
    [InlineData(24, "XianshibaoxiangWindow")]
    [InlineData(59, "LianshengWindow")]
    [InlineData(80, null)]
    [InlineData(101, null)]
    [InlineData(1500, "ChampionLevelTipWindow")]
    public void AtMostOnePopupFollowsAWin(int level, string? popup)
    {
        ArriveFromWin(new(level) { With = user => user.SetUserStageLevel(1) });
        WaitForButtons();
        Assert.Equal(popup is null ? [] : [popup], UIManager.OpenWindows.Select(window => window.UIName));
    }

    [Fact]
    public void AHardLevelLeadsBackToItsHub()
    {
        OpenMap(30);
        (UserDataDifficult.Instance.isDifficultLevel, User.gameWin) = (true, true);
        LoadScene(ApplicationManager.LevelScene);
        Assert.Equal([nameof(DifficultLevelWindow)], UIManager.OpenWindows.Select(window => window.UIName));
        // The flag is used up by the return, so a later ordinary win does not lead to this window
        // again.
        Assert.Equal((true, false), (Hub.initEnd, UserDataDifficult.Instance.isDifficultLevel));
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, "SigninWindow")]
    public void ALaunchOffersTheSignInFromLevelFive(int level, string? popup)
    {
        StartAs(new(level), ApplicationManager.MainScene);
        WaitForScene(ApplicationManager.LevelScene);
        WaitForButtons();
        Assert.Equal(popup, TopWindow);
    }

    /// <summary>
    /// The clip before is that of the streak held on arrival, and the clip after that of the streak
    /// raised by the win. From 1500 on, the label shows the stage number instead of the next level.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, "huangguan_anniu", "huangguan_anniu_tiao", "关卡11")]
    [InlineData(200, 1, 0, "huangguan01_1", "huangguan02", "关卡201")]
    [InlineData(200, 7, 0, "huangguan03_3", "huangguan033", "关卡201")]
    [InlineData(1500, 0, 0, "yellow_huangguan_anniu", "green_yellow_huangguan01", "冠军关卡0")]
    [InlineData(1500, 2, 9, "yellow_huangguan02_2", "yellow_huangguan03", "冠军关卡9")]
    public void TheCrownFollowsTheStreak(int level, int streak, int stage, string before, string after, string label)
    {
        ArriveFromWin(new(level)
        {
            With = user =>
            {
                Repeat(streak, user.AddWinningStreak);
                user.SetUserStageLevel(stage);
            },
        });
        Assert.Equal(before, Opening.playBtnAnimation.ClipName);
        WaitForButtons();
        Assert.Equal((after, label), (Opening.playBtnAnimation.ClipName, Hub.Mian_UserLevelText.Value));
    }

    /// <summary>
    /// Level 2 and level 9 each introduce a chest. The third case depends on stars instead: 17
    /// stored and 3 won fill the chest at 20.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "StarBox")]
    [InlineData(9, 0, "LevelBox")]
    [InlineData(8, 17, "StarBox")]
    public void AGuideHoldsTheMapUntilItsChestIsPressed(int level, int storedStars, string chest)
    {
        ArriveFromWin(new(level) { HasSeenGuides = false, With = user => user.AddUserStarBox(storedStars) });
        WaitForButtons();
        // Would turn to the shop if the guide did not also hold the scrolling; the chest could
        // then not be pressed.
        Swipe(300, 0);
        Assert.Equal([chest], ((string[])["StarBox", "LevelBox", "play", "shopTab"]).Where(name => HeadlessHost.CanPress(Find(name))));

        Click(chest);
        Host.Step(2);
        UIManager.CloseAllUI();
        Assert.True(HeadlessHost.CanPress(Find("play")));
        Assert.False(Hub.levelScrollView.stopMove);
        var guides = LevelSceneGuid.Instance;
        // A guide answers true when it starts, so all three must answer false once they have been
        // shown or are not due.
        Assert.False(guides.InitGuid() || guides.LevelBoxOpenGuid() || guides.StarBoxOpenGuid());
    }

    /// <summary>
    /// At 1500 two scenes follow each other, so the loop expects a new story window for the second.
    /// </summary>
    [Theory]
    [InlineData(41, "A41")]
    [InlineData(1500, "B1500", "D1500")]
    public void AStoryComesFirstIgnoresTheBackKeyAndIsToldOnce(int level, params string[] scenes)
    {
        ArriveFromWin(new(level) { HasSeenStory = false });
        foreach (string scene in scenes)
        {
            var window = WaitForWindow<PlotTalkWindow>();
            Host.Run(2);
            Host.PressBack();
            Host.Run(1);
            // The stars are still 0: the win is not paid until the story is over.
            Assert.Equal((nameof(PlotTalkWindow), 0), (TopWindow, User.GetUserStarBox()));

            window.missionTalk.OnSkipClickCB();
            // A scene's record counts as true until it has been told, and ending the story sets it
            // to false.
            Host.RunUntil(() => !RecordManager.GetBoolRecord(Plot.Record, scene, true));
        }
        WaitForButtons();
        Assert.Equal(3, User.GetUserStarBox());
        Assert.True(HeadlessHost.CanPress(Find("play")));

        LoadScene(ApplicationManager.LevelScene);
        WaitForButtons();
        Assert.Null(TopWindow);
    }

    /// <summary>
    /// The moments fall before, during and after the payment, so the totals show whether anything
    /// is lost or paid twice.
    /// </summary>
    [Theory]
    [InlineData(88, 1)] // during the story
    [InlineData(89, 0.5f)] // with the stars in the air
    [InlineData(89, 1.7f)] // with some landed, and the key in the air
    [InlineData(89, 8)]
    public void AWinIsPaidExactlyOnceWheneverTheGameQuits(int level, float seconds)
    {
        ArriveFromWin(new(level) { HasSeenStory = false });
        Host.Run(seconds);
        // Starts the game again on the same stored data; whatever the first run had not yet paid
        // must be settled by now.
        Start();
        Assert.Equal((3, 1, 1), (User.GetUserStarBox(), User.GetXianshibaoxiangYaoshiNum(), User.GetNowWinningStreak()));
    }
}
