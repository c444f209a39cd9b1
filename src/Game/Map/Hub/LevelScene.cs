namespace Sugarsail.Game;

/// <summary>The map scene, the hub between levels: a top bar, three tabs, and the shop, map and lives pages.</summary>
public sealed partial class LevelScene : Component
{
    private const float Instantly = 0.01f;
    private const int ButtonGroups = 3;

    /// <summary>The opening sequence is over, and the map's buttons answer.</summary>
    public bool initEnd;

    public LevelScrollView levelScrollView = null!;
    public GridLayout shopContentSizeFitter = null!, livesContentSizeFitter = null!;
    public Node topTrs = null!;

    /// <summary>The second and the save that the clocks, the badge and the side icons were last drawn for.</summary>
    private (long Second, int Saves) shownFor;

    public static LevelScene Instance => Current!;

    /// <summary>Null in any other scene.</summary>
    public static LevelScene? Current => Slot<LevelScene>.Value;

    private static UserData User => UserData.Instance;

    /// <summary>Opens the pre-level window, or the lives window for a player who has none.</summary>
    public void PlayGame()
    {
        if (User.HasLife)
            UIManager.OpenUIWindow<PlayWindow>();
        else
            UIManager.OpenUIWindow<BuyLivesWindow>();
    }

    /// <summary>The map has one backdrop, so there is nothing to change.</summary>
    public void ChangeBG() { }

    protected override void OnCreated() => Slot<LevelScene>.Value = this;

    protected override void OnStart()
    {
        AudioPlayManager.PlayMusic2D(Today.IsChristmasEvent ? AudioKey.merrychristmas : AudioKey.bg_music_level);
        if (User.gameWin)
            InputMask.Raise();
        if (GameEntry.GetFullWindow())
            MakeRoomForNotch();

        shopContentSizeFitter.Enabled = livesContentSizeFitter.Enabled = true;
        InitUserData(false);
        GlobalEvent.AddEvent(GameEventEnum.GoldChange, ShowGold);
        GlobalEvent.AddEvent(GameEventEnum.LifeChange, ShowLives);
        StartRoutine(KeepButtonsBreathing());
        LevelSceneEvent.Instance.Init();
    }

    protected override void OnUpdate()
    {
        // All that follows depends on the clock and the records alone.
        var now = (CountDownTimerManager.Instance.GetTimeStamp(), RecordManager.SaveCount);
        if (now == shownFor)
            return;

        shownFor = now;
        if (!User.GetInfiniteLife())
            User.UpdataUserLife();
        ShowLives();
        ShowStoredLives();
        LevelSceneActivity.Instance.UpdateActivity();
    }

    protected override void OnDisabled()
    {
        GlobalEvent.RemoveEvent(GameEventEnum.GoldChange, ShowGold);
        GlobalEvent.RemoveEvent(GameEventEnum.LifeChange, ShowLives);
    }

    private static IEnumerable<Wait> KeepButtonsBreathing()
    {
        yield return Wait.Seconds(Instantly);
        GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale, 1);
        for (int breath = 0; ; breath++)
        {
            yield return Wait.Seconds(ButtonAnimation.scaleTime1 + ButtonAnimation.scaleTime2);
            GlobalEvent.DispatchEvent(GameEventEnum.ButtonScale, breath % ButtonGroups + 1);
        }
    }

    private void MakeRoomForNotch()
    {
        topTrs.MoveYTo(topTrs.Y - GameEntry.LiuHaiHigh, Instantly);
        levelScrollView.Node.Stretched(top: GameEntry.LiuHaiHigh);
    }
}
