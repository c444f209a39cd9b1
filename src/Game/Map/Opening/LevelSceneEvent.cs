namespace Sugarsail.Game;

/// <summary>What happens as the map opens: the story, then a win's stars, key and crown, then at most one popup.</summary>
public sealed partial class LevelSceneEvent : Component
{
    private const float AfterStorySeconds = 0.3f;
    private const float SettleSeconds = 0.01f;
    private const float KeySeconds = 2;
    private const float BareButtonSeconds = 1.4f;
    private const float CrownSeconds = 2.1f;
    private const int MostStars = 3;

    public static LevelSceneEvent Instance => Current!;

    /// <summary>Null in any other scene.</summary>
    public static LevelSceneEvent? Current => Slot<LevelSceneEvent>.Value;

    /// <summary>The sequence is running.</summary>
    public bool isInitLevelScene { get; private set; }

    private static UserData User => UserData.Instance;

    private static LevelSceneFX Flights => LevelSceneFX.Instance;

    private static bool WinEarnsKey =>
        User.GetXianshibaoxiangOpen() && User.GetUserLevel() >= User.GetNextXinshibaoxiang() && !User.HasAllTimedChestKeys;

    public void Init()
    {
        isInitLevelScene = false;
        InitStarBox();
        InitMagicBox();
        InitPlayBtnAnim();

        if (User.initGame)
        {
            User.initGame = false;
            Unlock();
            if (!User.GetTodaySinin() && User.GetTodaySininOpen())
                OfferSignin();
        }
        else if (UserDataDifficult.Instance.isDifficultLevel)
        {
            UserDataDifficult.Instance.isDifficultLevel = false;
            Unlock();
            UIManager.OpenUIWindow<DifficultLevelWindow>();
        }
        else
        {
            StartRoutine(InitLevelScene());
        }

        void Unlock()
        {
            InputMask.Lower();
            End();
        }
    }

    /// <summary>For developers: records a three-star win and shows it.</summary>
    public void RehearseWin()
    {
        InputMask.Raise();
        User.GameWin(MostStars);
        (User.nowStar, User.gameWin) = (MostStars, true);
        StartRoutine(InitLevelScene());
    }

    /// <summary>The sequence. It uses up the win that <see cref="UserData"/> holds.</summary>
    public IEnumerable<Wait> InitLevelScene()
    {
        if (isInitLevelScene)
            yield break;

        isInitLevelScene = true;
        var winnings = User.gameWin ? OweWinnings() : null;
        yield return Wait.For(StartRoutine(TellStories()));
        if (winnings is not null)
        {
            yield return Wait.For(StartRoutine(ShowWin(winnings)));
            InputMask.Lower();
            if (!ShowPopup())
                ShowStreakWindow();
        }
        End();
    }

    protected override void OnCreated()
    {
        Slot<LevelSceneEvent>.Value = this;
        playBtnAnimation.EventRaised += OnCrownEvent;
    }

    /// <summary>Entered before the story, so that a player who quits during it keeps what was won.</summary>
    private static Winnings OweWinnings()
    {
        var owed = Flights.Owed;
        var stars = owed.Enter(() => User.AddUserStarBox(TakeWonStars()));
        var key = WinEarnsKey ? owed.Enter(User.AddXianshibaoxiangYaoshiNum) : null;
        return new Winnings(stars, key, owed.Enter(User.AddWinningStreak));
    }

    /// <summary>Uses the win up, so that no later opening shows it again.</summary>
    private static int TakeWonStars()
    {
        int stars = User.nowStar;
        (User.gameWin, User.nowStar) = (false, 0);
        return stars;
    }

    private IEnumerable<Wait> TellStories()
    {
        // No voyage follows the last level, so the map tells the two scenes that close the story.
        char[] occasions = User.IsChampion ? [Plot.OnMap, Plot.Departure, Plot.AtSea] : [Plot.OnMap];
        foreach (char occasion in occasions)
        {
            if (Plot.Untold(occasion) is not { } key)
                continue;

            bool ended = false;
            SetUIStatus(false);
            Plot.Tell(key, () => ended = true);
            while (!ended)
                yield return Wait.NextFrame;
            SetUIStatus(true);
            yield return Wait.Seconds(AfterStorySeconds);
        }
        yield return Wait.Seconds(SettleSeconds);
    }

    private IEnumerable<Wait> ShowWin(Winnings winnings)
    {
        // The flights enter what they carry in the ledger themselves.
        winnings.Stars.StrikeOut();
        int stars = TakeWonStars();
        if (stars > 0)
        {
            Flights.ShowStar(Flights.playBtn, Flights.starBox, stars);
            yield return Wait.Seconds(Flights.GetStarTime(stars));
        }

        LightUpLevelChest();
        winnings.Key?.StrikeOut();
        if (WinEarnsKey)
        {
            Flights.ShowKeyAnim(Flights.playBtn, LevelSceneActivity.Instance.xianshibaoxiangObj);
            Logger.Info(" ==== 胜利飞钥匙 ====");
            yield return Wait.Seconds(KeySeconds);
        }

        winnings.Streak.Pay();
        int streak = User.GetNowWinningStreak();
        ShowCrown(streak, playAnim: true);
        yield return Wait.Seconds(streak > 0 ? CrownSeconds : BareButtonSeconds);
    }

    private void End() => (isInitLevelScene, LevelScene.Instance.initEnd) = (false, true);

    private sealed record Winnings(Ledger.Entry Stars, Ledger.Entry? Key, Ledger.Entry Streak);
}
