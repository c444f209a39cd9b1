namespace Sugarsail.Game;

/// <summary>
/// A picture buried under the ice of a rectangle of cells, and collected once they are all bare.
/// The grid holds it at its anchor, the top left cell.
/// </summary>
public abstract class Collect : CellTile
{
    public SpriteRenderer sprite = null!;

    /// <summary>It has been collected.</summary>
    public bool isRemove;

    /// <param name="setCollect">False makes one that is drawn but is not in the grid.</param>
    public void Init(string key, int row, int col, bool setCollect)
    {
        (this.key, this.row, this.col, isRemove) = (key, row, col, false);
        if (setCollect)
            GameManage.Instance.SetCollect(row, col, this);
        InitRes(setCollect);
    }

    public void RemoveEnd()
    {
        GameManage.Instance.SetCollect(row, col, null);
        GameObjectManager.DestroyPoolObject(Node.Get<PoolObject>());
    }

    public abstract void InitRes(bool setCollect);

    /// <summary>Collects it.</summary>
    public abstract void Remove();

    /// <summary>Collects it if it is free.</summary>
    public abstract void CheckRemove();
}
