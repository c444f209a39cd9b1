namespace Sugarsail.Game;

/// <summary>The bar that marks the exit row of a level whose pieces must be brought down.</summary>
public abstract class DownCollect : Component
{
    /// <summary>How many rows at the bottom collect. The bar lies on the highest of them.</summary>
    public int index;

    public void Init(int index)
    {
        this.index = index;
        InitRes();
    }

    public abstract void InitRes();
}

/// <summary>Draws the bar cell by cell, so that it fits every board and leaves the holes out.</summary>
public sealed class DownCollectObj : DownCollect
{
    private const string Picture = ResManage.Folder + "Floor/exit";

    public override void InitRes()
    {
        int row = index - 1;
        for (int col = 0; col < GameManage.Instance.Cols; col++)
        {
            if (FloorManage.isNullGrid(row, col))
                continue;

            var cell = new Node("Exit", new SpriteRenderer(Picture) { Order = BoardOrder.ExitBar });
            cell.At(GameManage.GetPositionByRowCol(row, col).X, 0).SetParent(Node);
        }
    }
}
