/*
 * Checks the rewards that fly across the map: coins, stars, keys, props and stored lives. Flights
 * starts the animations and User holds the balances, which change as things land rather than when
 * the flight begins. The tests therefore look both during and after a flight. If the scene or the
 * game ends in between, what is still in the air must be credited once. A mask window covers the
 * map during a coin flight and must go afterwards.
 */
namespace Sugarsail.Game.Tests;

public sealed class MapFlightTests : MapTest
{
    private static LevelSceneLiveBox LivesPage => LevelSceneLiveBox.Instance;

    /// <summary>
    /// The number of coins does not follow the amount directly: 3 gold takes five landings and 5000
    /// takes twenty. The shares must still add up to the exact amount.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 5)]
    [InlineData(59, 5)]
    [InlineData(299, 15)]
    [InlineData(359, 5)]
    [InlineData(5000, 20)]
    public void CoinsAreCreditedOneByOneAndAddUp(int gold, int coins)
    {
        OpenMap(3);
        int landings = 0;
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, _ => landings++);
        Flights.AddGold(gold, false);
        Host.Run(1);
        // Nothing has landed after one second, so the balance is still 0 and the mask is up.
        Assert.Equal((0, nameof(UIMaskWindow)), (User.GetUserGold(), TopWindow));

        Host.Run(6);
        Assert.Equal((gold, coins, null), (User.GetUserGold(), landings, TopWindow));
        Assert.Empty(Flights.fxParent.Children);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EachStarIsStored(int stars)
    {
        ArriveFromWin(new(3), stars);
        WaitForButtons();
        Assert.Equal($"{stars}/20", LevelSceneEvent.Instance.starText.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsStillFlyingIsCreditedOnceWhenTheSceneOrTheGameEnds(bool quits)
    {
        OpenMap(30, user => Store(user, lives: 1, held: 2));
        User.GameWin(3);
        // Clearing the flag keeps the reloaded map from playing this win itself; the stars and the
        // key are flown by hand below.
        User.gameWin = false;
        Flights.AddGold(1234, false);
        // Stops once some gold has landed while the rest is in the air, so an ending that credits
        // the whole amount again would show.
        Host.RunUntil(() => User.GetUserGold() > 0);
        Flights.ShowStar(Flights.playBtn, Flights.starBox, 3);
        Flights.ShowKeyAnim(Flights.playBtn, Flights.starBox);
        LivesPage.listBox[0].OnClickGetLife();

        if (quits)
            Start();
        else
            GameEntry.ChangeScene(ApplicationManager.LevelScene);
        // Waits long enough for a leftover flight to land a second time. The lives come to 2 held
        // + 1 claimed = 3.
        Host.Run(8);
        Assert.Equal((1234, 3, 1, 3), (User.GetUserGold(), User.GetUserStarBox(), User.GetXianshibaoxiangYaoshiNum(), User.GetUserLife()));
    }

    [Fact]
    public void AnIPhoneIsLeftToAskForTheRatingItself()
    {
        Host.Device = Host.Device with { Platform = Platform.IPhone };
        OpenMap(3);
        Flights.AddGold(100, openRateUs: true);
        Host.Run(2);
        // On this platform the request is recorded as done without opening a window of the game.
        Assert.Equal((true, null), (User.GetRateUs(), TopWindow));
    }

    [Fact]
    public void TheMaskGoesEvenFromUnderAnotherWindow()
    {
        OpenMap(3);
        Flights.AddGold(100, false);
        UIManager.OpenUIWindow<SettingWindow>();
        // The mask is due to close while the settings lie above it. Closing the settings must then
        // leave nothing behind.
        Host.Run(2);
        Host.PressBack();
        Host.Run(1);
        Assert.Null(TopWindow);
    }

    [Fact]
    public void FourIconsAtMostAreShownAndNoneIsCredited()
    {
        OpenMap(3);
        Flights.GiveProps([.. Enumerable.Range(1, 6).Select(id => new RewardObj(id, 2))], LevelSceneFX.MapIcons, null, null);
        Host.Run(0.6f);
        Assert.Equal(4, Flights.fxParent.Children.Count(child => child.Name == "GiveProps"));

        Host.Run(3);
        Assert.Empty(Flights.fxParent.Children);
        // These icons are only for show: the prop count stays 0, while the play button still
        // reacts to their arrival.
        Assert.Equal((0, "huangguan_anniu_tiao_daoju"), (User.GetUserPropByID(1), LevelSceneEvent.Instance.playBtnAnimation.ClipName));
    }

    /// <summary>
    /// With 3 of 5 lives held there is room for two, so the third press is refused. Full lives, or
    /// infinite ones, leave no room at all.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2)]
    [InlineData(5, false, 0)]
    [InlineData(1, true, 0)]
    public void StoredLivesFlyToTheCounterOnlyWhileThereIsRoom(int held, bool infinite, int claimed)
    {
        OpenMap(3, user => Store(user, lives: 3, held));
        if (infinite)
            User.AddInfiniteLifeTime(30);
        Click("livesTab");
        Host.Run(1);

        // Always presses the first entry, because a claimed life leaves the list at once and the
        // next moves up. Lives in flight must count as taken room, or the third would be claimed
        // too.
        Repeat(3, () => Click(LivesPage.listBox[0].Node.Child("claim")));
        Assert.Equal((held, 3 - claimed), (User.GetUserLife(), LivesPage.listBox.Count));
        Assert.True(LivesPage.tipText.IsRunning);

        Host.Run(3);
        Assert.Equal((held + claimed, 0), (User.GetUserLife(), LivesPage.flyLife));
        Assert.Equal($"{3 - claimed}", Hub.liveBoxNum.Value);
    }

    private static void Store(UserData user, int lives, int held)
    {
        user.AddUserLife(lives, "签到获得");
        // The player starts with full lives, so removing MaxLives - held leaves exactly held.
        user.DelUserLife(UserData.MaxLives - held);
    }
}
