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

    public void Init()
    {
        isInitLevelScene = false;

        // What a game that ended early left owed is credited without a show, unless a win is about to show it.
        if (User.initGame || UserDataDifficult.Instance.isDifficultLevel || !User.gameWin)
            User.PayOwed();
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
        User.nowStar = MostStars;
        StartRoutine(InitLevelScene());
    }

    /// <summary>The sequence. It uses up the win that <see cref="UserData"/> holds, and pays what the records owe for it.</summary>
    public IEnumerable<Wait> InitLevelScene()
    {
        if (isInitLevelScene)
            yield break;

        isInitLevelScene = true;
        bool won = User.gameWin;
        yield return Wait.For(StartRoutine(TellStories()));
        if (won)
        {
            yield return Wait.For(StartRoutine(ShowWin()));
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

    /// <summary>Shows the win, and credits what it earned. Stars beyond three, left by an earlier win, go in at once.</summary>
    private IEnumerable<Wait> ShowWin()
    {
        // Used up, so that no later opening shows it again.
        (User.gameWin, User.nowStar) = (false, 0);
        var owedStars = User.OwedChestStars;
        owedStars.Pay(owedStars.Get() - MostStars);
        int stars = owedStars.Get();
        if (stars > 0)
        {
            Flights.ShowStar(Flights.playBtn, Flights.starBox, stars);
            yield return Wait.Seconds(Flights.GetStarTime(stars));
        }

        LightUpLevelChest();
        if (User.OwedKeys.Get() > 0)
        {
            Flights.ShowKeyAnim(Flights.playBtn, LevelSceneActivity.Instance.xianshibaoxiangObj);
            Logger.Info(" ==== 胜利飞钥匙 ====");
            yield return Wait.Seconds(KeySeconds);
        }

        User.OwedStreak.Pay();
        int streak = User.GetNowWinningStreak();
        ShowCrown(streak, playAnim: true);
        yield return Wait.Seconds(streak > 0 ? CrownSeconds : BareButtonSeconds);
    }

    private void End() => (isInitLevelScene, LevelScene.Instance.initEnd) = (false, true);
}
