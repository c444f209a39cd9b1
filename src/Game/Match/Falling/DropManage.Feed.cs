namespace Sugarsail.Game;

// Whether a gap will be filled from above, so that no neighbour should slide into it.
public sealed partial class DropManage
{
    public bool ifHavaObjectCanVerticalfallInto(int row, int col)
    {
        int topRow = DataManage.GribHeight - 1;
        if (row == topRow - 1 && !CheckTopDown(row, col))
            return false;
        if (FindUp(row, col) || CheckChuansongDrop(row, col))
            return true;

        // The shaft of empty cells above the gap ends at a piece or at a floor that takes no falls.
        int shaftEnd = row;
        while (shaftEnd < topRow && Board.GetCandy(shaftEnd, col) is null && !RefusesFalls(shaftEnd, col))
            shaftEnd++;
        if (CanDrop(shaftEnd, col))
            return true;

        // A piece that will slide into the shaft higher up feeds the gap too.
        for (int shaftRow = row; shaftRow < shaftEnd - 1 && !FloorManage.isNullGrid(shaftRow + 1, col); shaftRow++)
        {
            if ((CanDrop(shaftRow + 2, col - 1) || CanDrop(shaftRow + 2, col + 1)) && TakesFalls(shaftRow, col))
                return true;
        }
        return FindPath(row + 1, col);
    }

    /// <summary>Whether nothing fixed lies between the cell and the top of the board.</summary>
    public bool FindUp(int row, int col)
    {
        for (int height = DataManage.GribHeight; row < height; row++)
        {
            if (IsStuck(row, col) || RefusesFalls(row, col))
                return false;
        }
        return true;
    }

    /// <summary>False only for an ordinary cell right under a piece that cannot drop.</summary>
    public bool CheckTopDown(int row, int col) => !TakesFalls(row, col) || FloorManage.isNullGrid(row, col) || !IsStuck(row + 1, col);

    /// <summary>Whether a portal exit at or above the cell has a piece to deliver.</summary>
    public bool CheckChuansongDrop(int row, int col)
    {
        for (int height = DataManage.GribHeight; row < height; row++)
        {
            if (IsUnfedCell(row, col))
            {
                if (CheckChuanSong(row, col))
                    return true;
            }
            else if (RefusesFalls(row, col) || IsStuck(row, col))
            {
                return false;
            }
        }
        return false;
    }

    /// <summary>Whether the cell is a portal exit with a piece on its way to the entrance. Chains of portals are followed.</summary>
    public bool CheckChuanSong(int row, int col)
    {
        if (EntranceOf(row, col) is not var (entranceRow, entranceCol))
            return false;

        for (int above = entranceRow; above < DataManage.GribHeight; above++)
        {
            if (IsUnfedCell(above, entranceCol))
                return CheckChuanSong(above, entranceCol);
            if (Board.GetCandy(above, entranceCol) is { } piece)
                return piece.IsCanDrop();
        }
        return false;
    }

    /// <summary>Searches upwards, straight or aslant, for a piece that can come down to the cell.</summary>
    public bool FindPath(int row, int col) => !RefusesFalls(row, col) && LeadsToPiece(NodeAt(row, col));

    private static bool TakesFalls(int row, int col) => Board.GetFloor(row, col)?.isCanBeFall() == true;

    private static bool RefusesFalls(int row, int col) => Board.GetFloor(row, col)?.isCanBeFall() == false;

    /// <summary>A playable cell that takes no falls, as a portal exit must be.</summary>
    private static bool IsUnfedCell(int row, int col) =>
        Board.GetFloor(row, col) is { } floor && !floor.isCanBeFall() && !floor.IsNull();

    private static bool CanDrop(int row, int col) => Board.GetCandy(row, col)?.IsCanDrop() == true;

    private static bool IsStuck(int row, int col) => Board.GetCandy(row, col)?.IsCanDrop() == false;

    private bool LeadsToPiece(PathGrid node) =>
        node.findEnd
        || (node.up && LeadsToPiece(NodeAt(node.row + 1, node.col)))
        || (node.leftup && LeadsToPiece(NodeAt(node.row + 1, node.col - 1)))
        || (node.rightup && LeadsToPiece(NodeAt(node.row + 1, node.col + 1)));

    private PathGrid NodeAt(int row, int col)
    {
        if (FindUp(row, col) || row == DataManage.GribHeight - 1 || CanDrop(row, col))
            return new PathGrid(row, col, findEnd: true);
        if (IsStuck(row, col))
            return new PathGrid(row, col);

        return RefusesFalls(row + 1, col)
            ? new PathGrid(row, col, leftup: Supplies(col - 1), rightup: Supplies(col + 1))
            : new PathGrid(row, col, up: Supplies(col));

        bool Supplies(int fromCol) => TakesFalls(row + 1, fromCol) && CanDrop(row + 1, fromCol);
    }
}
