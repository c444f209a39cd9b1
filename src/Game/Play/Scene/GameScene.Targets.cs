namespace Sugarsail.Game;

// The level's target: how much of it is left, and when it is met.
public sealed partial class GameScene
{
    private const string CherryKey = "J";

    /// <summary>The target panel. Its canvas is raised while the tutorial points at it.</summary>
    public Node targetParent = null!;

    /// <summary>The point of the target panel that collected items fly to.</summary>
    public Node TargetMoveParent = null!;

    public Image targetIcon = null!;
    public Text targetNum = null!;

    /// <summary>The key and count that the level file asks for, in the kinds that have a quota.</summary>
    public LevelObject target;

    /// <summary>The size of the target.</summary>
    public int iTargetMaxCount;

    /// <summary>The items collected toward a quota, those in the air included. It may pass the quota.</summary>
    public int iTargetNum;

    /// <summary>The items in the air.</summary>
    public int iTargetMoveNum;

    private Node targetTick = null!;
    private TargetKind? kind;

    /// <summary>Honey has spread to another cell.</summary>
    public void RefreshTarget1(bool isInit)
    {
        if (kind == TargetKind.Honey)
            RefreshTarget(isInit);
    }

    /// <summary>How many fish the refill should still provide for. A fish in the air counts twice.</summary>
    public int GetTarget7Num() => iTargetMaxCount - iTargetNum - iTargetMoveNum;

    /// <summary>Whether the target is met, even if items have yet to land.</summary>
    public bool GetGameWinByChange() => kind is not null && Uncollected() <= 0;

    /// <summary>Shows how many items are still wanted, or a tick once there are none.</summary>
    public void UpTargetNum(int num)
    {
        targetNum.Value = Invariant.Text(num);
        if (num <= 0)
            (targetNum.Node.Active, targetTick.Active) = (false, true);
    }

    private void InitTarget()
    {
        kind = TargetKind.Of(Level.iLevelType);
        if (kind is null)
            return;

        targetIcon.Sprite = Resources.Sprite(kind.Icon);
        if (kind.HasQuota)
        {
            target = Level.target;
            iTargetMaxCount = target.value;
            Board.sCreateTargetKey = target.key;
        }
        else
        {
            iTargetMaxCount = kind == TargetKind.Honey ? CandyManage.Instance.iCandyNum : Uncollected();
        }
        RefreshTarget(isInit: true);
    }

    private void RefreshTarget(bool isInit)
    {
        if (!isInit)
            AudioPlayManager.PlaySFX2D(AudioKey.target_reach);

        int wanted = Uncollected() + iTargetMoveNum;
        UpTargetNum(wanted);
        EffectManage.Instance.PlayScale(wanted > 0 ? targetNum.Node : targetTick);
        EffectManage.Instance.PlayScale(targetIcon.Node);
        if (wanted <= 0)
            GameWin();
        else if (kind == TargetKind.Waffles && !Candies().Any(candy => candy.key == Board.sCreateTargetKey))
            Board.iCreateTarget4Num = 1;
    }

    /// <summary>What the board still owes, items in the air apart. Swap input asks this often, so it allocates nothing.</summary>
    private int Uncollected()
    {
        if (kind == TargetKind.Honey)
            return iTargetMaxCount - CountCells(static (board, row, col) => board.GetDown(row, col) is not null);
        if (kind == TargetKind.Penguins)
            return CountCells(static (board, row, col) => board.GetCollect(row, col) is not null);
        if (kind == TargetKind.Cherries)
            return CountCells(static (board, row, col) => board.GetCandy(row, col)?.key == CherryKey);
        return iTargetMaxCount - iTargetNum;
    }

    private static int CountCells(Func<GameManage, int, int, bool> counts)
    {
        var board = Board;
        int count = 0;
        foreach (var (row, col) in board.Cells)
            count += counts(board, row, col) ? 1 : 0;
        return count;
    }
}
