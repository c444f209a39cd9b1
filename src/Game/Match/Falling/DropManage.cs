using Cell = (int Row, int Col);

namespace Sugarsail.Game;

/// <summary>
/// Closes the gaps on the board. A piece takes its destination in the grid as soon as its path is decided; what the
/// player sees is the fall animation, which runs while the board goes on.
/// </summary>
public sealed partial class DropManage : Singleton<DropManage>
{
    /// <summary>The piece that is brought down to the exit row, and never falls below it.</summary>
    private const string ExitPieceKey = nameof(GameObjKey.H);

    /// <summary>The path being built, start cell first.</summary>
    private readonly List<Cell> fallingIfmList = [];

    private static GameManage Board => GameManage.Instance;

    /// <summary>One tick: everything that can fall does, the columns are refilled, and the portals are served.</summary>
    public void FallingObject()
    {
        if (CandyChange.Instance.isDebug)
            return;

        var board = Board;
        if (!HasGap(board))
            return;

        foreach (var (row, col) in board.Cells)
        {
            if (!IsBedded(board, row, col))
                ObjectFalling(row, col);
        }
        for (int col = 0; col < board.Cols; col++)
            CreatObjectFillEmpty(col);
        foreach (var (row, col) in board.Cells)
        {
            if (row > 0 && board.GetCandy(row, col) is null)
                ChuansongFalling(row, col);
        }
    }

    /// <summary>Lets the piece in a cell fall, then the column above it, and refills that column.</summary>
    public void ObjectFalling(int row, int col)
    {
        if (!isCanFall(row, col))
            return;

        var destination = FindFall(row, col);
        if (fallingIfmList.Count < 2)
            return;

        var piece = Board.GetCandy(row, col)!;
        piece.FallingAction(PositionsFrom(0));
        piece.SetRowAndCol(destination.Row, destination.Col);
        for (int above = row + 1; above < DataManage.GribHeight; above++)
            ObjectFalling(above, col);
        CreatObjectFillEmpty(col);
    }

    /// <summary>Appends the path of a piece that starts in a cell, and returns where it ends.</summary>
    public Cell decideFallingIndex(int row, int col)
    {
        int lowestRow = Board.GetCandy(row, col)?.key == ExitPieceKey ? LevelManage.Instance.iDownCollectIndex - 1 : 0;
        Cell cell = (row, col);
        fallingIfmList.Add(cell);
        while (cell.Row > 0 && (CellBelow(cell) ?? CellAslant(cell)) is { } next && next.Row >= lowestRow)
        {
            for (int hole = cell.Row - 1; hole > next.Row; hole--)
                fallingIfmList.Add((hole, cell.Col));
            fallingIfmList.Add(cell = next);
        }
        return cell;
    }

    /// <summary>Whether a piece stands in the cell and can move.</summary>
    public bool isCanFall(int row, int col) => Board.GetCandy(row, col)?.IsCanMove() == true;

    /// <summary>Whether the cell is free: on the board, no hole, and empty.</summary>
    public bool isCanBeFall(int row, int col) => IsGap(Board, row, col);

    public void ExitGame() => passages.Clear();

    private static bool IsGap(GameManage board, int row, int col) =>
        board.GetCandy(row, col) is null && board.GetFloor(row, col)?.IsNull() == false;

    private static bool HasGap(GameManage board)
    {
        foreach (var (row, col) in board.Cells)
        {
            if (IsGap(board, row, col))
                return true;
        }
        return false;
    }

    /// <summary>The quick answer for most cells: a piece lies below, and there is no gap to slide into.</summary>
    private static bool IsBedded(GameManage board, int row, int col) =>
        row == 0 || (board.GetCandy(row - 1, col) is not null && !IsGap(board, row - 1, col - 1) && !IsGap(board, row - 1, col + 1));

    private static bool IsFallThroughHole(int row, int col) =>
        Board.GetFloor(row, col) is { } floor && floor.IsNull() && floor.isCanBeFall();

    private Cell FindFall(int row, int col)
    {
        fallingIfmList.Clear();
        return decideFallingIndex(row, col);
    }

    /// <summary>The free cell straight below, past any holes that pieces fall through.</summary>
    private Cell? CellBelow(Cell cell)
    {
        int row = cell.Row - 1;
        while (IsFallThroughHole(row, cell.Col))
            row--;
        return isCanBeFall(row, cell.Col) ? (row, cell.Col) : null;
    }

    /// <summary>A free cell diagonally below that nothing will fill from above. Chance decides between two.</summary>
    private Cell? CellAslant(Cell cell)
    {
        Cell left = (cell.Row - 1, cell.Col - 1), right = (cell.Row - 1, cell.Col + 1);
        return (NeedsSlide(left), NeedsSlide(right)) switch
        {
            (true, true) => Rng.Game.Range(0, 100) < 50 ? left : right,
            (true, false) => left,
            (false, true) => right,
            _ => null,
        };

        bool NeedsSlide(Cell gap) => isCanBeFall(gap.Row, gap.Col) && !ifHavaObjectCanVerticalfallInto(gap.Row, gap.Col);
    }

    /// <summary>The cell centres of the current path, beginning some cells above its start.</summary>
    private Vector2[] PositionsFrom(int cellsAbove)
    {
        var (startRow, startCol) = fallingIfmList[0];
        var positions = new Vector2[cellsAbove + fallingIfmList.Count];
        for (int i = 0; i < positions.Length; i++)
        {
            var (row, col) = i < cellsAbove ? (startRow + cellsAbove - i, startCol) : fallingIfmList[i - cellsAbove];
            positions[i] = GameManage.GetPositionByRowCol(row, col);
        }
        return positions;
    }
}
