namespace Sugarsail.Game;

/// <summary>A tile under the piece of its cell: ice that breaks, or honey that spreads. It never hinders the piece.</summary>
public abstract class Down : CellTile
{
    public SpriteRenderer sprite = null!;

    public void Init(string key, int row, int col)
    {
        (this.key, this.row, this.col) = (key, row, col);
        GameManage.Instance.SetDown(row, col, this);
        sprite = Node.Get<SpriteRenderer>();
        InitRes();
    }

    /// <summary>The tile goes for good, which may free a collectable.</summary>
    public void RemoveEnd()
    {
        GameManage.Instance.SetDown(row, col, null);
        Node.Destroy();
        CollectManage.Instance.CheckRemove();
    }

    /// <summary>Takes the look and the flags of the current stage.</summary>
    public abstract void InitRes();

    /// <summary>Takes one hit.</summary>
    public abstract void Remove();

    /// <summary>The removal of the piece above hits this tile.</summary>
    public abstract bool isRemoveByObj();

    /// <summary>A match or a blast that touches this tile spreads it.</summary>
    public abstract bool isAffectByObj();

    /// <summary>A hit leaves a further stage.</summary>
    public abstract bool NextLevel();
}
