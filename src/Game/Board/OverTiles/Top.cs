namespace Sugarsail.Game;

/// <summary>A cover over the piece of its cell: jelly, a crate or a net. It holds the piece still and takes its hits.</summary>
public abstract class Top : CellTile
{
    /// <summary>The tile ignores ground hits.</summary>
    public bool isLock;

    public SpriteRenderer sprite = null!;

    public void Init(string key, int row, int col)
    {
        (this.key, this.row, this.col) = (key, row, col);
        GameManage.Instance.SetTop(row, col, this);
        sprite = Node.Get<SpriteRenderer>();
        InitRes();
    }

    public void RemoveEnd()
    {
        GameManage.Instance.SetTop(row, col, null);
        GameObjectManager.DestroyPoolObject(Node.Get<PoolObject>());
    }

    /// <summary>Takes the look and the flags of the current stage, and unlocks the tile.</summary>
    public abstract void InitRes();

    /// <summary>Takes a hit that was meant for the covered piece.</summary>
    public abstract void Remove();

    /// <summary>Takes a ground hit: a piece beside the tile was removed.</summary>
    public abstract void RemoveByGround(bool removeBySkill);

    /// <summary>Ground hits count even when a special caused them.</summary>
    public abstract bool RemoveByGroundSkill();

    /// <summary>The covered piece may take part in matches.</summary>
    public abstract bool isDownMatch();

    /// <summary>A colour ball's beam reaches the covered piece.</summary>
    public abstract bool SelectByC();

    /// <summary>Ground hits count.</summary>
    public abstract bool isRemoveByGround();

    /// <summary>A hit leaves a further stage.</summary>
    public abstract bool NextLevel();

    /// <summary>Chooses the tile's sound, and the look of a piece that is bound to it.</summary>
    public abstract int GetTopType();
}
