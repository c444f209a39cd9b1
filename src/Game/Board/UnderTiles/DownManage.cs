namespace Sugarsail.Game;

/// <summary>Builds the layer of under-candy tiles, and routes hits and honey to it.</summary>
public sealed class DownManage : Singleton<DownManage>
{
    private static GameManage Board => GameManage.Instance;

    public void InitDown()
    {
        foreach (var (row, col) in Board.Cells)
            DownInstantiate(row, col, LevelManage.GetDownKeyByID(LevelManage.Instance.down[row, col]));
    }

    public void DownInstantiate(int row, int col, string key)
    {
        if (key != LevelManage.NoneKey)
            BoardContent.Place<Down>(BoardContent.UnderTile, Board.DownObjParent, row, col).Init(key, row, col);
    }

    /// <summary>The piece on a cell was removed.</summary>
    public void CheckRemove(int row, int col) => Board.GetDown(row, col)?.Remove();

    /// <summary>Spreads honey to a cell that has no tile yet.</summary>
    public void AffectD(int row, int col)
    {
        if (Board.OutOfBounds(row, col) || Board.GetDown(row, col) is not null)
            return;

        DownInstantiate(row, col, nameof(GameDownKey.D));
        Board.RefreshTarget1();
    }
}
