namespace Sugarsail.Game;

public abstract partial class Candy
{
    private readonly List<Candy> runBefore = [];
    private readonly List<Candy> runAfter = [];

    public bool IsSpecial => nowSkillType != SkillType.None;

    public bool IsColourBall => candyType == ColourBall;

    /// <summary>Neither a candy nor the colour ball.</summary>
    public bool IsBoardObject => candyType > ColourBall;

    /// <summary>The centre of the piece's cell in board space, where the piece rests.</summary>
    public Vector2 CellCentre => GameManage.GetPositionByRowCol(row, col);

    /// <summary>An over-candy tile lies on the piece's cell.</summary>
    public bool IsCovered => Board.GetTop(row, col) is not null;

    /// <summary>The piece is idle: not moving, and not being removed.</summary>
    public bool GetIsNone() => state == CandyState.None && moveState == CandyMoveState.None;

    public bool GetIsWaitRemove() => state == CandyState.WaitRemove && moveState == CandyMoveState.None;

    /// <summary>The piece is idle, or is a special that has fired and stands still.</summary>
    public bool CheckShakeRemove() =>
        moveState == CandyMoveState.None && state is CandyState.None or CandyState.ShakeRemove or CandyState.SkilRemove;

    public bool IsCanDrop() => isCanDrop && !IsCovered;

    public bool IsCanMove() =>
        (CheckShakeRemove() || (moveState == CandyMoveState.None && state == CandyState.Remove && removeByC)) && IsCanDrop();

    public bool IsCanChange() => isCanChange;

    /// <summary>Whether a booster may act on the piece. The answer is the same for every booster.</summary>
    public bool IsCanProp(int propIndex) => GetIsNone() && key != nameof(GameObjKey.H);

    /// <summary>The piece has one of the six colours.</summary>
    public bool CanMatch3() => candyType < ColourBall;

    /// <summary>The piece has a colour, and no cover keeps it out of matches.</summary>
    public bool isCanMatchRemove() => CanMatch3() && (Board.GetTop(row, col)?.isDownMatch() ?? true);

    /// <summary>The piece at an offset from this one, if it passes the filters.</summary>
    /// <param name="equalType">It must have this piece's <see cref="candyType"/>.</param>
    /// <param name="isNone">It must be idle.</param>
    public Candy? GetNeighbour(int rows, int cols, bool equalType, bool isNone) =>
        Board.GetCandy(row + rows, col + cols) is { } other
        && (!equalType || other.candyType == candyType)
        && (!isNone || other.GetIsNone())
            ? other
            : null;

    public Candy? GetLeftCandy(bool equalType, bool isNone) => GetNeighbour(0, -1, equalType, isNone);

    public Candy? GetRightCandy(bool equalType, bool isNone) => GetNeighbour(0, 1, equalType, isNone);

    public Candy? GetUpCandy(bool equalType, bool isNone) => GetNeighbour(1, 0, equalType, isNone);

    public Candy? GetDownCandy(bool equalType, bool isNone) => GetNeighbour(-1, 0, equalType, isNone);

    public Candy? GetLeftUpCandy(bool equalType, bool isNone) => GetNeighbour(1, -1, equalType, isNone);

    /// <summary>The neighbour down and to the left.</summary>
    public Candy? GetLeftDwonCandy(bool equalType, bool isNone) => GetNeighbour(-1, -1, equalType, isNone);

    public Candy? GetRightUpCandy(bool equalType, bool isNone) => GetNeighbour(1, 1, equalType, isNone);

    public Candy? GetRightDownCandy(bool equalType, bool isNone) => GetNeighbour(-1, 1, equalType, isNone);

    /// <summary>How many matching partners stand in line with the piece in its row. It allocates nothing.</summary>
    public int CountRowPartners() => WalkRun(0, -1, null) + WalkRun(0, 1, null);

    /// <summary>How many matching partners stand in line with the piece in its column. It allocates nothing.</summary>
    public int CountColPartners() => WalkRun(1, 0, null) + WalkRun(-1, 0, null);

    /// <summary>The matching partners in the row, from left to right, with <paramref name="bonus"/> in this piece's place.</summary>
    /// <param name="checkNum">Return an empty list when there is no partner.</param>
    public List<Candy> GetRow(Candy? bonus, bool checkNum) => GetLine(0, -1, bonus, checkNum);

    /// <summary>As <see cref="GetRow"/> for the column, from the top down.</summary>
    public List<Candy> GetCol(Candy? bonus, bool checkNum) => GetLine(1, 0, bonus, checkNum);

    /// <summary>The pieces up to <paramref name="index"/> cells away, this one included, in board order.</summary>
    public List<Candy> GetRound(bool equalType, int index) => Filtered(Board.GetRound(row, col, index), equalType);

    /// <summary>As <see cref="GetRound"/>, with one more line on the side that a <see cref="SideCode"/> names.</summary>
    public List<Candy> GetRound2(int type, bool equalType, int index)
    {
        if (type is < SideCode.Left or > SideCode.Above)
            return [];

        var area = Board.GetArea(
            row - Reach(SideCode.Below), col - Reach(SideCode.Left), row + Reach(SideCode.Above), col + Reach(SideCode.Right));
        return Filtered(area, equalType);

        int Reach(int side) => side == type ? index + 1 : index;
    }

    private List<Candy> Filtered(List<Candy> pieces, bool equalType)
    {
        if (equalType)
            pieces.RemoveAll(piece => piece.candyType != candyType);
        return pieces;
    }

    private List<Candy> GetLine(int rows, int cols, Candy? bonus, bool checkNum)
    {
        int partners = WalkRun(rows, cols, runBefore) + WalkRun(-rows, -cols, runAfter);
        return checkNum && partners == 0 ? [] : CandyManage.ListPlus(runBefore, runAfter, bonus);
    }

    /// <summary>Counts the matching partners in one direction, and lists them, nearest first, in <paramref name="run"/>.</summary>
    private int WalkRun(int rows, int cols, List<Candy>? run)
    {
        run?.Clear();
        if (!isCanMatchRemove())
            return 0;

        int count = 0;
        while (GetNeighbour(rows * (count + 1), cols * (count + 1), equalType: true, isNone: true) is { } partner
            && Board.GetFloor(partner.row, partner.col) is not null
            && partner.isCanMatchRemove())
        {
            run?.Add(partner);
            count++;
        }
        return count;
    }
}
