namespace Sugarsail.Game;

/// <summary>The marks that leave the cells of a tutorial step bright under its dim.</summary>
public sealed class GuideManage : Singleton<GuideManage>
{
    /// <summary>A level starts without marks, so there is nothing to build.</summary>
    public void InitGuid() { }

    /// <summary>Marks a cell, unless it is marked or outside the board.</summary>
    public void GuidInstantiate(int row, int col)
    {
        var board = GameManage.Instance;
        if (!board.OutOfBounds(row, col) && board.GetGuid(row, col) is null)
            board.SetGuid(row, col, FloorManage.Instance.GuidInstantiate(row, col));
    }

    /// <summary>Removes every mark.</summary>
    public void DelGuidObj()
    {
        var board = GameManage.Instance;
        foreach (var (row, col) in board.Cells)
        {
            if (board.GetGuid(row, col) is { } mark)
                GameObjectManager.DestroyPoolObject(mark);
            board.SetGuid(row, col, null);
        }
    }
}
