namespace Sugarsail.Game;

/// <summary>
/// Turns the board into a level: it shows target, moves and score, answers the board's reports, and runs the level's start
/// and end. Whenever it places specials itself, it pauses the board through <see cref="CandyGameManage.isInitGame"/>.
/// </summary>
public sealed partial class GameScene : Component
{
    private const string BackgroundPath = "GameScene/BG/game_bg_1";
    private const float TopPanelY = -290;
    private const float TopPanelYBelowNotch = -345;

    /// <summary>The panel with target, moves and score.</summary>
    public Node top = null!;

    public SpriteRenderer background1 = null!, background2 = null!, background3 = null!;

    /// <summary>The controller of the play scene, for code that runs only there.</summary>
    public static GameScene Instance => Current!;

    /// <summary>The controller of the play scene, or null on any other scene.</summary>
    public static GameScene? Current => Slot<GameScene>.Value;

    /// <summary>Seconds since the scene started.</summary>
    public float fPlayTime { get; set; }

    private static GameManage Board => GameManage.Instance;

    private static LevelManage Level => LevelManage.Instance;

    private static UserData User => UserData.Instance;

    private static bool TopWindowIgnoresBack =>
        UIManager.UIStackManager.GetLastUI(UIType.Normal) is TreasureChestWindow or GameShopWindow or JinzhuEndWindow;

    /// <summary>Sets the interface up for the board that was just built, and opens the intro.</summary>
    public void InitGameUI()
    {
        InitTarget();
        ShowMoves(Level.iMove);
        top.MoveTo(new(0, GameEntry.GetFullWindow() ? TopPanelYBelowNotch : TopPanelY), 0.01f);
        Timer.DelayCallBack(0.1f, () => Board.UIFXObjParent.WorldPosition = TargetMoveParent.WorldPosition);
        StartRoutine(OpenIntro());
        InitStar();
    }

    /// <summary>Returns a piece to its pool, at once or after some seconds.</summary>
    public void DestroyCandyObject(Candy obj, float time)
    {
        var pooled = obj.Node.Get<CandyPool>();
        if (time == 0)
            GameObjectManager.DestroyPoolObject(pooled);
        else
            GameObjectManager.DestroyPoolObject(pooled, time);
    }

    /// <summary>Shakes the camera once, unless the level is won: the win bonus would never stop shaking it.</summary>
    public void CameraShaker(float magnitude, float roughness, float fadeOutTime)
    {
        if (!isWin)
            CameraShakerManager.GetCameraShaker(Game.CameraShaker.MainCameraTag)?.ShakeOnce(magnitude, roughness, 0, fadeOutTime);
    }

    public void OnClickBack() => GameEntry.ChangeScene(ApplicationManager.LevelScene);

    public void OnClickDebug() => CandyChange.Instance.isDebug = !CandyChange.Instance.isDebug;

    public void OnClickWin()
    {
        GameWin();
        GameSceneProp.Instance.SetDebug(false);
    }

    public void OnClickLose()
    {
        GameOver();
        GameSceneProp.Instance.SetDebug(false);
    }

    protected override void OnCreated()
    {
        Slot<GameScene>.Value = this;
        User.nowStar = 0;
    }

    protected override void OnStart()
    {
        AudioPlayManager.PlayMusic2D(Rng.Decor.Pick([AudioKey.bg_music_game1, AudioKey.bg_music_game2]));
        User.gameWin = false;
        background1.Sprite = background2.Sprite = background3.Sprite = Resources.Sprite(BackgroundPath);
        GameSceneRole.Instance.PlayAnim("static", "static");
        startTime = UnixNow;
    }

    protected override void OnUpdate()
    {
        fPlayTime += Time.Delta;
        if (BackKey.Take())
        {
            if (TopWindowIgnoresBack)
                return;
            GoBack();
        }
        TickScore();
    }

    private void GoBack()
    {
        if (UIManager.GetNormalUICount() > 0)
            UIManager.CloseLastUI(UIType.Normal);
        else if (!isWin)
            OfferToLeave();
    }

    private static void OfferToLeave()
    {
        if (ApplicationManager.SceneName == ApplicationManager.GameScene)
            UIManager.OpenUIWindow<ExitGameWindow>();
        else
            UIManager.OpenUIWindow<ExitGameLianshengWindow>();
    }

    private IEnumerable<Wait> OpenIntro()
    {
        yield return Wait.Seconds(0.2f);
        UIManager.OpenUIWindow<ReadyGoWindow>()?.SetTarget(targetIcon.Sprite, iTargetMaxCount, kind?.Goal ?? "");
    }

    /// <summary>The pieces on the board, row by row from the bottom left. Each cell is read when its turn comes.</summary>
    private static IEnumerable<Candy> Candies() => Board.Cells.Select(cell => Board.GetCandy(cell.Row, cell.Col)).OfType<Candy>();
}
