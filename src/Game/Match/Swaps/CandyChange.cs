namespace Sugarsail.Game;

/// <summary>Turns the player's finger into swaps. Its flags are also the handshake with the move cycle.</summary>
public sealed partial class CandyChange : Singleton<CandyChange>
{
    /// <summary>How long the board stays busy beyond the one-cell move, after any attempt.</summary>
    private const float AttemptBusySeconds = 0.2f;

    /// <summary>The piece under the held finger.</summary>
    public Candy? SelectCandy;

    /// <summary>The neighbour that the drag chose. While it is set, this touch tries nothing more.</summary>
    public Candy? ChangeCandy;

    /// <summary>Developer switch: swaps are free exchanges, and nothing matches or falls.</summary>
    public bool isDebug;

    /// <summary>An accepted swap's delayed step is pending, so the move cannot end.</summary>
    public bool checkRemove;

    /// <summary>An accepted swap is in progress, and input is closed.</summary>
    public bool isSwitch;

    /// <summary>The board has come to rest once, and the move's end is being confirmed.</summary>
    public bool checkTrigger;

    /// <summary>An accepted swap's delayed step is pending, so the cascade pass waits.</summary>
    public bool isSwitchMove;

    /// <summary>The last accepted swap fired specials rather than making a match.</summary>
    public bool exChangeSkill;

    private Vector2 startFingerPos;

    private static GameManage Board => GameManage.Instance;

    public bool isCanTouch() => !isSwitch && !checkTrigger && !GameSceneSetting.Instance.isShowSetting;

    /// <summary>The input step, run on every frame in which the board is not busy.</summary>
    public void OnUpdata()
    {
        if (isCanTouch() && !UIManager.IsHasUIShowing())
            CandySelecter();
    }

    public void ClearSelection() => SelectCandy = ChangeCandy = null;

    /// <summary>Forgets a move that the last level was left in the middle of.</summary>
    public void ClearFlags()
    {
        ClearSelection();
        checkRemove = isSwitch = checkTrigger = isSwitchMove = exChangeSkill = false;
    }

    private static Candy? IfSwappable(Candy? piece) =>
        piece is not null && piece.GetIsNone() && piece.IsCanMove() && piece.IsCanChange() ? piece : null;

    private void CandySelecter()
    {
        if (!Input.PointerHeld)
        {
            ClearSelection();
            return;
        }
        if (Board.GetGameWinByChange())
            return;

        if (SelectCandy is null)
        {
            var touched = IfSwappable(CandyManage.Instance.CandyTouchChecker(Input.PointerPosition));
            SelectCandy = touched is not null && Board.GridCanMove(touched.row, touched.col) ? touched : null;
            startFingerPos = Input.PointerPosition;
        }
        if (SelectCandy is null || ChangeCandy is not null)
            return;

        // The held piece may have been matched, or have begun to fall, since the finger came down on it.
        if (IfSwappable(SelectCandy) is null || Board.GetCandy(SelectCandy.row, SelectCandy.col) != SelectCandy)
        {
            ClearSelection();
            return;
        }

        ChangeCandy = IfSwappable(CandyManage.Instance.GetChangeObj(SelectCandy, startFingerPos, Input.PointerPosition));
        if (ChangeCandy is not null && Board.GridCanMove(ChangeCandy.row, ChangeCandy.col))
            TrySwap(SelectCandy, ChangeCandy);
    }

    private void TrySwap(Candy touched, Candy partner)
    {
        bool isBallWithObject = (touched.IsColourBall && partner.IsBoardObject) || (partner.IsColourBall && touched.IsBoardObject);
        if (isBallWithObject || !CandyManage.Instance.DistanceChecker(touched, partner))
            return;

        var level = LevelManage.Instance;
        if (level.iMove <= 0)
        {
            level.iMove = 0;
            return;
        }

        var partnerPosition = partner.Node.WorldPosition;
        bool accepted = ChangeRuleChecker(touched, partner);
        Board.SetDelayTime(CandyManage.Instance.GetOneTime() + AttemptBusySeconds);
        if (!accepted)
            return;

        Board.removeIndex = 1;
        level.iMove--;
        Board.RefreshMove();
        Board.GuideCandyChange();
        Board.ResetTipTime();
        Board.playCombo = true;
        Board.CandyChangeComplete(exChangeSkill, partnerPosition);
    }
}
