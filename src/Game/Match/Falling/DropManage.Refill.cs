namespace Sugarsail.Game;

public sealed partial class DropManage
{
    /// <summary>Refills a column through its entry: the highest cell that is no hole, if it takes falls.</summary>
    public void CreatObjectFillEmpty(int col)
    {
        int row = DataManage.GribHeight - 1;
        while (IsFallThroughHole(row, col))
            row--;
        if (isCanBeFall(row, col) && Board.GetFloor(row, col)!.isCanBeFall())
            creatObjectFill(row, col);
    }

    /// <summary>Creates pieces until the entry cell is full. They start stacked above it, and the first falls farthest.</summary>
    public void creatObjectFill(int row, int col)
    {
        if (col < 0 || col >= DataManage.GribWidth)
        {
            Logger.Error($"DropManager::creatObjectFill(): row:{row} col:{col}");
            return;
        }

        for (int stacked = 1; isCanBeFall(row, col); stacked++)
        {
            var (toRow, toCol) = FindFall(row, col);
            var positions = PositionsFrom(stacked);
            var piece = CandyManage.Instance.CandyInstantiate(toRow, toCol, NewKey(toRow, toCol), setPostion: false, isSetCandy: true);
            CandyManage.ArmIfColourBall(piece);
            piece.Node.Position = positions[0];
            piece.FallingAction(positions);
        }
    }

    /// <summary>The usual spawn choice, unless the level has asked for a target piece and this cell may take one.</summary>
    private static string NewKey(int row, int col)
    {
        var board = Board;
        string key = CandyManage.Instance.GetRandomCandy(null, row, col);
        if (!board.bCreateTarget || board.iCreateTarget4Num <= 0 || board.GetFloor(row, col)?.isCanyFallTarget4() != true)
            return key;

        board.bCreateTarget = false;
        board.iCreateTarget4Num = 0;
        return board.sCreateTargetKey;
    }
}
