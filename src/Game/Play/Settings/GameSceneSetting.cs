namespace Sugarsail.Game;

/// <summary>A level's settings button, and the menu that unfolds from it. While that is open the board stands still.</summary>
public sealed partial class GameSceneSetting : Component
{
    private const float btnDistance = 120;
    private const float ClosedForSeconds = 5;
    private const float SlideSeconds = 0.2f, StaggerSeconds = 0.1f, DimSeconds = 0.3f;
    private const float DimAlpha = 0.82f, FoldedScale = 0.8f;

    /// <summary>The orders of the menu's buttons. The settings button lies one above them.</summary>
    private const int FoldedOrder = 31, OpenOrder = 46;

    public Node SettingBtn = null!;

    /// <summary>The faces of the settings button while the menu is closed and open.</summary>
    public Node settingImg = null!, closeImg = null!;

    /// <summary>The tray behind the open menu.</summary>
    public Node settingDownBtn = null!;

    public Image settingBG = null!;

    /// <summary>Closes the menu at a tap beside it.</summary>
    public Node settingBGButton = null!;

    public Node musicObj = null!, soundObj = null!, exitObj = null!;

    /// <summary>The strokes over a sign that is switched off.</summary>
    public Node MusicClose = null!, SFXClose = null!;

    /// <summary>The switch for the developer panel.</summary>
    public Node objDebugSwith = null!;

    public bool isShowSetting;
    public bool isMoving;

    public static GameSceneSetting Instance => Slot<GameSceneSetting>.Value!;

    private static bool MayOpen =>
        GameScene.Instance is { fPlayTime: >= ClosedForSeconds, isWin: false }
        && GameGuideManage.Instance.UseStting()
        && !GameSceneProp.Instance.selectProp;

    public bool GetSettingShow() => isShowSetting;

    public void Refresh()
    {
        MusicClose.Active = !GameEntry.GetMusic();
        SFXClose.Active = !GameEntry.GetSFX();
    }

    public void ClickSetting()
    {
        if (isMoving || !(isShowSetting || MayOpen))
            return;

        isMoving = true;
        isShowSetting = !isShowSetting;
        settingBG.FadeTo(isShowSetting ? DimAlpha : 0, DimSeconds);
        settingImg.Active = !isShowSetting;
        closeImg.Active = settingDownBtn.Active = settingBGButton.Active = isShowSetting;
        objDebugSwith.Active = isShowSetting && GameSceneProp.isDebug;
        if (isShowSetting)
            Unfold();
        else
            Fold();
    }

    public void ClickMusic()
    {
        GameEntry.SetMusic();
        Refresh();
    }

    public void ClickSound()
    {
        GameEntry.SetSFX();
        // The button's own click was silent if the sound has just come on.
        AudioPlayManager.PlaySFX2D(AudioKey.button);
        Refresh();
    }

    public void ClickExit()
    {
        // The last target may land between the click and its effect, and a won level can't be given up.
        if (GameScene.Instance.isWin)
            return;

        ClickSetting();
        UIManager.OpenUIWindow<ExitGameWindow>();
    }

    public void ClickDebugSwitch() => GameSceneProp.Instance.SetDebug(!GameSceneProp.Instance.IsShowDebugBT());

    protected override void OnCreated() => Slot<GameSceneSetting>.Value = this;

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        // The last target may land after the menu has opened, and the win bonus needs the board to run.
        if (isShowSetting && GameScene.Instance.isWin)
            ClickSetting();
    }

    private void ClickBeside()
    {
        AudioPlayManager.PlaySFX2D(AudioKey.button);
        ClickSetting();
    }

    private void Unfold()
    {
        SettingBtn.Get<Canvas>().Order = OpenOrder + 1;
        Raise(exitObj, place: 3, turn: 0);
        Raise(soundObj, place: 2, turn: 1);
        Raise(musicObj, place: 1, turn: 2).OnComplete(() => isMoving = false);
        settingDownBtn.Scale = new(1, 0.2f);
        settingDownBtn.ScaleTo(1, SlideSeconds);

        Tween Raise(Node item, int place, int turn)
        {
            item.Active = true;
            item.Get<Canvas>().Order = OpenOrder;
            return Slide(item, place, 1, turn);
        }
    }

    private void Fold()
    {
        Lower(musicObj, turn: 0);
        Lower(soundObj, turn: 1);
        Lower(exitObj, turn: 2).OnComplete(() =>
        {
            isMoving = false;
            SettingBtn.Get<Canvas>().Order = FoldedOrder + 1;
        });

        Tween Lower(Node item, int turn) => Slide(item, place: 0, FoldedScale, turn).OnComplete(() =>
        {
            item.Get<Canvas>().Order = FoldedOrder;
            item.Active = false;
        });
    }

    private Tween Slide(Node item, int place, float scale, int turn)
    {
        item.ScaleTo(scale, SlideSeconds);
        return item.MoveYTo(SettingBtn.Y + place * btnDistance, SlideSeconds).Delayed(turn * StaggerSeconds);
    }
}
