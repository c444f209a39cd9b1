namespace Sugarsail.Workshop;

/// <summary>
/// A sensible player of the whole game, by pointer alone. It has no plan: each <see cref="Act"/> looks at the screen and does
/// the one thing that leads on, so it can take over at any moment.
/// </summary>
public sealed partial class Navigator(HeadlessHost host, int seed)
{
    /// <summary>Long enough for a button to spring back and act.</summary>
    private const float GlanceSeconds = 0.25f;

    /// <summary>Longer than a tutorial, a voyage and a row of chests together.</summary>
    private const float PatienceSeconds = 600;

    private static readonly TimeSpan BreakForLives = TimeSpan.FromMinutes(26);

    /// <summary>The names of the buttons that lead on from a window, best first.</summary>
    private static readonly string[] WaysOn =
        ["agree", "done", "next", "open", "claim", "collect", "accept", "go", "ok", "close"];

    private readonly Rng whim = new(seed);

    /// <summary>Gives up any level and heads for the map, instead of playing on.</summary>
    public bool WantsMap { get; set; }

    /// <summary>The map is there, with nothing over it, and its buttons answer.</summary>
    public static bool IsOnMap =>
        LevelScene.Current is { initEnd: true } && !IsCovered && !LevelSceneGuid.Instance.isGuiding;

    /// <summary>A level has begun, and waits for the player.</summary>
    public static bool IsInLevel =>
        GameScene.Current is { isWin: false } && CandyGameManage.InstanceManage.isInitGame && !IsCovered;

    /// <summary>The scene and its open windows, for a report.</summary>
    public static string Whereabouts =>
        $"{Scenes.CurrentName} [{string.Join(", ", UIManager.OpenWindows.Select(window => window.UIName))}] "
        + $"with {User.GetUserLevel()} levels won and {User.GetUserLife()} lives";

    private static UserData User => UserData.Instance;

    private static UIWindowBase? TopWindow => UIManager.UIStackManager.GetLastUI(UIType.Normal);

    private static bool IsCovered => TopWindow is not null || TransitionManager.Instance!.IsCovering || Input.Captor is not null;

    /// <summary>Acts until a goal is met, and tells whether it was within so much game time.</summary>
    public bool TryReach(Func<bool> goal, float maxSeconds)
    {
        for (long end = Time.Frame + (long)(maxSeconds * Stage.FramesPerSecond); !goal(); Act())
        {
            if (Time.Frame >= end)
                return false;
        }
        return true;
    }

    /// <summary>Gets to the map and starts a level from it. Returns what could not be done, or null.</summary>
    /// <param name="givesUp">Ends the attempt early, with null.</param>
    public string? TryMapAndLevel(Func<bool> givesUp)
    {
        WantsMap = true;
        if (!TryReach(() => IsOnMap || givesUp(), PatienceSeconds))
            return $"The player can't reach the map.{BoardState}";

        WantsMap = false;
        return TryReach(() => IsInLevel || givesUp(), PatienceSeconds) ? null : $"The player can't start a level.{BoardState}";
    }

    public void Act()
    {
        if (Input.Captor is not null)
            AnswerPhone();
        else if (TransitionManager.Instance!.IsCovering)
            host.Step();
        else if (TopWindow is { } window)
            Answer(window);
        else if (GameScene.Current is not null)
            Play();
        else if (LevelScene.Current is { initEnd: true })
            UseMap();
        host.Run(GlanceSeconds);
    }

    /// <summary>Watches a video to its end, and declines to leave the game.</summary>
    private void AnswerPhone()
    {
        if (host.Services.Phone is StandInPhone { IsPlayingVideo: false })
            host.PressBack();
    }

    private void Answer(UIWindowBase window)
    {
        bool takesVideo = !WantsMap && OneIn(3);
        if (!WantsMap && window is BuyMoveWindow { isClickClose: false } offer && OneIn(2) && TryBuyMoves(offer))
            return;

        string[] buttons = window switch
        {
            PreLevelWindow when WantsMap || !HasLife() => ["close"],
            PreLevelWindow => takesVideo ? ["video", "play"] : ["play"],
            WinWindow => takesVideo ? ["video", "play"] : ["play"],
            ExitGameWindow or ExitGameLianshengWindow => WantsMap ? ["quit"] : ["close"],
            BuyLivesWindow or GameShopWindow => ["close"],
            _ => takesVideo ? ["video", .. WaysOn] : WaysOn,
        };
        foreach (string name in buttons)
        {
            if (window.Node.Subtree().Where(node => node.Name == name).Any(TryClick))
                return;
        }
    }

    private bool TryBuyMoves(BuyMoveWindow offer) =>
        TryClick(offer.AdBtn)
        || (User.GetUserGold() >= RewardManager.MovePrice(GameScene.Instance.buyMoveNum) && TryClick(offer.MainBtn));

    private void UseMap()
    {
        var (map, opening, side) = (LevelScene.Instance, LevelSceneEvent.Instance, LevelSceneActivity.Instance);
        if (LevelSceneGuid.Instance.isGuiding)
            _ = TryClick(opening.StarBox) || TryClick(opening.MagicBox);
        else if (map.levelScrollView.m_nowPage != LevelScene.MapPage)
            TryClick(map.mainBtn);
        else if (User.CanUseStarBox() && !OneIn(4))
            TryClick(opening.StarBox);
        else if (User.GetCanUseMgicBox() && !OneIn(4))
            TryClick(opening.MagicBox);
        else if (side.xianshibaoxiangOpenObj.Active)
            TryClick(side.xianshibaoxiangOpenObj);
        else if (side.adsWindowTip.IsActiveInScene && OneIn(4))
            TryClick(side.adsWindowBtn);
        else if (HasLife())
            TryClick(LevelSceneFX.Instance.playBtn);
        else
            host.LeaveFor(BreakForLives);
    }

    private static bool HasLife() => User.GetUserLife() > 0 || User.GetInfiniteLife();

    private bool OneIn(int times) => whim.Range(0, times) == 0;

    private bool TryClick(Node node)
    {
        if (!node.IsActiveInScene || !HeadlessHost.CanPress(node))
            return false;

        host.Click(node);
        return true;
    }
}
