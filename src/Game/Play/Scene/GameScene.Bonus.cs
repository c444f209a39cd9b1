namespace Sugarsail.Game;

// The win bonus: the moves that are left become specials, and every special is fired for points.
public sealed partial class GameScene
{
    private const int PointsPerLeftoverMove = 3120;
    private const int PointsPerUnfiredSpecial = 120;

    /// <summary>The board is swept for specials three times: for rows, for columns, and for all the rest.</summary>
    private static readonly Predicate<SkillType>[] Sweeps =
    [
        special => special == SkillType.SkillH,
        special => special == SkillType.SkillV,
        special => special != SkillType.None,
    ];

    /// <summary>The button that skips the bonus.</summary>
    public Node WinContinueBtn = null!;

    /// <summary>The bonus was skipped, which stops the board for good.</summary>
    public bool clickWinContinue;

    /// <summary>The win banner has gone.</summary>
    public void TipWinEnd()
    {
        StartRoutine(FinishWonLevel());
        GameSceneRole.Instance.PlayAnim("succeed", "static");
    }

    /// <summary>Skips the rest of the bonus. The moves that are left still earn their points.</summary>
    public void WinContinue()
    {
        Logger.Info(" WinContinue  ");
        clickWinContinue = true;
        WinContinueBtn.Active = false;
        GameSceneProp.Instance.SetDebug(false);
    }

    private IEnumerable<Wait> FinishWonLevel()
    {
        yield return Wait.Seconds(0.1f);
        for (AdvanceBoard(); !Board.CheckNone(shake: false); AdvanceBoard())
        {
            // A hammer that lands after the win only marks its piece, and the board no longer looks for marks.
            RemoveManage.Instance.WinCheckRemove();
            yield return Wait.Seconds(0.2f);
        }

        Logger.Info(" 游戏胜利 ======= 3");
        WinContinueBtn.Active = true;
        iAliyunUseMoveNum = iAliyunMoveNum + MovesPerPurchase * buyMoveNum - iMoveNum;
        foreach (var wait in ConvertMoves().Concat(FireSpecials()).Concat(ClearSpecials()))
        {
            yield return wait;
            if (clickWinContinue)
                break;
        }
        EndLevel();
    }

    private IEnumerable<Wait> ConvertMoves()
    {
        while (iMoveNum > 0)
        {
            ShowMoves(iMoveNum - 1);
            AddScore(SkillType.None, PointsPerLeftoverMove);
            MakeBonusSpecial();
            yield return Wait.Seconds(0.05f);
        }
    }

    private void MakeBonusSpecial()
    {
        var free = Candies()
            .Where(candy => candy.CanMatch3() && !candy.IsSpecial && candy.GetIsNone() && !candy.isWinRandomCandy)
            .ToList();
        if (free.Count == 0)
            return;

        var chosen = Rng.Game.Pick(free);
        chosen.isWinRandomCandy = true;
        var flash = GameObjectManager.CreateOn(PlayEffects.BonusSpecial, TargetMoveParent);
        flash.WorldPosition = chosen.Node.WorldPosition;
        flash.Scale = new(1, 0.1f);
        flash.ScaleTo(1, 0.1f);
        flash.Destroy(afterSeconds: 0.8f);
        chosen.ChangeToSkill(RandomLine(), initGameSkill: false, initCandy: false);
    }

    private static IEnumerable<Wait> FireSpecials()
    {
        foreach (var sweep in Sweeps)
        {
            foreach (var candy in Candies().Where(candy => sweep(candy.nowSkillType)))
            {
                candy.SetState(CandyState.WaitRemove);
                RemoveManage.Instance.CheckRemove();
                AdvanceBoard();
                yield return Wait.Seconds(0.1f);
            }
        }
        AdvanceBoard();
        yield return Wait.Seconds(0.05f);
    }

    /// <summary>Fires the specials that the sweeps missed or made, until the board is still and has none.</summary>
    private static IEnumerable<Wait> ClearSpecials()
    {
        bool isClear;
        do
        {
            RemoveManage.Instance.WinCheckRemove();
            AdvanceBoard();
            isClear = Candies().All(candy => candy.GetIsNone() && !candy.IsSpecial);
            foreach (var candy in Candies().Where(candy => candy.GetIsNone() && candy.IsSpecial))
            {
                candy.isLock = false;
                candy.SetState(CandyState.WaitRemove);
            }
            yield return Wait.Seconds(0.1f);
        }
        while (!isClear);
    }

    private void EndLevel()
    {
        int unearned = iMoveNum * PointsPerLeftoverMove + Candies().Count(candy => candy.IsSpecial) * PointsPerUnfiredSpecial;
        if (unearned > 0)
            AddScore(SkillType.None, unearned);
        ShowMoves(0);
        WinContinueBtn.Active = false;
        User.nowStar = StarsFor(toScore);
        UIManager.OpenUIWindow<WinWindow>();
    }

    /// <summary>One tick of falling and refilling, and the second blasts that are due.</summary>
    private static void AdvanceBoard()
    {
        DropManage.Instance.FallingObject();
        RemoveManage.Instance.ChckShakeRemove();
    }
}
