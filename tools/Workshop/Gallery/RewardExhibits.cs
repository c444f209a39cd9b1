/*
 * Shows chests, their notices, the sign-in and the free rewards, each on the map of a player with
 * 30 levels won. Window makes the exhibits of a single window: it repeats a step of progress,
 * opens the window, lets it run and leaves the picture to Studio.Run. Chest drives one chest from
 * landing to claim and takes its own seven shots.
 */
namespace Sugarsail.Workshop;

/// <summary>The chests with their notices, the sign-in and the free rewards, over the map.</summary>
internal sealed class RewardExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("chest-star", studio => Chest(studio, ChestKind.StarType)),
        new("chest-level", studio => Chest(studio, ChestKind.LevelType)),
        new("chest-timed", studio => Chest(studio, ChestKind.TimedType)),
        Window<StarChestTipWindow>("chest-notice-star", user => user.AddUserStarBox(), times: 17),
        Window<LevelChestTipWindow>("chest-notice-level", user => user.AddNexMagicBoxLevel(), times: 3),
        Window<XianshibaoxiangWindow>("chest-notice-keys", user => user.AddXianshibaoxiangYaoshiNum(), times: 6),
        Window<XianshibaoxiangWindow>("chest-notice-ready", user => user.AddXianshibaoxiangYaoshiNum(), times: 10),
        Window<SigninWindow>("signin-day3", user => user.AddSigninNum(), times: 2),
        Window<SigninWindow>("signin-day7", user => user.AddSigninNum(), times: 6),
        Window<SigninWindow>("signin-claimed-day3", user => user.SetTodySignin(), times: 3),
        Window<ADSWindow>("free-rewards-first"),
        Window<ADSWindow>("free-rewards-waiting", user => user.AddPlayVideoCountByADSWindow(), times: 1),
        Window<ADSTipWindow>("free-rewards-tip", seconds: 0.5f),
    ];

    private static HeadlessHost OnMap(Studio studio)
    {
        var host = new ReturningPlayer(LevelsWon: 30).Start(studio.Host);
        host.Run(0.5f);
        return host;
    }

    /// <summary>Opens a window after a step of progress has been made so many times.</summary>
    private static Exhibit Window<T>(string name, Action<UserData>? step = null, int times = 0, float seconds = 1.6f)
        where T : UIWindowBase => new(name, studio =>
    {
        // The step may be left out only while times is 0, since the loop then never calls it.
        var host = OnMap(studio);
        for (int i = 0; i < times; i++)
            step!(UserData.Instance);
        // The window is opened after the steps, so it starts from the progress they have made.
        UIManager.OpenUIWindow<T>();
        host.Run(seconds);
    });

    /// <summary>
    /// Each wait counts from the shot before it, and the clicks take their place between waits. The
    /// rattle is shot 0.5 seconds after the first click and the burst 0.92 seconds after it, so a
    /// longer first wait delays both the click and what follows.
    /// </summary>
    private static void Chest(Studio studio, int type)
    {
        var host = OnMap(studio);
        UIManager.OpenTreasureChest(type);
        ShootAfter(0.32f, "1-landing");
        ShootAfter(0.8f, "2-closed");
        host.Click(TreasureChestWindow.Instance!.clickBtn);
        ShootAfter(0.5f, "3-rattling");
        ShootAfter(0.42f, "4-burst");
        ShootAfter(1.05f, "5-dealing");
        ShootAfter(1.4f, "6-dealt");
        host.Click(TreasureChestWindow.Instance.clickBtn);
        ShootAfter(1.9f, "7-claimed");

        void ShootAfter(float seconds, string moment)
        {
            host.Run(seconds);
            studio.Shoot(moment);
        }
    }
}
