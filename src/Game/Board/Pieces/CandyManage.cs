namespace Sugarsail.Game;

/// <summary>Puts pieces on the board, and answers the small questions about them that swaps, boosters and falling share.</summary>
public sealed partial class CandyManage : Singleton<CandyManage>
{
    /// <summary>In screen pixels: a drag must be longer than this to choose a partner.</summary>
    private const float DragThreshold = 40;

    private static readonly OrientationType[] Sides =
        [OrientationType.Up, OrientationType.Down, OrientationType.Left, OrientationType.Right];

    private readonly List<Candy> candylist1 = [];

    private static GameManage Board => GameManage.Instance;

    /// <summary>Joins two half-runs, each listed nearest first, into one line with <paramref name="bonus"/> between them.</summary>
    public static List<Candy> ListPlus(List<Candy> l1, List<Candy> l2, Candy? bonus)
    {
        var line = new List<Candy>(l1.Count + l2.Count + 1);
        for (int i = l1.Count - 1; i >= 0; i--)
            line.Add(l1[i]);
        if (bonus is not null)
            line.Add(bonus);
        line.AddRange(l2);
        return line;
    }

    /// <param name="setPostion">Place the piece on its cell; otherwise the caller places it.</param>
    /// <param name="isSetCandy">False makes a piece that is drawn but is not in the grid.</param>
    public Candy CandyInstantiate(int row, int col, string key, bool setPostion, bool isSetCandy)
    {
        var node = GameObjectManager.GetPoolObject(BoardContent.Piece, Board.CandyObjParent).Node;
        if (setPostion)
            node.Position = GameManage.GetPositionByRowCol(row, col);
        var candy = node.Get<Candy>();
        candy.Init(key, row, col, isSetCandy, PieceRow.Of(key).Function == PieceFunction.Cake ? CakePartAt(row, col) : 1);
        return candy;
    }

    /// <summary>Lets every piece adapt its look to the finished board.</summary>
    public void Refresh()
    {
        foreach (var candy in Board.Pieces)
            candy.RefreshAnim();
    }

    public Candy? GetObjByRowCol(int row, int col, OrientationType type)
    {
        var (rows, cols) = type.Step();
        return Board.GetCandy(row + rows, col + cols);
    }

    public Candy? GetObjByOrientation(Candy candy, OrientationType type) => GetObjByRowCol(candy.row, candy.col, type);

    /// <summary>The idle neighbours: up, down, left, right. The next call reuses the list.</summary>
    public List<Candy> GetCandyRound(Candy candy)
    {
        candylist1.Clear();
        foreach (var side in Sides)
        {
            if (GetObjByOrientation(candy, side) is { } neighbour && neighbour.GetIsNone())
                candylist1.Add(neighbour);
        }
        return candylist1;
    }

    /// <summary>Gives a ground hit to the neighbours of a piece that is being removed.</summary>
    /// <param name="skillType">The effect that is removing it.</param>
    public void CheckRemoveGround(int row, int col, SkillType skillType)
    {
        if (Board.GetCandy(row, col) is not { } source || Board.GetObjFunctionByKey(source.key) == "3")
            return;

        // A hit can set off removals that ask for neighbours in their turn, or that reach a later neighbour first.
        foreach (var neighbour in GetCandyRound(source).ToArray())
        {
            if (!neighbour.isLock && neighbour.GetIsNone())
                neighbour.RemoveByGround(skillType != SkillType.None, skillType);
        }
    }

    /// <summary>The piece in the cell under a point of the screen.</summary>
    public Candy? CandyTouchChecker(Vector2 mouseposition)
    {
        var (row, col) = Board.GetCellAt(Camera.Main.ScreenToWorld(mouseposition));
        return Board.GetCandy(row, col);
    }

    /// <summary>The neighbour that a drag between two points of the screen aims at. A perfect diagonal counts as vertical.</summary>
    public Candy? GetChangeObj(Candy candy, Vector2 startFingerPos, Vector2 nowFingerPos)
    {
        var drag = nowFingerPos - startFingerPos;
        var (distance, direction) = Math.Abs(drag.X) > Math.Abs(drag.Y)
            ? (drag.X, drag.X > 0 ? OrientationType.Right : OrientationType.Left)
            : (drag.Y, drag.Y > 0 ? OrientationType.Up : OrientationType.Down);
        return Math.Abs(distance) > DragThreshold ? GetObjByOrientation(candy, direction) : null;
    }

    /// <summary>Whether two pieces stand side by side, or are the same.</summary>
    public bool DistanceChecker(Candy obj1, Candy obj2) => Math.Abs(obj1.row - obj2.row) + Math.Abs(obj1.col - obj2.col) <= 1;

    /// <summary>The seconds that a move of one cell takes.</summary>
    public float GetOneTime() => 0.02f + GameManage.CellSize * DataManage.Instance.fSpeed;

    /// <summary>Exchanges two pieces in the grid. Their pictures stay where they are.</summary>
    public void SwapCandyPosition(Candy candy1, Candy candy2)
    {
        var (row, col) = (candy1.row, candy1.col);
        candy1.ChangeRowAndCol(candy2.row, candy2.col);
        candy2.ChangeRowAndCol(row, col);
        candy1.isSelect = candy2.isSelect = false;
    }

    /// <summary>Whether a piece stands in a line of three or in a square.</summary>
    public bool CheckCanRemvoe(Candy obj1) =>
        obj1.CanMatch3() && (obj1.CountColPartners() >= 2 || obj1.CountRowPartners() >= 2 || RemoveManage.Instance.CheckF(obj1));

    private static int CakePartAt(int row, int col) =>
        LevelManage.GetObjIndexByID(LevelManage.Instance.obj[row, col]) is var index and not LevelManage.RandomKey
            ? Invariant.ParseInt(index)
            : 1;
}
