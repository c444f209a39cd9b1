namespace Sugarsail.Game;

/// <summary>The play scene's board controller. Its frame step is the heartbeat of the match engine.</summary>
public sealed partial class CandyGameManage : GameManage
{
    private const float FallTickSeconds = 0.02f;

    /// <summary>The board runs. False until the intro ends, and while the play scene places specials.</summary>
    public bool isInitGame;

    private double delayFallTime = double.MinValue;

    public static CandyGameManage InstanceManage => Slot<CandyGameManage>.Value!;

    /// <summary>One frame of the board: input, matches, falling, second blasts and the end of a move.</summary>
    public void RunFrame()
    {
        if (!isInitGame || isGameStalemate || GameScene.Current is not { clickWinContinue: false } scene)
            return;

        var (matches, swap) = (RemoveManage.Instance, CandyChange.Instance);
        if (!scene.GetGameWin())
            matches.checkStrawberryLock();

        if (IsBusy)
        {
            if (!scene.GetGameWin())
                matches.CheckRemove();
            return;
        }

        if (GameSceneSetting.Instance.isShowSetting)
            return;

        if (GameSceneProp.Instance.selectProp && !scene.GetGameWin())
        {
            GameSceneProp.Instance.UseProp();
            return;
        }

        if (!scene.GetGameWin())
            swap.OnUpdata();
        if (swap.isDebug)
            return;
        if (!scene.GetGameWin())
            matches.CheckRemove();

        bool isFallTick = Time.Now - delayFallTime > FallTickSeconds;
        if (isFallTick)
        {
            delayFallTime = Time.Now;
            DropManage.Instance.FallingObject();
        }

        matches.ChckShakeRemove();
        if (isFallTick && AllPiecesAreIdle())
            OnBoardStill(scene);
        CheckMoveEnd(swap, scene);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Slot<CandyGameManage>.Value = this;
    }

    protected override void OnUpdate() => RunFrame();

    private void OnBoardStill(GameScene scene)
    {
        if (!GameGuideManage.Instance.isGuide && !scene.GetGameWin())
        {
            CheckStalemate();
            CheckTip();
        }

        if (playCombo)
        {
            playCombo = false;
            GameSceneFX.Instance.PlayCombo(removeIndex);
        }
    }

    /// <summary>A move ends on the second frame that finds the board at rest after the swap's delayed step.</summary>
    private void CheckMoveEnd(CandyChange swap, GameScene scene)
    {
        bool awaitsRest = swap.isSwitch && !swap.checkRemove;
        if (!(awaitsRest || swap.checkTrigger) || !CheckNone(shake: false))
            return;

        if (awaitsRest)
        {
            swap.isSwitch = false;
            swap.checkTrigger = true;
            return;
        }

        swap.ClearSelection();
        swap.checkTrigger = false;
        if (LevelManage.Instance.iMove == 0)
            scene.GameOver();
    }
}
