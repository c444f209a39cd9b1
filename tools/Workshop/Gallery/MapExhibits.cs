/*
 * Sets up pictures of the level map in many states, from a plain view of an island to the shop
 * tab, a return from a win and a first guide. Each exhibit is a name with a setup action, which
 * runs only when Studio.Run calls it with a fresh studio. Every setup goes through Open, which
 * starts the host for a returning player before anything is clicked or changed. A setup that
 * shoots nothing itself gets one picture from Studio.Run after it returns. Progress is changed
 * through the shared UserData instance, not through the host.
 */
namespace Sugarsail.Workshop;

internal sealed class MapExhibits : IExhibits
{
    private static UserData User => UserData.Instance;

    /// <summary>
    /// The numbers in the first array are paired by position with Island.All, which needs at least
    /// six entries in a matching order: 149, at index 2, takes the name of the third island.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. ((int[])[0, 73, 149, 204, 299, 322]).Select((level, index) =>
            new Exhibit($"map-{Island.All[index].Name}", studio => Open(studio, new(level) { With = Regular }).Run(1))),
        new("map-champion", studio => Open(studio, new(UserData.MaxLevel) { With = Champion }).Run(1)),
        new("map-shop", studio => TurnTo(Open(studio, new(30) { With = Regular }), "shopTab")),
        new("map-lives-empty", studio => TurnTo(Open(studio, new(30)), "livesTab")),
        new("map-lives", Lives),
        new("map-win", Win),
        new("map-story", studio => Open(studio, new(41) { HasSeenStory = false, With = Regular }).Run(2.5f)),
        new("map-rewards", Rewards),
        new("map-guide-stars", studio => Guide(studio, level: 2)),
        new("map-guide-level", studio => Guide(studio, level: 9)),
        new("map-exit", studio =>
        {
            var host = Open(studio, new(3));
            UIManager.OpenUIWindow<LevelSceneExitGameWindow>();
            host.Run(0.5f);
        }),
    ];

    private static HeadlessHost Open(Studio studio, ReturningPlayer player)
    {
        var host = player.Start(studio.Host);
        host.Run(0.1f);
        return host;
    }

    private static void TurnTo(HeadlessHost host, string tab)
    {
        host.Click(Scenes.Find(tab)!);
        host.Run(1);
    }

    /// <summary>
    /// The caller works out times once, before the first round, and zero or a negative number runs
    /// nothing. Regular leans on both.
    /// </summary>
    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }

    /// <summary>A player who has opened every chest so far.</summary>
    private static void Regular(UserData user)
    {
        // All amounts follow from the level, so a picture comes out the same on each run. Level 73
        // gives 2701 gold, 1 life taken, 13 star box steps and 1 win in the streak.
        int level = user.GetUserLevel();
        user.SetUserGold(level * 37);
        user.DelUserLife(level % 3);
        Repeat(level % 20, user.AddUserStarBox);
        Repeat(level % 4, user.AddWinningStreak);
        Repeat((level + 1) / user.GetUseMagicBox(), user.AddNexMagicBoxLevel);
        // Below the first full chest the quotient is 0, so the count is -1 and no chest is ended.
        Repeat(level / user.GetXinshibaoxiangNum() - 1, user.SetXinshibaoxiangEnd);
    }

    private static void Champion(UserData user)
    {
        user.SetUserStageLevel(128);
        user.SetUserGold(1_234_567);
        user.AddInfiniteLifeTime(90);
        user.AddPlayVideoCountByADSWindow();
        Repeat(20, user.AddUserStarBox);
        Repeat(10, user.AddXianshibaoxiangYaoshiNum);
        Repeat(3, user.AddWinningStreak);
    }

    /// <summary>
    /// The three fields are set before the cut, so that the level scene finds them in place when it
    /// starts again.
    /// </summary>
    private static void ComeBackFromWin(HeadlessHost host)
    {
        (User.gameWin, User.isFromWin, User.nowStar) = (true, true, 3);
        TransitionManager.Instance!.CutTo(ApplicationManager.LevelScene);
        host.Step(2);
    }

    /// <summary>
    /// Each wait counts from the shot before it, so changing one moves all later shots. In Win the
    /// five fall at 0.55, 1.7, 3.2, 4.15 and 4.75 seconds.
    /// </summary>
    private static void Film(Studio studio, params (float Wait, string Moment)[] shots)
    {
        foreach (var (wait, moment) in shots)
        {
            studio.Host.Run(wait);
            studio.Shoot(moment);
        }
    }

    private static void Win(Studio studio)
    {
        ComeBackFromWin(Open(studio, new(109) { With = Regular }));
        Film(studio, (0.55f, "1-stars"), (1.15f, "2-chest"), (1.5f, "3-key"), (0.95f, "4-button"), (0.6f, "5-crown"));
    }

    private static void Guide(Studio studio, int level)
    {
        var host = Open(studio, new(level) { HasSeenGuides = false });
        ComeBackFromWin(host);
        host.Run(4);
    }

    private static void Lives(Studio studio)
    {
        var host = Open(studio, new(30));
        User.AddUserLife(3, "签到获得");
        User.AddUserLife(6, "胜利界面获得");
        TurnTo(host, "livesTab");
        host.Click(Scenes.Find("claim")!);
        Film(studio, (0.6f, "full"));
        host.Run(2);
        // Taking two lives after the first claim makes the second one start from a lower count.
        User.DelUserLife(2);
        host.Step();
        host.Click(LevelSceneLiveBox.Instance.listBox[3].Node.Child("claim"));
        Film(studio, (1.3f, "flight"));
    }

    private static void Rewards(Studio studio)
    {
        var host = Open(studio, new(16) { With = Regular });
        LevelSceneFX.Instance.AddGold(1200, false);
        Film(studio, (1.9f, "coins"));
        host.Run(3);
        LevelSceneFX.Instance.GiveProps([new(1, 1), new(3, 1), new(4, 1), new(RewardObj.Lives, 1)], LevelSceneFX.MapIcons, null, null);
        Film(studio, (0.7f, "icons"));
    }
}
