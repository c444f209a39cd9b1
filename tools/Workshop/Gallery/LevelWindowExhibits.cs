/*
 * Opens the windows around a level in prepared states and shoots them. Level and Map start the
 * right scene with a given number of wins and a streak; Hard and WithoutVideos then adjust the
 * player and pass the host on, so they must come before Open or Win shows the window. Open runs a
 * second after showing a window, while Win leaves the timing to its caller. Exhibits that take no
 * shot themselves rely on the one taken when they return.
 */
namespace Sugarsail.Workshop;

/// <summary>The windows before, during and after a level, and those of the winning streak.</summary>
internal sealed class LevelWindowExhibits : IExhibits
{
    private const int UsualLevelsWon = 127;

    /// <summary>
    /// Eight rows of eight plain cells, enough for any window that needs a level behind it.
    /// </summary>
    private static readonly LevelSketch Board = new(string.Join('/', Enumerable.Repeat(". . . . . . . .", 8)));

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("window-win", Celebration),
        new("window-win-stars", studio => Win(Level(studio), stars: 1).Run(2)),
        new("window-win-champion", studio => Win(Level(studio, UserData.MaxLevel, streak: 3), stars: 3).Run(2.5f)),
        new("window-win-hard", studio => Win(Hard(Level(studio)), stars: 0).Run(1)),
        new("window-play", ChosenBoosters),
        new("window-play-locked", studio => Open<PlayWindow>(Map(studio, levelsWon: 3))),
        new("window-play-gift", studio => Open<PlayWindow>(Map(studio, levelsWon: 10))),
        new("window-play-champion", studio => Open<PlayWindow>(WithoutVideos(Map(studio, UserData.MaxLevel, streak: 3)))),
        new("window-play-hard", studio => Open<PlayWindow>(Hard(Map(studio)))),
        new("window-retry", studio => Open<RePlayWindow>(Level(studio))),
        new("window-buy-booster", BoosterSale),
        new("window-booster-unlock", studio => Open<PropUnlockWindow>(Map(studio, levelsWon: 7))),
        new("window-moves", OutOfMoves),
        new("window-leave", studio => Open<ExitGameWindow>(Level(studio))),
        new("window-leave-streak", studio => Open<ExitGameLianshengWindow>(Level(studio, streak: 3))),
        new("window-streak-none", studio => Open<LianshengWindow>(Map(studio)).InitWinning(false)),
        new("window-streak", Streak),
    ];

    private static UserData User => UserData.Instance;

    private static void Celebration(Studio studio)
    {
        var host = Win(Level(studio, streak: 1), stars: 3);
        host.Run(1.28f);
        studio.Shoot("stamping");
        host.Run(1.5f);
        studio.Shoot();
        WinWindow.Instance!.reward = new RewardObj(RewardObj.Coins, 50);
        WinWindow.Instance.OnClickAD();
        host.Run(0.4f);
        studio.Shoot("reward");
        // Waits for the window's own sign that it can be left, then a little longer, instead of
        // guessing how long the reward takes.
        host.RunUntil(() => WinWindow.Instance.CanLeave);
        host.Run(0.2f);
        studio.Shoot("landed");
    }

    private static void ChosenBoosters(Studio studio)
    {
        var host = Map(studio, streak: 2);
        User.AddUserPropByID(1, 12);
        User.AddUserPropByID(2, 3);
        // Both boosters are in stock but only the second is selected, so one picture shows a
        // chosen and an unchosen one. This must precede Open, which shows the state as it stands.
        User.SelectProp(2);
        Open<PlayWindow>(host);
    }

    private static void BoosterSale(Studio studio)
    {
        var host = Level(studio);
        BuyPropWindow.Open(3);
        host.Run(1);
    }

    private static void OutOfMoves(Studio studio)
    {
        var host = Level(studio, streak: 2);
        Open<BuyMoveWindow>(host);
        studio.Shoot("video");
        // Clears the first offer before the second opens, so that the two do not overlap.
        UIManager.CloseAllUI();
        // Set before the window is opened again, because the second offer is to differ from the
        // first: this one is shot as "coins".
        GameScene.Instance.buyMoveNum = 6;
        var offer = Open<BuyMoveWindow>(host);
        studio.Shoot("coins");
        // Closing the offer with a streak of two leads on to the picture named "streak"; the
        // streak given to Level is needed for it.
        offer.OnClickClose();
        host.Run(1);
        studio.Shoot("streak");
    }

    private static void Streak(Studio studio)
    {
        Open<LianshengWindow>(Map(studio, streak: 2)).InitWinning(true);
        // Open has already run a second, but InitWinning comes after that, so this is the time its
        // animation gets before the shot.
        studio.Host.Run(0.7f);
    }

    /// <summary>Starts a level, and plays its intro.</summary>
    private static HeadlessHost Level(Studio studio, int levelsWon = UsualLevelsWon, int streak = 0)
    {
        // A champion stage plays a level of its table's choosing.
        for (int level = 1; level <= UserData.MaxLevel; level++)
            Board.Install(studio.Host, level);
        // The boards must be installed by now, since the scene loads its level as it starts.
        var host = Start(studio, ApplicationManager.GameScene, levelsWon, streak);
        host.RunUntil(() => GameScene.Instance.isInit);
        return host;
    }

    /// <summary>Opens the map, without whatever it would announce.</summary>
    private static HeadlessHost Map(Studio studio, int levelsWon = UsualLevelsWon, int streak = 0)
    {
        var host = Start(studio, ApplicationManager.LevelScene, levelsWon, streak);
        // Gives announcements time to appear, so that CloseAllUI catches them before the exhibit
        // opens its own window.
        host.Run(3);
        UIManager.CloseAllUI();
        return host;
    }

    private static HeadlessHost Start(Studio studio, string scene, int levelsWon, int streak)
    {
        // Guides count as seen except when exactly SelectProp.UnlockLevel levels are won, so that
        // exhibit alone can show its guide.
        var host = new ReturningPlayer(levelsWon) { HasSeenGuides = levelsWon != SelectProp.UnlockLevel }.Start(studio.Host, scene);
        User.AddUserGold(2450);
        User.SetUserStageLevel(12);
        // One call for each win: a streak of 3 makes three calls, and 0 leaves the player without
        // one.
        for (int win = 0; win < streak; win++)
            User.AddWinningStreak();
        return host;
    }

    private static HeadlessHost Hard(HeadlessHost host)
    {
        // Set once the scene has started and before a window opens, so that the window finds the
        // level marked as hard.
        UserDataDifficult.Instance.isDifficultLevel = true;
        return host;
    }

    private static HeadlessHost WithoutVideos(HeadlessHost host)
    {
        User.SetNoADS();
        // Uses up the day's allowance of videos for a player without ads, one count at a time, so
        // that none is left to offer.
        for (int video = 0; video < AdsSdkMgr.VideosPerDayWithoutAds; video++)
            User.AddPlayADNum();
        return host;
    }

    private static HeadlessHost Win(HeadlessHost host, int stars)
    {
        // The stars pick the score to add, so 2 adds 12480; they must lie between 0 and 3, or the
        // index throws.
        GameScene.Instance.AddScore(SkillType.None, ((int[])[840, 3260, 12480, 48620])[stars]);
        // The window is opened only after the score and stars are in place, since it presents
        // them.
        User.nowStar = stars;
        UIManager.OpenUIWindow<WinWindow>();
        return host;
    }

    private static T Open<T>(HeadlessHost host) where T : UIWindowBase
    {
        var window = UIManager.OpenUIWindow<T>()!;
        // Lets the opening animation pass, so that callers can shoot or go on using the returned
        // window at once.
        host.Run(1);
        return window;
    }
}
