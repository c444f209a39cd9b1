namespace Sugarsail.Game;

/// <summary>Builds the layer of collectables, and collects those that have come free.</summary>
public sealed class CollectManage : Singleton<CollectManage>
{
    private static GameManage Board => GameManage.Instance;

    public void InitCollect()
    {
        foreach (var (row, col) in Board.Cells)
            CollectInstantiate(row, col, LevelManage.GetCollectKeyByID(LevelManage.Instance.collect[row, col]), setCollect: true);
    }

    public Collect? CollectInstantiate(int row, int col, string key, bool setCollect)
    {
        if (key == LevelManage.NoneKey)
            return null;

        var collectable = BoardContent.Place<Collect>(BoardContent.Collectable, Board.CollectObjParent, row, col);
        collectable.Init(key, row, col, setCollect);
        return collectable;
    }

    /// <summary>An under-candy tile has gone somewhere on the board.</summary>
    public void CheckRemove()
    {
        foreach (var collectable in Board.CollectObjArray)
            collectable?.CheckRemove();
    }
}
