namespace Sugarsail.Game;

/// <summary>The end of a won level. Opening it records the win; it then shows the stars, offers one video, and leads on.</summary>
public sealed partial class WinWindow : UIWindowBase
{
    private const string LifeSource = "胜利界面获得";

    public Text Win_title = null!, hardWinText = null!, stageLevelText = null!;
    public Text Win_score = null!, scoreText = null!, Win_btn = null!;

    /// <summary>The ribbons of a hard level and of a champion stage, which lie over the usual one.</summary>
    public Node hardObj = null!, stageObj = null!;

    public Rig playBtnAnimation = null!;

    /// <summary>The window as it was last opened.</summary>
    public static WinWindow? Instance => Slot<WinWindow>.Value;

    /// <summary>Neither stars nor a reward are still on their way.</summary>
    public bool CanLeave => initEnd && !isShowProp;

    /// <summary>It does not hide under another window: that would stop its stars, and with them the way out, for good.</summary>
    protected override WindowAnims Anims => WindowAnims.Enter;

    private static UserData User => UserData.Instance;

    private static UserDataDifficult Hard => UserDataDifficult.Instance;

    /// <summary>The first level leads straight into the second.</summary>
    private static bool HasWonFirstLevel => User.GetUserLevel() == 1;

    public override void OnOpen()
    {
        Slot<WinWindow>.Value = this;
        AudioPlayManager.PlaySFX2D(AudioKey.ui_win, nowPlay: true);
        GameScene.Instance.ReportEnd(EMLevelState.win);

        // The level that was won is the selected one only until the win is recorded.
        ShowResult();
        StartStars();
        RecordWin();
        MakeOffer();
    }

    public override void OnClose()
    {
        stars.ForEach(star => star.Node.Destroy());
        stars.Clear();
        adfree?.Destroy();
        adfree = null;
    }

    public void OnClickPlay() => Leave(playOn: HasWonFirstLevel && !Hard.isDifficultLevel);

    public override void OnClickClose() => Leave(playOn: HasWonFirstLevel);

    private void Leave(bool playOn)
    {
        if (CanLeave)
            GameEntry.ChangeScene(playOn ? ApplicationManager.GameScene : ApplicationManager.LevelScene);
    }

    private void ShowResult()
    {
        hardObj.Active = LevelHeading.IsHard;
        stageObj.Active = LevelHeading.IsChampionStage;
        Win_title.Value = hardWinText.Value = LevelHeading.Title(LanguageENKey.Win_title);
        stageLevelText.Value = LevelHeading.StageTitle();
        Win_score.Value = LanguageManager.GetTextByKey(LanguageENKey.Win_score);
        scoreText.Value = Invariant.Text(GameScene.Instance.toScore);
        Win_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.Win_btn);
        CrownButton.Dress(playBtnAnimation, Win_btn);
    }

    private static void RecordWin()
    {
        User.isFromWin = true;
        User.AddGameWinNum();
        User.RestarGameLoseNum();
        if (!User.GetInfiniteLife())
            User.AddUserLife(1, LifeSource);

        if (Hard.isDifficultLevel)
        {
            Hard.AddUserLevel();
        }
        else
        {
            if (!User.IsChampion)
                User.AddUserLevel();
            if (User.IsChampion)
                User.AddUserStageLevel();
        }
        User.GameWin(User.nowStar);
    }
}
